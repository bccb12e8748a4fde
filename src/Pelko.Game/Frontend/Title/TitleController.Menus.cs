/*
 * Moves between the title screen's pages by switching one node off and another on. The options
 * page edits its controls only: they are filled from Options on opening, written back on saving,
 * and dropped on cancelling by loading the stored options again. The achievements page needs a
 * signed-in player, and without one the active profiles are deactivated instead.
 */
using Corvandine.Framework20;

namespace Pelko.Game;

public sealed partial class TitleController
{
    public required Node mainMenu { get; init; }
    public required Node optionsMenu { get; init; }
    public required Node progressMenu { get; init; }
    public required Node debugMenu { get; init; }
    public required Node cutsceneMenu { get; init; }
    public required AchievementListView AchievementList { get; init; }
    public required Node achievementsButton { get; init; }
    public required Node signInButton { get; init; }
    public required AudioSource musicSource { get; init; }
    public required AudioSource sfxSource { get; init; }
    public required PelkoSliderView musicSlider { get; init; }
    public required PelkoSliderView sfxSlider { get; init; }
    public required Toggle togglePostProcess { get; init; }
    public required Toggle toggleShadows { get; init; }
    public required Toggle toggleHighRes { get; init; }

    /// <summary>
    /// Looked up again on each read, and null when no active profile is an Android one that is
    /// signed in.
    /// </summary>
    private static Profiles.Profile? SignedInProfile =>
        Profiles.ActiveProfiles.Find(profile => profile is Profiles.AndroidProfile { isSignedIn: true });

    private SoundsView Sounds => sfxSource.Node.Get<SoundsView>();

    public void OpenOptionsMenu()
    {
        musicSlider.SetValue(Options.musicVolume);
        sfxSlider.SetValue(Options.sfxVolume);
        togglePostProcess.IsOn = Options.postProcessEnabled;
        toggleShadows.IsOn = Options.shadowsEnabled;
        // Options stores low resolution while the toggle offers high, so the value is turned round
        // here and again on saving.
        toggleHighRes.IsOn = !Options.lowResEnabled;
        TurnPage(mainMenu, optionsMenu);
    }

    public void SaveOptionsMenu()
    {
        // Read from the knob's place between its two ends: a knob at 70.7, halfway from 46.9 to
        // 94.5, gives 0.5.
        Options.musicVolume = musicSlider.Value();
        Options.sfxVolume = sfxSlider.Value();
        Options.postProcessEnabled = togglePostProcess.IsOn;
        Options.shadowsEnabled = toggleShadows.IsOn;
        Options.lowResEnabled = !toggleHighRes.IsOn;
        Options.Save();
        CloseOptionsMenu();
    }

    public void CancelOptionsMenu()
    {
        // A drag may already have changed a source's volume through its slider, so after the
        // reload both volumes are set back too.
        Options.Load();
        (musicSource.Volume, sfxSource.Volume) = (Options.musicVolume, Options.sfxVolume);
        CloseOptionsMenu();
    }

    public void CloseOptionsMenu()
    {
        // Saving and cancelling both end here, once the volumes are settled, so the second source
        // takes over the final one.
        Sounds.pelkoSource?.Volume = Sounds.source.Volume;
        TurnPage(optionsMenu, mainMenu);
    }

    public void OpenProgressMenu() => TurnPage(optionsMenu, progressMenu);

    public void CloseProgressMenu() => TurnPage(progressMenu, optionsMenu);

    public void DeleteProgress()
    {
        ProgressionController.SaveProgression(new Progression());
        // The view is handed an empty progression as well, so the choice of heroes follows at once
        // without a reload.
        selectCharacterView.UpdatePlayable(new Progression());
        CloseProgressMenu();
    }

    public void OpenAchievements() => OpenAchievementsAndroid();

    /// <summary>With nobody signed in it drops the profiles instead, which starts the game over at the sign-in.</summary>
    public void OpenAchievementsAndroid()
    {
        if (SignedInProfile is { } player)
        {
            // The page is turned before Show sends its requests, because the list hears the
            // answers only while it is enabled.
            TurnPage(mainMenu, AchievementList.Node);
            AchievementList.Show(player);
            return;
        }

        Profiles.SetCancelState(false);
        // The loop runs over a copy, so a profile that drops out of ActiveProfiles when
        // deactivated does not disturb it.
        Profiles.ActiveProfiles.ToList().ForEach(profile => profile.Deactivate());
    }

    public void CloseAchievements() => TurnPage(AchievementList.Node, mainMenu);

    public void OpenDebugMenu() => TurnPage(mainMenu, debugMenu);

    public void CloseDebugMenu() => TurnPage(debugMenu, mainMenu);

    public void OpenCutsceneMenu() => TurnPage(debugMenu, cutsceneMenu);

    public void CloseCutsceneMenu() => TurnPage(cutsceneMenu, debugMenu);

    /// <summary>
    /// The assignments run from left to right, so the old page is off before the new one comes on.
    /// </summary>
    private static void TurnPage(Node from, Node to) => (from.Active, to.Active) = (false, true);
}
