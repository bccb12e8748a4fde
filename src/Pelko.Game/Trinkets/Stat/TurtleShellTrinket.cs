namespace Pelko.Game;

/// <summary>Only the first two blows of each round hurt.</summary>
public sealed class TurtleShellTrinket() : StatTrinket(TrinketName.TurtleShell, "Take Less Damage", IconCell.At(1, 0))
{
    private float damageTaken;

    public override void StartRoom() => damageTaken = 0;

    public override void StartRound() => damageTaken = 0;

    public override void OnHurt() => damageTaken += 0.5f;

    public override bool Invulnerable() => damageTaken >= 1;
}
