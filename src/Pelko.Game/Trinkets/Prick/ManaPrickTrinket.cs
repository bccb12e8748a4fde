namespace Pelko.Game;

/// <summary>Takes one mana off a dear colour of a spell.</summary>
public sealed class ManaPrickTrinket() : PrickTrinket(TrinketName.ManaPrick, "Spell Cost Less!", IconCell.At(0, 0))
{
    public override bool Suits(SpellElement spell) => DearColours(spell).Count > 0;

    protected override void Change(SpellElement spell, int slot) => Cheapen(spell);
}
