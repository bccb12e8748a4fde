namespace Pelko.Game;

/// <summary>An attack on the whole room. It clears the stage and uses up the first combo; nobody counters it.</summary>
public abstract class MegaAttackEvent : PelkoEvent
{
    public override void Execute()
    {
        app.controller.mainCameraController.CentreView(0.25f);
        app.board.Hide();
        app.controller.HideGUI(false);
        app.model.combos.RemoveAt(0);
        Play();
    }

    public override PelkoEvent NextEvent() => new NextComboEvent();

    protected static void Strike(Enemy enemy, float damage) =>
        enemy.Hurt(damage, Enemy.AttackImmunity.ReducePuzzleDamage, null, enemy.position.x);

    /// <summary>Starts the animation, with the damage and the event's end in it.</summary>
    protected abstract void Play();
}
