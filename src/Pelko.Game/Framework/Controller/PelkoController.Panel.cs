/*
 * Slides the side panel and the mana and action point panels in and out, and sets the scene for
 * the end of a turn. The model keeps two separate states: isSideGUIShowing, changed by ShowGUI and
 * HideGUI, and isSideGUISliderOpen, changed by SetSliderOpen for narrow screens. Each is set as
 * the slide starts, not when it ends.
 */
namespace Pelko.Game;

public partial class PelkoController
{
    private const float PanelSlideTime = 0.5f;

    public void ShowGUI()
    {
        // The choice is made now and not after the slide: with one point left at the call, the
        // slots are refreshed even if that point is spent meanwhile.
        Action refresh = Model.actionPoints <= 0 ? ShowEndTurnSign : () => SetActiveSpells(false, false);
        if (Model.isSideGUIShowing)
        {
            refresh();
            return;
        }

        Model.isSideGUIShowing = View.sideGUI.Active = true;
        if (Model.isFullProjection)
        {
            View.pulloutCollider_Parent.Active = View.boardBlockerParent.Active = true;
        }

        View.smallManaPanelRT.AnchorMoveX(-70, PanelSlideTime);
        View.IOSActionPointsRT.AnchorMoveY(480, PanelSlideTime);
        var slide = Tweens.Sequence(View.sideGUI).Append(View.sideGUI_RT.AnchorMoveX(Model.sideGUIPosition_Showing, PanelSlideTime));
        // During these events the panel still slides in, but the slots and the sign are left
        // alone.
        if (!app.events.Is<SpellModifyEvent>() && !app.events.Is<TrinketReplaceEvent>() && !app.events.Is<CupGameResultEvent>())
        {
            slide.Then(refresh);
        }
    }

    public void HideGUI(bool forceOffscreen = false)
    {
        View.sideGUI_RT.AnchorMoveX(Model.sideGUIPosition_Hiding, PanelSlideTime);
        View.smallManaPanelRT.AnchorMoveX(200, PanelSlideTime);
        View.IOSActionPointsRT.AnchorMoveY(640, PanelSlideTime);
        // View.sideGUI itself stays active, so that it can be seen sliding out.
        Model.isSideGUIShowing = View.pulloutCollider_Parent.Active = View.boardBlockerParent.Active = false;
        HideAllSpellReady();
    }

    /// <summary>Opens the spell panel of a narrow screen.</summary>
    public void IOSShowGUI() => SetSliderOpen(true);

    public void IOSHideGUI() => SetSliderOpen(false);

    /// <summary>The panels wait beyond the screen's edge until the first time that they are needed.</summary>
    public void ForceGUIOnScreen()
    {
        if (!Model.isGUIOnScreen)
        {
            Model.isGUIOnScreen = true;
            View.GUI_Pushed.AnchorMoveX(0, PanelSlideTime);
        }
    }

    /// <summary>Sets the scene for the sign, which follows the current event by itself.</summary>
    public void ShowEndTurnSign()
    {
        View.boxes.enemyRoom3x3.ChangeLight(EnemyRoomView.RoomLightScheme.EndTurn, 0.25f, true);
        SetActiveSpells(false, false);
        ShowSpellReady(false);
    }

    public void HideEndTurnSign()
    {
        app.board.SetBlocksActive(true);
        HideAllSpellReady();
    }

    public void showNavigation() => View.navigation.ShowArrows();

    private void SetSliderOpen(bool open)
    {
        // Asking for the state it already has starts no new slides.
        if (Model.isSideGUISliderOpen == open)
        {
            return;
        }

        Model.isSideGUISliderOpen = View.boardBlocker.Active = View.pulloutCollider_Showing.Active = open;
        // The two colliders are kept opposite, so only one of them answers at a time.
        View.pulloutCollider_Hiding.Active = !open;
        View.sideGUISlider_RT.AnchorMoveX(open ? 0 : Model.sideGUIPosition_Hiding, PanelSlideTime);
        View.smallManaPanelSliderRT.AnchorMoveX(open ? 270 : 0, PanelSlideTime);
        // The offset is added to the stored resting place and not to the present one, so repeated
        // opening does not make it drift.
        View.sideGUIIOSReturn.Node.LocalMove(Model.sideGUIReturnPosition + new Vector3(open ? 0.175f : 0, 0, 0), PanelSlideTime);
    }
}
