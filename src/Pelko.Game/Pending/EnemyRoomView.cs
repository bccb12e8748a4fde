/*
 * Carries the light schemes, coin nodes and decoration view of a room; ChangeLight has an empty
 * body and leaves the lighting alone.
 */
namespace Pelko.Game;

public class EnemyRoomView : PelkoElement
{
    public enum RoomLightScheme { Default, Enemy, Choose, DisableSpell, Effect, EndTurn, None }
    public List<Node> coinDecoration = [];
    /// <summary>
    /// Null until assigned, despite the non-nullable type.
    /// </summary>
    public DecorationView decorationView { get; set; } = null!;
    public void ChangeLight(RoomLightScheme scheme, float seconds, bool remember) { }
}
