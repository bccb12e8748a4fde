namespace Pelko.Game;

/// <summary>Takes the board away for the combos.</summary>
public sealed class StartCombosEvent : PelkoEvent
{
    public override void Execute()
    {
        app.Notify(PelkoNotification.ComboEvent, app.events);
        app.board.Hide();
        End();
    }

    public override PelkoEvent NextEvent() => new NextComboEvent();
}
