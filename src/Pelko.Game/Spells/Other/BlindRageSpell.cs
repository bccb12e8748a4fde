namespace Pelko.Game;

/// <summary>Adds to all damage for the room; hits on the hero count double, then triple.</summary>
public sealed class BlindRageSpell() : SpecialSpell(SpellName.BlindRage, "You and Enemies Hurt More", ManaSize.M, IconCell.At(3, 3))
{
    protected override void TakeEffect()
    {
        ThisRoom.damage++;
        ThisRoom.damageMultiplier++;
        Finish("Everything\nHits Harder!");
    }
}
