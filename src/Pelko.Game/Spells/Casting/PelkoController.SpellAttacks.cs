namespace Pelko.Game;

public partial class PelkoController
{
    /// <summary>How long the camera takes to reach the pose of <see cref="WatchBattlefield"/>.</summary>
    public const float WatchTime = 0.35f;

    private static readonly TransformProperties WatchPose = new(new Vector3(0, 2, -4.6f), new Vector3(20, 0, 0));

    /// <summary>Clears the view and lifts the camera's gaze, so that things can be seen falling on the enemies.</summary>
    public void WatchBattlefield()
    {
        WatchPose.Glide(View.mainCameraView, WatchTime);
        HideGUI(false);
        app.board.Hide();
        mainCameraController.CentreView(0.33f);
    }

    /// <summary>
    /// Puts an enemy in the front row of its column; those of its layer that are in the way each give way by a row. A wide enemy would
    /// leave the grid if it were moved as one cell, so nothing moves when one is involved.
    /// </summary>
    public void PullToFront(Enemy target)
    {
        var column = target.position.x;
        var layer = target.enemyType;
        var moving = new List<Enemy> { target };
        for (var row = FrontRow; row > 0 && EnemyAtPosition(column, row, layer) is { } other && other != target; row--)
        {
            moving.Add(other);
        }

        if (target.position.y == FrontRow || moving.Exists(enemy => enemy.enemyWidth > 1))
        {
            return;
        }

        moving.ForEach(ClearOwner);
        foreach (var (place, enemy) in moving.Index())
        {
            enemy.setPosition(column, FrontRow - place, 0);
            enemy.ChangeOwnership(column, FrontRow - place);
        }
    }
}
