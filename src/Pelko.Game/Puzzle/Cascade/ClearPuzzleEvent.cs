namespace Pelko.Game;

/// <summary>Searches the board for shapes. The search sets the next event itself.</summary>
public sealed class ClearPuzzleEvent : PelkoEvent
{
    public override void Execute() => app.board.ClearMatches();

    public override PelkoEvent NextEvent() => new ClearShapeEvent();
}
