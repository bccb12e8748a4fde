namespace Pelko.Playtest;

/// <summary>Answers whatever a floor asks of the player, by pointer alone; the policy makes the choices.</summary>
public sealed class FloorPlayer(Driver driver, RandomPolicy policy)
{
    /// <summary>Some spells can be cast for ever, and some trinkets tapped in vain.</summary>
    private const int MostTapsAMove = 12;

    /// <summary>Long enough for the camera, the board and the panel to arrive.</summary>
    private const float SettleTime = 0.6f;

    private int taps;

    public static bool IsAsked(PelkoApplication app) => app.model.pelkoEvent is IdleEvent or ChanceToCastSpellEvent or SelectColumnEvent
        or SelectSpellColumn or PuzzleSpellEvent or SpellModifySpellEvent or TreasureStartEvent or TreasureSpellReplaceEvent
        or TrinketReplaceEvent or BossDyingEvent;

    /// <summary>Makes one choice, if the game is still asking once it has settled.</summary>
    public void Answer(PelkoApplication app)
    {
        var asked = app.model.pelkoEvent;
        if (driver.TryRunUntil(() => app.model.pelkoEvent != asked || Scenes.IsLoading, SettleTime))
        {
            return;
        }

        switch (asked)
        {
            case IdleEvent or ChanceToCastSpellEvent:
                Invariants.Check(app);
                TakeTurn(app);
                break;
            case SelectSpellColumn or PuzzleSpellEvent or SpellModifySpellEvent when policy.CancelsCast():
                Tap(app.view.guiSide.cancelView.Node);
                break;
            case SelectColumnEvent or SelectSpellColumn:
                Aim(app, policy.ChooseColumn(app), asked);
                break;
            case PuzzleSpellEvent:
                Tap(policy.ChooseTile(app).Node);
                break;
            case SpellModifySpellEvent:
                Tap(policy.Any(app.view.spells[..app.sheet.spells.Count]).Node);
                break;
            case TreasureSpellReplaceEvent:
                Tap(app.view.spells[app.sheet.spells.Index().MinBy(held => policy.Rate(held.Item)).Index].Node);
                break;
            case TrinketReplaceEvent:
                Tap(TrinketSlot(app.sheet.trinkets.Index().MinBy(held => policy.Rate(held.Item)).Index));
                break;
            default:
                TakeTreasure();
                break;
        }
    }

    /// <summary>Clicks a node if a press can reach it; if none can for long, the run counts as stalled.</summary>
    public void Tap(Node? node)
    {
        if (node is not null && Driver.FindPointOn(node) is { } point)
        {
            driver.Click(point);
        }
    }

    private static Node? TrinketSlot(int slot) => World.FindAll<TrinketView>().Find(view => view.trinketIndex == slot)?.Node;

    private void TakeTurn(PelkoApplication app)
    {
        var canMove = app.events.Is<IdleEvent>();
        if (++taps <= MostTapsAMove && (ChooseCast(app) ?? (canMove ? ChooseTrinket(app) : null)) is { } control)
        {
            Tap(control);
            return;
        }
        taps = 0;
        if (canMove)
        {
            policy.ChooseSlide(app).Play(driver, app.board);
        }
        else
        {
            Tap(app.view.guiSide.endTurnView.Node);
        }
    }

    private Node? ChooseCast(PelkoApplication app) =>
        app.sheet.spells.FindAll(spell => spell.IsReady()) is { Count: > 0 } ready && policy.ChooseSpell(app, ready) is { } chosen
            ? app.view.spells[app.sheet.spells.IndexOf(chosen)].Node
            : null;

    private Node? ChooseTrinket(PelkoApplication app) =>
        TrinketSlot(app.controller.SlotTrinkets().ToList().FindIndex(trinket => trinket is UseTrinket && policy.UsesTrinket(app, trinket)));

    /// <summary>The first press selects a column and the second confirms it.</summary>
    private void Aim(PelkoApplication app, int column, PelkoEvent asked)
    {
        for (var press = 0; press < 2 && app.model.pelkoEvent == asked; press++)
        {
            Tap(app.view.clickableColumnViews[column].Node);
        }
    }

    private void TakeTreasure()
    {
        var offers = World.FindAll<SpellPickup>().Select(pickup => (pickup.Node, Worth: policy.Rate(pickup.spell)))
            .Concat(World.FindAll<TrinketPickupView>().Select(pickup => (pickup.Node, Worth: policy.Rate(pickup.trinket))));
        Tap(offers.OrderByDescending(offer => offer.Worth).FirstOrDefault().Node);
    }
}
