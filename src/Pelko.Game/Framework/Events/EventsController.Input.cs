/*
 * Turns notifications from the interface into moves in the chain of events: casting, cancelling,
 * buying a needle, walking to another room and ending an event. OnNotification handles cancelling
 * and needles first, then lets the switch choose at most one further action from the path and the
 * current event. Casting and cancelling share the receipt, which Cast opens and CancelCast
 * refunds. SetEvent and EndEvent run the next event inside the call, so state has to be ready
 * before either is called.
 */
namespace Pelko.Game;

// Input reaches play only in the events that accept it; anything else is ignored.
public sealed partial class EventsController
{
    /// <summary>
    /// Belongs to the latest cast. It is null before the first one and after a cancel, so a second
    /// cancel refunds nothing.
    /// </summary>
    private CastReceipt? receipt;

    public override void OnNotification(string path, object? target, object[] data)
    {
        if (path == PelkoNotification.CancelSpell && !Is<TreasureStartEvent>())
        {
            Cancel();
        }
        if (path == PelkoNotification.AcquireNeedle && target is NeedleView needle)
        {
            BuyNeedle(needle);
        }

        switch (path)
        {
            // Stands first so that, at the start of a treasure, any notification but a menu one
            // ends the event, whatever its own case below would ask for. A cancel also lands here,
            // since the check above passes it over.
            case var _ when Is<TreasureStartEvent>() && !DebugController.IsMenuPath(path):
            case PelkoNotification.EndTurn when !app.controller.IsReturningToBoard:
            case PelkoNotification.AcquireSpell when Is<BossDyingEvent>():
                EndEvent();
                break;
            case PelkoNotification.DoneShopping when Is<ShopStartEvent>():
                app.view.boxes.shopRoom.HideShelf();
                EndEvent();
                break;
            // The pattern also demands a spell in the slot, so a press on an empty slot matches no
            // case and is ignored.
            case PelkoNotification.CastSpell when IsHerosTurn && !app.controller.IsReturningToBoard && target is SpellView { spell: { } spell } slot:
                Cast(slot, spell);
                break;
            case PelkoNotification.NavigationMove when Is<NavigationEvent>():
                Navigate((NavigationArrowView.Direction)data[0]);
                break;
            // Reached only when the guarded case above has refused the move.
            case PelkoNotification.NavigationMove:
                Log.Info($"Trying to navigate but we are currently on the event {app.model.pelkoEvent.GetType().Name}");
                break;
        }
    }

    private void Cast(SpellView slot, SpellElement spell)
    {
        if (app.model.actionPoints == 0)
        {
            app.controller.HideEndTurnSign();
        }
        app.model.spellModel.currentSpellIndex = slot.spellIndex;
        app.model.spellModel.currentSpell = app.model.spellLastCast = spell;

        // These three work on the slots themselves, which have to stay in view.
        if (app.model.isFullProjection && spell.enumName is not (SpellName.PriceTag or SpellName.D6 or SpellName.CraftPaper))
        {
            app.controller.IOSHideGUI();
        }
        spell.SetSpellView(slot);
        // Opened before the cast to take down the mana as it stood. A spell that brings mana from
        // 5 to 3 gives the receipt 5 here and 3 at Close.
        receipt = new CastReceipt(spell, app.model.mana);
        spell.CastSpell();
        // The receipt can be null by now if the cast was cancelled within CastSpell.
        receipt?.Close(app.model.mana);
    }

    private void Cancel()
    {
        if (app.view.gamblingView is not null)
        {
            app.controller.HideNotifications(false);
            app.controller.gamblingController?.RestoreShopState();
            // Must be set before EndEvent, which runs the following event at once.
            SpellModifyDelayEvent.spellModifyCanceled = true;
            EndEvent();
        }
        else if (Is<SelectSpellColumn>() || Is<PuzzleSpellEvent>() || Is<SpellModifySpellEvent>())
        {
            CancelCast();
        }
    }

    private void CancelCast()
    {
        app.model.iAmSpelling = false;
        RestoreRerolledCost();
        foreach (var column in app.view.clickableColumnViews)
        {
            column.SetUnselected();
            column.Node.Active = false;
        }
        app.controller.RemoveTint();
        app.view.bowlingArrowView.Hide();
        app.controller.HideNotifications(false);

        receipt?.Refund(app.model);
        receipt = null;
        app.model.spellModel.ClearSpell();

        app.view.boxes.enemyRoom3x3.ChangeLight(EnemyRoomView.RoomLightScheme.Default, app.model.enemyAnimationSpeed, true);
        if (app.model.isFullProjection)
        {
            app.controller.IOSHideGUI();
            app.view.pulloutCollider_Hiding.Active = true;
        }
        // Comes last because the event runs inside this call and may lead straight on to
        // IdleEvent, which asks which spells are ready; the refund has to be done by then.
        SetEvent(new ResetCameraEvent());
    }

    private void RestoreRerolledCost()
    {
        // Applies only while a trinket rerolls costs and the used slot still holds a spell outside
        // the Use category. If spellUsedCost is 3 and the spell now costs 5, it goes back to 3 and
        // its slot is redrawn.
        if (app.trinkets.RerollSpellCost()
            && app.model.spellViewUsed is { spell: { category: not SpellElement.SpellCategory.Use } spell } slot)
        {
            spell.cost = app.model.spellUsedCost;
            app.controller.SetSpell(slot.spellIndex, spell);
        }
    }

    private void BuyNeedle(NeedleView needle)
    {
        if (app.sheet.CanAfford(needle.price))
        {
            app.controller.ModifyCoins(-needle.price);
            app.controller.needleController.UseNeedle(needle.look);
            needle.Disappear();
        }
    }

    private void Navigate(NavigationArrowView.Direction arrow)
    {
        // The room is changed before the event is set, since MoveToRoomEvent executes immediately.
        // The neighbour is worked out from the old room.
        app.controller.mapController.SetCurrentRoom(app.model.mapModel.Neighbour(app.room, NavigationArrowView.SideOf(arrow)));
        SetEvent(new MoveToRoomEvent(arrow));
    }
}
