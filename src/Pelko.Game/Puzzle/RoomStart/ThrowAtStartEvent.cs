namespace Pelko.Game;

/// <summary>Throws that trinkets grant before the first move, each at the front enemy of a random column.</summary>
public abstract class ThrowAtStartEvent(Block.BlockType tile) : PelkoEvent
{
    protected abstract int Throws { get; }

    public override void Execute()
    {
        var throws = Throws;
        var targets = Enumerable.Range(0, app.room.width).Select(app.controller.ClosestEnemy).ToList();
        var columns = Enumerable.Range(0, targets.Count).Where(column => targets[column] is { alive: true }).ToList();
        if (throws <= 0 || columns.Count == 0)
        {
            End();
            return;
        }

        Tweens.Kill(app.view.mainCameraView);
        var arm = new HeroThrow(app);
        for (var i = 0; i < throws; i++)
        {
            var column = Rng.Pick(columns);
            var target = targets[column]!;
            app.Notify(PelkoNotification.EnemyHurt, app.events);
            arm.Throw(tile, target, column, HeroThrow.Style.Volley, () => ThrowAtEnemy(target, column));
        }
        arm.Finish();
    }

    /// <summary>The hit. An earlier throw may have killed the target.</summary>
    protected abstract void ThrowAtEnemy(Enemy target, int column);
}
