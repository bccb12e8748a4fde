namespace Pelko.Game;

/// <summary>Casts a fresh copy of another held spell, which has no cost unless it is a converter.</summary>
public sealed class TracePaperSpell() : UseSpell(SpellName.TracePaper, "Copies Spell At Random", charges: 2, IconCell.At(3, 0))
{
    protected override void TakeEffect()
    {
        if (app.sheet.spells.FindAll(spell => spell.enumName != enumName) is [_, ..] others)
        {
            CastCopyOf(Rng.Pick(others).enumName);
        }
        else
        {
            Finish();
        }
    }
}
