namespace Pelko.Game;

/// <summary>A little of everything: calm enemies, a coin, a new board, new mana and a soul heart.</summary>
public sealed class D20Spell() : UseSpell(SpellName.D20, "So Mysterious...", charges: 4, IconCell.At(1, 4), immediate: false)
{
    protected override bool AlwaysDrains => true;

    protected override void TakeEffect()
    {
        PrimedEnemies.ForEach(Calm);
        app.controller.ModifyCoins(1);
        app.board.Repaint(app.board.SettledTiles(), _ => app.board.nextBlock());
        app.controller.PlayPuzzleParticles();
        RerollMana();
        GainSoulHearts(1);
        Finish(new MovePuzzleEvent());
    }
}
