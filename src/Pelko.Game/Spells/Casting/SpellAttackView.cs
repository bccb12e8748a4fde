namespace Pelko.Game;

/// <summary>The props of the spells that bring their own animation, and the motions that several of them share.</summary>
public sealed class SpellAttackView : PelkoElement
{
    /// <summary>How far a hanging prop comes down to touch its target.</summary>
    public const float Reach = 3;

    public required Node bigRock { get; init; }
    public required Node mamaShoe { get; init; }
    public required PeeParticleView peeParticle { get; init; }
    public required PeeParticleView acidParticle { get; init; }
    public required PeeParticleView brimstoneParticle { get; init; }

    /// <summary>Never shown itself: every small falling rock is a copy.</summary>
    public required Node rockFriend { get; init; }

    public required Node bigBorf { get; init; }
    public required Node[] borf { get; init; }
    public required Node meatHook { get; init; }
    public required Node exorcismKit { get; init; }
    public required ComboBoogerMegaView flush { get; init; }
    public required Node ecoli { get; init; }
    public required Node hairBall { get; init; }

    /// <summary>One for each column's flyer, then one for each column's walker.</summary>
    public required Node[] hatPin { get; init; }

    public required Node attackFly { get; init; }
    public required FlashBulbView flashBulbView { get; init; }

    /// <summary>Where a prop touches an enemy.</summary>
    public static Vector3 InFrontOf(Enemy enemy) =>
        new(enemy.Node.Position.X, enemy.enemyType == Enemy.EnemyType.Ground ? 0.25f : 1, enemy.Node.Position.Z - 0.25f);

    public static void Show(Node prop, Vector3 at) => (prop.Position, prop.Active) = (at, true);

    /// <summary>Shows a prop <see cref="Reach"/> above an enemy, and returns its height.</summary>
    public static float Hang(Node prop, Enemy enemy)
    {
        Show(prop, InFrontOf(enemy) + Reach * Vector3.UnitY);
        return prop.Position.Y;
    }

    /// <summary>Lowers a prop onto an enemy and takes it up again.</summary>
    public static Sequence Dip(Node prop, Enemy enemy, float pause, Action touch)
    {
        var top = Hang(prop, enemy);
        return Tweens.Sequence()
            .Append(prop.MoveY(top - Reach, 0.25f))
            .Wait(pause)
            .Then(touch)
            .Append(prop.MoveY(top, 0.25f, Ease.InQuad))
            .Then(() => prop.Active = false);
    }

    /// <summary>Shows a prop above an enemy at once; the sequence lets it fall, and it is gone as it lands.</summary>
    public static Sequence Fall(Node prop, Enemy enemy)
    {
        Show(prop, new Vector3(enemy.Node.Position.X, 3, enemy.Node.Position.Z - 0.2f));
        return Tweens.Sequence()
            .Append(prop.MoveY(enemy.enemyType == Enemy.EnemyType.Flying ? 1.25f : 0.25f, 0.375f, Ease.InQuad))
            .Then(() => prop.Active = false);
    }

    public Sequence DropPebble(Enemy enemy)
    {
        var pebble = rockFriend.Clone(Node);
        return Fall(pebble, enemy).Then(pebble.Destroy);
    }

    public Sequence SquirtAt(Enemy enemy, Action hit)
    {
        const float Flight = 0.5f;
        peeParticle.Node.Active = true;
        peeParticle.Squirt(enemy.position.x, enemy.position.y, enemy.enemyType == Enemy.EnemyType.Ground);
        return Tweens.Sequence().Wait(Flight).Then(hit).Wait(Flight).Then(() => peeParticle.Node.Active = false);
    }
}
