/*
 * Adds three action points at once through the controller, then finishes with a notice.
 */
namespace Pelko.Game;

/// <summary>Three more moves in this turn.</summary>
public sealed class TimeWalkerSpell() : SpecialSpell(SpellName.TimeWalker, "+3 Movement", ManaSize.XXXL, IconCell.At(0, 0))
{
    protected override void TakeEffect()
    {
        app.controller.ModifyActionPoint(3);
        Finish("Move More\nNow!");
    }
}
