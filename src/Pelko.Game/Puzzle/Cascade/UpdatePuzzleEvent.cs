namespace Pelko.Game;

/// <summary>Charges a move that changed the board.</summary>
public sealed class UpdatePuzzleEvent : PelkoEvent
{
    public override void Execute()
    {
        app.controller.ModifyActionPoint(-1);
        End();
    }

    public override PelkoEvent NextEvent() => new ClearPuzzleEvent();
}
