namespace Pelko.Game;

/// <summary>An obstacle that can be worn down. It is bigger on deeper floors, and its size is its health.</summary>
public sealed class ShitEnemy : Enemy
{
    private const int FullPile = 3;

    /// <summary>From the full pile to the smallest.</summary>
    public enum Sprite
    {
        State1,
        State2,
        State3,
    }

    public Sprite currentState => (Sprite)(FullPile - Math.Clamp((int)health, 1, FullPile));

    public override void Init()
    {
        health = initialHealth = Math.Clamp(app.sheet.currentFloor, 1, FullPile);
        base.Init();
        TurnOnSprite(currentState);
    }

    public override void Booger(int amount)
    {
        BoogerGibs();
        Hurt(amount, AttackImmunity.None);
    }

    public override void AddHealth(float amount)
    {
        base.AddHealth(amount);
        health = Math.Min(health, FullPile);
        AnimateHurt();
    }

    public override void AnimateHurt() => Flinch(currentState);
}
