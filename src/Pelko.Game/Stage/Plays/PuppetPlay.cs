namespace Pelko.Game;

/// <summary>
/// Writes a play's timeline. A script names a moment with <see cref="At"/>, and all that follows happens at that moment. The stage is
/// 16 by 9 about the origin, and whoever is put on it later stands in front.
/// </summary>
public sealed class PuppetPlay
{
    private const float UnderTheScore = 0.5f;

    private readonly Node picture;
    private readonly IntroPaperView paper;
    private readonly Sequence timeline = Tweens.Sequence();
    private readonly List<Puppet> cast = [];
    private Node setting;
    private float now;

    private PuppetPlay(Node picture, IntroPaperView paper) => (this.picture, this.paper, setting) = (picture, paper, picture);

    /// <summary>A clip of the script, whose captions and noises go to <paramref name="paper"/>.</summary>
    public static VideoClip Film(Playbill bill, IntroPaperView paper) => new(bill.Seconds, picture =>
    {
        var play = new PuppetPlay(picture, paper);
        bill.Script(play);
        return play.timeline.Insert(0, Tweens.To(picture, () => 0, play.Animate, bill.Seconds, bill.Seconds, Ease.Linear));
    });

    /// <summary>Moves on to a moment; a caption stays until the next.</summary>
    public void At(float seconds, string? caption = null)
    {
        now = seconds;
        if (caption is not null)
        {
            Cue(() => paper.Caption.Text = caption);
        }
    }

    /// <summary>Cuts to an empty stage before a new backdrop, which may run upwards for so many seconds.</summary>
    public void Cut(string backdrop, int fallSeconds = 0)
    {
        var (old, next) = (setting, picture.Child(backdrop).Hidden());
        Cue(() => (old.Active, next.Active) = (old == picture, true));
        setting = next;
        var cloth = next.Cutout(backdrop, VideoClip.Frame.X, shading: Shading.Unlit);
        Add(cloth.Material.OffsetTo(new Vector2(0, -fallSeconds), fallSeconds, Ease.Linear));
    }

    /// <summary>Brings on a puppet, centred at x, y. A negative width mirrors it.</summary>
    public Puppet Put(string look, float x, float y, float width)
    {
        var puppet = new Puppet(this, setting.Child(look, new Vector3(x, y, 0)), look, width, cast.Count + 1);
        cast.Add(puppet);
        return puppet;
    }

    /// <summary>Letters a credit above the stage, until the next cut.</summary>
    public void Card(string role, string name)
    {
        var card = setting.Child("Card", new Vector3(0, 0, -0.01f)).Hidden();
        card.Label(role, 0.35f, new Vector3(0, 2.5f, 0), Palette.Pee, Palette.Ink);
        card.Label(name, 0.55f, new Vector3(0, 1.6f, 0), Palette.Cream, Palette.Ink);
        Cue(() => card.Active = true);
    }

    public void Sound(string cue) => Sound(cue, paper.fxAudio);

    public void Voice(string cue) => Sound(cue, paper.voAudio);

    internal void Cue(Action action) => timeline.At(now, action);

    internal void Add(Tween step) => timeline.Insert(now, step);

    private void Sound(string cue, AudioSource track)
    {
        var clip = AudioClip.Load($"Cues/{cue}");
        Cue(() => track.PlayOneShot(clip, UnderTheScore));
    }

    private void Animate(float seconds)
    {
        foreach (var puppet in cast)
        {
            puppet.Animate(seconds);
        }
    }
}
