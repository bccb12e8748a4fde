namespace Pelko.Game;

/// <summary>Any hit may knock its enemy back a row.</summary>
public sealed class SuperBallTrinket() : SpellModTrinket(TrinketName.SuperBall, "May Add Knockback to Attacks", IconCell.At(0, 0))
{
    public override float ChanceToKnockback() => 0.5f;
}
