/*
 * Fills a given page with two volume sliders and three switches while it is being constructed, and
 * exposes them for other code to read and set. Each slider is tied to the audio source that it
 * governs; saving and cancelling are bound in TitleMenus.
 */
namespace Pelko.Game;

/// <summary>The volume sliders and the graphics switches.</summary>
public sealed class OptionsPage(CanvasRect page, AudioSource music, SoundsView sounds)
{
    /// <summary>Canvas units for each unit of a slider, whose ends are fixed.</summary>
    private const float SliderScale = 9;
    /// <summary>
    /// In slider units, so the knob is 7.5 * 9 = 67.5 canvas units across.
    /// </summary>
    private const float KnobSize = 7.5f;
    private const float RowWidth = 780;

    public Node Page { get; } = page.Node;
    public PelkoSliderView Music { get; } = AddSlider(page, "Music", 245, music);
    public PelkoSliderView Effects { get; } = AddSlider(page, "Sounds", 160, sounds.source, sounds.BagPop);
    public Toggle PostProcess { get; } = AddToggle(page, "Stage lighting effects", 60, sounds);
    public Toggle Shadows { get; } = AddToggle(page, "Shadows", -25, sounds);
    public Toggle HighRes { get; } = AddToggle(page, "High resolution", -110, sounds);

    private static PelkoSliderView AddSlider(CanvasRect page, string caption, float y, AudioSource source, Action? sample = null)
    {
        const float Middle = (PelkoSliderView.LeftEnd + PelkoSliderView.RightEnd) / 2;
        const float TrackLength = PelkoSliderView.RightEnd - PelkoSliderView.LeftEnd + KnobSize / 2;
        page.Child(caption, new Vector2(0, y), new Vector2(RowWidth, 70)).Text(caption, 32, Palette.Cream, align: Pivot.Left);
        // Taking away the scaled middle puts the track's centre at x = 130, wherever the slider's
        // two ends lie.
        var slider = page.Child($"{caption} Slider", new Vector2(130 - Middle * SliderScale, y), pivot: Pivot.Left);
        slider.Node.LocalScale = new Vector3(SliderScale);
        slider.Child("Track", new Vector2(Middle, 0), new Vector2(TrackLength, TrackLength / 10)).Image("hud/slider-track:full");
        var knob = slider.Child("Knob", size: new Vector2(KnobSize)).Image("hud/slider-knob").Rect;
        var view = knob.Node.Add(new PelkoSliderView { Knob = knob, audioSource = source });
        // The effects slider plays a pop on release so that the new volume can be heard. Music
        // passes null, and adding null to an event changes nothing.
        view.Released += sample;
        return view;
    }

    private static Toggle AddToggle(CanvasRect page, string caption, float y, SoundsView sounds)
    {
        var toggle = page.Child(caption, new Vector2(0, y), new Vector2(RowWidth, 68)).Toggle(MenuParts.Felt, caption);
        toggle.Changed += _ => sounds.Button();
        return toggle;
    }
}
