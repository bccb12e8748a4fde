namespace Pelko.Game;

/// <summary>The lobbed shot of every shooting enemy.</summary>
public static class Bullets
{
    public const float TimeARow = 0.25f;

    private const float RiseARow = 0.5f;
    private const float ChestHeight = 0.4f;

    /// <summary>Lobs a bullet straight ahead to a world depth, where it arrives at the height of the hero's chest.</summary>
    public static Sequence Fire(Vector3 start, float depth, Node hero, int rows, float seconds)
    {
        var bullet = EnemyPools.Bullets.Spawn("Bullets Red", start, Quaternion.Identity);
        var landing = hero.Position.Y + ChestHeight;
        return Tweens.Sequence()
            .Append(bullet.MoveZ(depth, seconds, Ease.Linear))
            .Join(bullet.MoveY(rows * RiseARow + (landing + start.Y) / 2, seconds / 2))
            .Insert(seconds / 2, bullet.MoveY(landing, seconds / 2, Ease.InQuad))
            .Then(() => EnemyPools.Bullets.Despawn(bullet));
    }
}
