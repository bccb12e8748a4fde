namespace Pelko.Game;

/// <summary>One more move in every turn of the room, this one included.</summary>
public sealed class WoodenSpoonSpell()
    : SpecialSpell(SpellName.WoodenSpoon, "Gain +1 Movement for the Room", ManaSize.XXL, IconCell.At(3, 0))
{
    protected override void TakeEffect()
    {
        ThisRoom.actionPoints++;
        app.controller.ModifyActionPoint(1);
        Finish("Move More,\nIn Room!");
    }
}
