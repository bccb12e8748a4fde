/*
 * Turns a press into the status "start enemy turn" on the God controller.
 */
namespace Pelko.Game;

/// <summary>The prototype's end-turn button.</summary>
public sealed class EndTurnController : Component
{
    protected override void OnPointerDown() => Global.God.changeStatus("start enemy turn");
}
