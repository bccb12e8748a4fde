namespace Pelko.Game.Tests;

/// <summary>An empty battle room in which spells are cast, aimed and cancelled by the pointer.</summary>
public abstract class SpellFixture : EnemyTest
{
    private const float SlideTime = 1;

    /// <summary>Gives the hero just these spells, with no generated costs, and returns the first.</summary>
    protected SpellElement Hold(params SpellName[] names)
    {
        Game.sheet.spells.Clear();
        Game.controller.ResetSpells();
        foreach (var name in names)
        {
            var type = typeof(SpellElement).Assembly.GetType($"{typeof(SpellElement).Namespace}.{name}Spell", throwOnError: true)!;
            Game.controller.AddSpell((SpellElement)Activator.CreateInstance(type)!);
        }

        return Game.sheet.spells[0];
    }

    protected void Cast(SpellName name)
    {
        Hold(name);
        TapSlot(0);
    }

    protected void TapSlot(int slot) => TapOnceStill(() => Driver.Click(Game.view.spells[slot]));

    protected void TapTile(int x, int y) => TapOnceStill(() => Driver.Click(Game.board.PointOf(x, y)));

    protected void TapCancel() => TapOnceStill(() => Driver.Click(Game.view.guiSide.cancelView));

    protected void TapColumn(int column) => TapOnceStill(() =>
    {
        Driver.PressColumn(Game, column);
        if (Game.events.Is<SelectSpellColumn>() || Game.events.Is<SelectColumnEvent>())
        {
            Driver.PressColumn(Game, column);
        }
    });

    /// <summary>Runs until the hero may act again, aiming any chance combos, and checks that the cast left nothing behind.</summary>
    protected void FinishCast()
    {
        while (Driver.TryRunUntil(() => Game.events.IsHerosTurn || Game.room.cleared || Game.events.Is<SelectColumnEvent>())
            && Game.events.Is<SelectColumnEvent>())
        {
            TapColumn(1);
        }

        Arena.Settle();
        Assert.False(Game.model.spellModel.spellQueued);
        Assert.Equal(Game.board.width * Game.board.height, Game.board.Tiles().Distinct().Count());
    }

    private void TapOnceStill(Action tap)
    {
        Driver.Run(SlideTime);
        tap();
    }
}
