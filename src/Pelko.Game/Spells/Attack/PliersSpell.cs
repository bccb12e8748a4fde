/*
 * Pokes with the wand, then uses the reward step to turn one random settled tile into a tooth and
 * to add one tooth mana.
 */
namespace Pelko.Game;

/// <summary>Pulls a tooth: one for the board and one for the mana pool.</summary>
public sealed class PliersSpell : AttackSpell
{
    public PliersSpell()
        : base(SpellName.Pliers, "Attack + Adds Tooth Tile & Mana", ManaSize.M, IconCell.At(0, 2))
    {
        animationType = AttackAnimationType.Poke;
    }

    public override int Damage() => baseDamage + SpellDamageModifier() + 1;

    public override void Reward()
    {
        app.model.checkPuzzleAfterAttack = true;
        var others = app.board.SettledTiles().Where(tile => tile.block_type != Block.BlockType.Tooth).ToList();
        // With nothing but teeth on the board there is no tile to replace, but the mana is still
        // given.
        if (others.Count > 0)
        {
            app.board.Replace(Rng.Pick(others), Block.BlockType.Tooth, animate: false);
            app.sounds.TileDestroyed();
        }

        StealMana(ManaType.Tooth);
        base.Reward();
    }
}
