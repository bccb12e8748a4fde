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

    /// <summary>The pose for its health; a pile with none left shows no pose at all.</summary>
    public Sprite currentState => (Sprite)(FullPile - Math.Clamp((int)health, 0, FullPile));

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
        Reel(currentState, deep: true);
    }

    public override void TurnOnSprite(Enum sprite)
    {
        if (Enum.IsDefined((Sprite)sprite))
        {
            base.TurnOnSprite(sprite);
        }
        else
        {
            figure.Hide();
        }
    }

    /// <summary>It slumps and stretches in depth, the pose for the health left showing.</summary>
    public override void AnimateHurt() => Flinch(currentState, deep: true);
}
