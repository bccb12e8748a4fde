namespace Pelko.Game;

/// <summary>A step in which the enemies have the stage, with the camera moves that such steps share.</summary>
public abstract class EnemiesEvent : PelkoEvent
{
    private const float HeroReturnTime = 1;
    private const float HeroLean = -4.5f;

    private static readonly TransformProperties Overview = new(new Vector3(0, 2.3f, -4.3f), new Vector3(46, 0, 0));

    protected AIModel Field => app.model.aiModel;
    protected AIController AI => app.controller.aiController;

    /// <summary>The time unit of the enemies' turn.</summary>
    protected float Pace => app.model.enemyAnimationSpeed;

    protected void PlanAll()
    {
        foreach (var enemy in app.model.WalkEnemies())
        {
            enemy.PlanNextMove();
        }
    }

    /// <summary>Puts the board and the panel away and turns the lights on the enemies.</summary>
    protected void ClearStage(float seconds)
    {
        app.board.Hide();
        app.controller.HideGUI();
        app.controller.mainCameraController.CentreView(seconds);
        app.view.boxes.enemyRoom3x3.EnemyLight(seconds);
    }

    protected Sequence LookOverBattlefield(float seconds) => Overview.Glide(app.view.mainCameraView, seconds);

    /// <summary>Puts the hero in front of a column and looks up it over his shoulder.</summary>
    protected Sequence FaceColumn(int column, float seconds)
    {
        var (camera, hero) = (app.view.mainCameraView, app.view.pelkoHurt.Node);
        var middle = Field.roomWidth * 0.5f;
        var side = column <= middle ? 1 : -1;
        var x = (column - middle) * 1.25f + 0.75f;
        return Tweens.Sequence()
            .Append(camera.Move(new Vector3(x + side, 0.65f, -5.15f), seconds, Ease.InOutQuad))
            .Join(camera.Rotate(new Vector3(-10, -30 * side, 0), seconds))
            .Join(hero.Move(new Vector3(x, 0.101f, -4.5f), seconds, Ease.InOutQuart))
            .Join(hero.Rotate(new Vector3(0, -5 * side, HeroLean), seconds));
    }

    /// <summary>Undoes <see cref="FaceColumn"/>. The sequence is the camera's; the hero takes his own time.</summary>
    protected Sequence ReturnToRest(float seconds)
    {
        var hero = app.view.pelkoHurt.Node;
        hero.Move(app.model.pelkoHurtOrigin, HeroReturnTime, Ease.InOutQuart);
        hero.Rotate(new Vector3(0, 0, HeroLean), HeroReturnTime);
        return LookOverBattlefield(seconds);
    }

    /// <summary>The event that follows an attack: the next attacker's or, after the last, the way back to rest.</summary>
    protected PelkoEvent AfterAttacker(PelkoEvent onceAtRest)
    {
        if (Field.attackingEnemies.Count > 0)
        {
            Field.attackingEnemies.RemoveAt(0);
        }
        if (Field.attackingEnemies.Count > 0)
        {
            return new EnemiesAttackEvent();
        }
        if (!Field.returnPelkoHurt)
        {
            return new EnemiesUnboogerEvent();
        }
        ReturnToRest(Pace).OnComplete(() => app.events.SetEvent(onceAtRest));
        return new PelkoEvent();
    }

    /// <summary>A failed action is spent all the same, or the step would pick it again for ever.</summary>
    protected static bool ActOrForfeit(Enemy enemy)
    {
        var made = enemy.turnsMade;
        var acted = enemy.Act();
        if (!acted && enemy.turnsMade == made)
        {
            enemy.turnsMade++;
        }
        return acted;
    }
}
