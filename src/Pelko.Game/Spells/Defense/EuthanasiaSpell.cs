namespace Pelko.Game;

/// <summary>Lies in wait for the room's next attacker.</summary>
public sealed class EuthanasiaSpell() : DefenseSpell(SpellName.Euthanasia, "Hurts an Enemy that Hits You", ManaSize.M, IconCell.At(1, 4))
{
    protected override void TakeEffect()
    {
        GuardThisRoom(guard => guard.damageOnHit = 6);
        Finish("Hurt\nNext Enemy!");
    }
}
