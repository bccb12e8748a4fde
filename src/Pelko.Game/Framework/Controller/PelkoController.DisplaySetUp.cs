/*
 * Fills the view with the parts of the heads-up display and puts them in their starting state.
 * WireDisplay has to run first, since the other methods work on the references that it publishes.
 * SetUpHallDisplay then hides what the hall does not use, while LayOutDisplay arranges the panel
 * and banners for one of two layouts, chosen by Model.isFullProjection.
 */
namespace Pelko.Game;

public partial class PelkoController
{
    /// <summary>
    /// Looked up through the view at each use, so it works only once WireDisplay has set
    /// View.hearts.
    /// </summary>
    public HealthController Hearts => View.hearts.Node.Get<HealthController>();

    /// <summary>
    /// Gives the gambling hall a display of its own: no moves, and a side panel that only comes out, unfolded, for a choice.
    /// </summary>
    public void SetUpHallDisplay()
    {
        WireDisplay();
        (Model.sideGUIPosition_Showing, Model.isGUIOnScreen) = (View.sideGUI_RT.AnchoredPosition.X, false);
        // The list allows nulls because a node's Parent may be missing; such entries are skipped.
        Node?[] unused =
        [
            View.actionPoints.Node, View.IOSActionPoints.Node.Parent, View.smallManaPanel, View.sideGUIIOSReturn.Node, View.boardBlocker,
            View.pulloutCollider_Showing, View.pulloutCollider_Hiding, View.guiSide.IOSMenuButtonView.Node,
        ];
        Array.ForEach(unused, node => node?.Hidden());
        ResetSpells();
        ForEachSpell(SetSpell);
        Hearts.Init();
        UpdateTrinkets();
        HideGUI(true);

        // The panel's icons would otherwise all be read in the frame that it first comes out, lit as ready.
        Graphics.Warm(View.guiSide.Node);
        ForEachSpell((slot, spell) =>
        {
            // The icon is asked for in its active state whatever the spell's present one, and a
            // slot that yields no picture is passed over.
            if (View.spells[slot].spellIcon.Mesh.PictureWith(SpellIconMaterialManager.IconOf(spell, active: true)) is { } icon)
            {
                Graphics.Warm(icon);
            }
        });
    }

    /// <summary>Publishes the parts of the heads-up display in the view, making the display first if the scene has none.</summary>
    private void WireDisplay()
    {
        var side = View.guiSide = World.Find<GUISide>() ?? Templates.Instantiate("Heart & Map Camera").Get<GUISide>();
        var follower = side.Node.Get<GameUIFollowCanvas>();
        // The camera comes from the display's own node, which is why FinishFloor and ReloadFloor
        // destroy View.GUICamera.Node to be rid of the display.
        View.GUICamera = side.Node.Get<CameraView>();
        View.hearts = side.heartsView;
        View.coinCount = side.moneyCount;
        View.statsView = side.statsView;
        // The banners start hidden. This matters beyond looks: StartMonsterTurnEvent pauses longer
        // if ambushWarning is active.
        View.monsterTurn = side.monsterTurnView.Hidden();
        View.primeWarning = side.primeWarningView.Hidden();
        View.ambushWarning = side.ambushWarningView.Hidden();
        View.berserkWarning = side.berserkWarningView.Hidden();

        View.sideGUI = side.sideGUI;
        View.sideGUI_RT = follower.sideGUIOverlayRT;
        View.sideGUISlider_RT = follower.sideGUISliderOverlayRT;
        View.sideGUIIOSReturn = side.iOSHideSpellsButton;
        View.IOSActionPoints = side.IOSActionPointCount;
        View.IOSActionPointsRT = side.IOSActionPointCount_OverlayRT;
        View.pulloutCollider_Parent = side.pulloutCollider_Parent;
        View.pulloutCollider_Showing = side.pulloutCollider_Showing;
        View.pulloutCollider_Hiding = side.pulloutCollider_Hiding;
        View.smallManaPanel = side.smallManaPanel;
        View.smallManaPanelRT = side.smallManaPanel_OverlayRT;
        View.smallManaPanelSliderRT = side.smallManaPanelSlider_OverlayRT;
        View.GUI_Pushed = side.GUI_Pushed;
        View.boardBlockerParent = side.boardBlockerParent;
        View.boardBlocker = side.boardBlocker;
        View.allBlocker = side.allBlocker;

        View.actionPoints = Part<ActionPointObject>();
        View.manaView = Part<ManaCountObject>();
        View.spellReadyView = Part<SpellReadyView>();
        // Sorted from the top down, because slots are matched to the sheet's spells by index; an
        // unsorted search could pair a spell with the wrong slot.
        View.spells = [.. side.Node.FindAllBelow<SpellView>().OrderByDescending(slot => slot.Node.Position.Y)];
        View.IOSSpellType = [.. side.Node.FindAllBelow<IOSSpellTypeView>().OrderBy(badge => badge.index)];
        View.combos = World.Find<Combos>();
        // Must be read while the hero stands at his resting place, since EnemiesEvent.ReturnToRest
        // sends him back to this point after an attack.
        Model.pelkoHurtOrigin = View.pelkoHurt.Node.Position;

        T Part<T>() where T : class => Wired(side.Node.FindBelow<T>(), typeof(T).Name);
    }

    private void LayOutDisplay()
    {
        // The showing position is wherever the panel stands now, so it has to be read before
        // anything slides the panel away.
        Model.sideGUIPosition_Showing = View.sideGUI_RT.AnchoredPosition.X;
        Model.sideGUIPosition_Hiding = SidePanelHiddenX;
        View.boardBlockerParent.Active = true;
        View.sideGUIIOSReturn.Node.Active = View.boardBlocker.Active = View.allBlocker.Active = View.pulloutCollider_Showing.Active = false;

        // Without full projection the iOS controls are switched off and the banners keep their
        // places; everything after this block belongs to the other layout.
        if (!Model.isFullProjection)
        {
            View.IOSActionPoints.Node.Parent?.Active = false;
            View.smallManaPanel.Active = View.pulloutCollider_Parent.Active = false;
            View.guiSide.IOSOpenSpells.Active = View.guiSide.IOSMenuButtonView.Node.Active = false;
            return;
        }

        Model.sideGUIReturnPosition = View.sideGUIIOSReturn.Node.LocalPosition;
        // Only X changes here and in the loop below; each banner keeps its own height and depth.
        View.monsterTurn.LocalPosition = View.monsterTurn.LocalPosition with { X = 0.6f };
        foreach (var banner in new[] { View.primeWarning, View.ambushWarning, View.berserkWarning })
        {
            banner.LocalPosition = banner.LocalPosition with { X = 0.65f };
        }
        Model.isSideGUISliderOpen = true;
        IOSHideGUI();
    }
}
