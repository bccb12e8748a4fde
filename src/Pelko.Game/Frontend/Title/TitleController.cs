/*
 * Fades the lights up with the menu hidden, and waits for a first press, which opens the box and
 * then brings up the menu. From there the player goes on to the choice of hero, the tutorial or a
 * cutscene, or quits. Choosing a hero swaps the title camera for a second one, and
 * turnOffChooseCamera undoes that. The heroes on offer come from the stored progress, unless a
 * developer switch has overridden it.
 */
namespace Pelko.Game;

/// <summary>The title screen: the box that opens at the first press, and the ways out of the screen.</summary>
public sealed partial class TitleController : PelkoElement
{
    public const string OpenBoxTrigger = "OpenBox";

    private const float LightsUpTime = 7;
    private const float LidTime = 1f / 3;
    private const float ClearStageTime = 0.3f;

    private static readonly Vector3 ChoosingAngles = new(-9.2f, 0, 0);

    private static readonly Unlocks[] HeroUnlocks =
        [Unlocks.PelkoTheNimble, Unlocks.PelkoTheStout, Unlocks.PelkoTheWeird, Unlocks.PelkoTheDead, Unlocks.PelkoTheEmpty];

    /// <summary>Developer switch: the back-quote key opens the developer menu.</summary>
    public bool turnOnDebugKey;

    /// <summary>Developer switch, acted on once: every hero is playable, and nothing is saved.</summary>
    public bool unlockAllCharacters;

    /// <summary>Developer switch, acted on once: replaces the stored progress with one that holds every unlock.</summary>
    public bool unlockEverything;

    /// <summary>
    /// The second camera's rotation before any turn, taken in OnCreate and put back on leaving the
    /// choice, so that each turn starts from the same angle.
    /// </summary>
    private Quaternion chooseCameraRotationDefault;
    /// <summary>
    /// Set by the first press and never cleared, so the box opens only once for each controller.
    /// </summary>
    private bool loading;
    /// <summary>
    /// Once set, StartGame no longer reads the store, which would take away the heroes that
    /// UnlockAllCharacters has just offered.
    /// </summary>
    private bool ignoreProgression;

    public required Node titleCamera { get; init; }
    public required Node chooseCamera { get; init; }
    public required Light keyLight { get; init; }
    public required Light fillLight { get; init; }
    public required Node box { get; init; }
    public required Node Logo { get; init; }

    /// <summary>Asks for the first press.</summary>
    public required Node Prompt { get; init; }

    public required Node menuObject { get; init; }
    public required SelectCharacterView selectCharacterView { get; init; }
    public required ChoosePelko choosePelko { get; init; }
    public required ChooseYourPelko RunStarter { get; init; }

    public void StartGame()
    {
        // The preference holds 0 for an ordinary game and 1 for the tutorial.
        Preferences.SetInt(CharacterSheet.TutorialPreference, 0);
        turnOnChooseCamera();
        ShowTitle(false);
        if (!ignoreProgression)
        {
            selectCharacterView.UpdatePlayable(ProgressionController.LoadProgression());
        }
    }

    public void StartTutorial()
    {
        // Written before startGame, so that whatever reads it from there on finds the tutorial
        // switched on. The choice of hero is passed over.
        Preferences.SetInt(CharacterSheet.TutorialPreference, 1);
        ShowTitle(false);
        RunStarter.startGame();
    }

    public void PlayCutscene(string scene) => RunStarter.LeaveFor(scene);

    public void PlayCreditsRoll() => PlayCutscene(SceneNames.Credits);

    public void PlayMiniCreditsRoll() => PlayCutscene(SceneNames.MiniCredits);

    public void PlayEndingBasement() => PlayCutscene(SceneNames.BasementEnding);

    public void PlayEndingMom() => PlayCutscene(SceneNames.MomEnding);

    public void PlayEndingFinal() => PlayCutscene(SceneNames.FinalEnding);

    public void PlayEndingNimble() => PlayCutscene(SceneNames.NimbleEnding);

    public void PlayEndingStout() => PlayCutscene(SceneNames.StoutEnding);

    public void PlayEndingWeird() => PlayCutscene(SceneNames.WeirdEnding);

    public void ExitGame() => App.Quit();

    public void turnOnChooseCamera()
    {
        // An arrow pressed while the camera turns would open the choice early, and the camera would then open it a second time.
        ChooseYourPelko.SetClickable(false);
        (titleCamera.Active, chooseCamera.Active) = (false, true);
        // The choice is activated only when the one-second turn is complete.
        chooseCamera.LocalRotate(ChoosingAngles, 1, Ease.InQuad).OnComplete(choosePelko.Activate);
    }

    public void turnOffChooseCamera()
    {
        (titleCamera.Active, chooseCamera.Active) = (true, false);
        // Put back at once, without a tween, since this camera has just been switched off.
        chooseCamera.LocalRotation = chooseCameraRotationDefault;
        ShowTitle(true);
    }

    public void UnlockAllCharacters()
    {
        ignoreProgression = true;
        var progression = ProgressionController.LoadProgression();
        // The unlocks go into the loaded object only. It is shown but not saved, so the stored
        // progress stays as it was.
        Array.ForEach(HeroUnlocks, progression.Unlock);
        selectCharacterView.UpdatePlayable(progression);
    }

    /// <summary>
    /// Just one of the two buttons is shown, depending on whether a player is signed in at this
    /// moment.
    /// </summary>
    protected override void OnCreate()
    {
        chooseCameraRotationDefault = chooseCamera.LocalRotation;
        (achievementsButton.Active, signInButton.Active) = (SignedInProfile is not null, SignedInProfile is null);
    }

    protected override void OnStart()
    {
        // Clears a 1 that an earlier tutorial may have left behind.
        Preferences.SetInt(CharacterSheet.TutorialPreference, 0);
        selectCharacterView.UpdatePlayable(ProgressionController.LoadProgression());
        ScreenSleepController.AllowSleep(true);
        menuObject.Active = false;
        keyLight.FadeUp(LightsUpTime);
        fillLight.FadeUp(LightsUpTime);
    }

    protected override void OnUpdate()
    {
        ObeyDeveloperSwitches();
        // The developer key is tested first, so its press does not also open the box in that
        // frame. With the switch off, back-quote counts like any other key.
        if (turnOnDebugKey && Input.WasPressed(Key.BackQuote))
        {
            OpenDebugMenu();
        }
        else if (!loading && (Input.PointerHeld || Input.AnyKeyPressed))
        {
            OpenBox();
        }
    }

    /// <summary>
    /// Checked on each frame, so a switch can be set while the title screen is running. Each one is
    /// cleared before it is acted on, and so works once for each time it is set.
    /// </summary>
    private void ObeyDeveloperSwitches()
    {
        if (unlockAllCharacters)
        {
            unlockAllCharacters = false;
            UnlockAllCharacters();
        }

        if (unlockEverything)
        {
            unlockEverything = false;
            var everything = new Progression();
            // Runs from 0 to one below Unlocks.Count, which serves as the upper bound and is not
            // unlocked itself.
            for (var unlock = 0; unlock < (int)Unlocks.Count; unlock++)
            {
                everything.Unlock(unlock);
            }

            // Only the store is changed here. The view of heroes catches up when StartGame next
            // reads it.
            ProgressionController.SaveProgression(everything);
        }
    }

    private void OpenBox()
    {
        // Set first, because a pointer that is still held would otherwise open the box again on
        // the next frame.
        loading = true;
        Prompt.Active = false;
        box.Get<Animator>().SetTrigger(OpenBoxTrigger);
        Sounds.DoorOpen();
        // The menu appears about 1.13 seconds after the press: a third of a second for the lid,
        // 0.3 while box and logo move apart together, and a pause of 0.5.
        Tweens.Sequence(this)
            .Wait(LidTime)
            .Append(box.MoveY(-5.5f, ClearStageTime, Ease.InQuad))
            .Join(Logo.MoveY(6.5f, ClearStageTime, Ease.InQuad))
            .Wait(0.5f)
            .Then(() => menuObject.Active = true);
    }

    private void ShowTitle(bool shown)
    {
        menuObject.Active = shown;
        // The parent is switched along with the menu. Without a parent, only the menu changes.
        Node.Parent?.Active = shown;
    }
}
