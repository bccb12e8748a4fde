namespace Pelko.Game;

/// <summary>Adds to the damage of both spells and shapes.</summary>
public sealed class PentagramSpell() : SpecialSpell(SpellName.Pentagram, "Gain +1 Damage for the Room", ManaSize.L, IconCell.At(4, 0))
{
    protected override void TakeEffect()
    {
        ThisRoom.damage++;
        app.controller.ShowDamageUp();
        Finish("Hit Harder\nIn Room!");
    }
}
