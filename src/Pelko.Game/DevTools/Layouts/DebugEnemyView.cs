/*
 * Reports a click to the controller, which, while the editor is open, hands the pointer this
 * entry's icon and name.
 */
namespace Pelko.Game;

/// <summary>An entry of the editor's palette.</summary>
public sealed class DebugEnemyView : PelkoElement
{
    public required EnemyName enemyName { get; init; }
    public required Node icon { get; init; }

    public void Select() => app.Notify(PelkoNotification.DebugSelectEnemy, this);

    protected override void OnPointerClick() => Select();
}
