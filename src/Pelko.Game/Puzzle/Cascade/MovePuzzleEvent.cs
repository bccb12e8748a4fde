namespace Pelko.Game;

/// <summary>Lets the tiles fall and fills the board up for the next search.</summary>
public sealed class MovePuzzleEvent : PelkoEvent
{
    private const float SettleTime = 0.25f;

    public override void Execute()
    {
        app.controller.ResetRoomLight();
        app.board.consolidatePuzzle();
        app.board.fillPuzzle(app.model.puzzleModel.emptySpaces);
        app.model.puzzleModel.emptySpaces = [.. new int[app.board.width]];
        Tweens.After(SettleTime, End);
    }

    public override PelkoEvent NextEvent() => new ClearPuzzleEvent();
}
