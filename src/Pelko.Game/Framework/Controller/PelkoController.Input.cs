/*
 * Answers game notifications and the keyboard, and carries out the pause, the retry and the return
 * to the title. Holding R long enough sends the same notification as the retry button's, so
 * OnNotification is the one way into Retry. Escape opens the pause menu directly, and only in the
 * hero's turn or while gambling.
 */
namespace Pelko.Game;

public partial class PelkoController
{
    private const float RestartHoldTime = 2;

    private float restartTime;
    /// <summary>
    /// Set on the way out, so that a second request cannot destroy the sheet or start a load again.
    /// </summary>
    private bool isLeaving;

    public override void OnNotification(string path, object? target, object[] data)
    {
        switch (path)
        {
            case PelkoNotification.MissAttack:
                View.guiSide.missView.Show();
                break;
            case PelkoNotification.GameOverRetry when !isLeaving:
                Retry();
                break;
            case PelkoNotification.GameOverExitToMenu when !isLeaving:
                ExitToTitle();
                break;
            case PelkoNotification.PelkoHurt when Sheet.pelkoRoundModifiers.coinForHurt:
                ModifyCoins(1);
                break;
            // A slot chosen outside a SpellModifyEvent matches no case and is ignored here.
            case PelkoNotification.SelectSpell when app.events.Is<SpellModifyEvent>() && target is SpellView slot:
                Model.gamblingModel?.prick?.UpdateSpell(slot.spellIndex);
                app.events.EndEvent();
                break;
        }
    }

    public void PauseMenu(bool activate)
    {
        if (activate)
        {
            ScreenSleepController.AllowSleep(false);
        }
        else
        {
            ScreenSleepController.KeepAwake();
        }
        Model.paused = View.menuView.Active = View.allBlocker.Active = activate;
    }

    protected override void OnUpdate()
    {
        if (World.Find<LoadingController>() is not null)
        {
            return;
        }
        // A missing or destroyed sheet fails the pattern as well as floor 0, so the key does
        // nothing once Retry has destroyed the sheet.
        var mayRestart = Sheet is { IsDestroyed: false, currentFloor: > 0 };
        // Letting go of R sets the time back to zero, so only an unbroken hold counts.
        restartTime = Input.IsHeld(Key.R) && mayRestart ? restartTime + Time.Delta : 0;
        if (restartTime >= RestartHoldTime)
        {
            restartTime = 0;
            app.Notify(PelkoNotification.GameOverRetry, this);
        }
        if (Input.WasPressed(Key.Escape) && (app.events.IsHerosTurn || app.events.Is<GamblingEvent>()) && !Model.paused)
        {
            PauseMenu(true);
        }
    }

    private void Retry()
    {
        isLeaving = true;
        // The sheet is about to go, so the preference carries the tutorial over the reload.
        // StartRun reads and clears it.
        if (Sheet.currentFloor == 0)
        {
            Preferences.SetInt(CharacterSheet.TutorialPreference, 1);
        }
        // With no sheet to find, AddCharacterSheet starts a new run after the reload.
        Sheet.Node.Destroy();
        ReloadFloor();
    }

    private void ExitToTitle()
    {
        isLeaving = true;
        Tweens.KillAll();
        var loader = LoadingController.FindOrCreate();
        SceneCleanup.DestroyAll();
        loader.loadScene(SceneNames.Title, true);
    }
}
