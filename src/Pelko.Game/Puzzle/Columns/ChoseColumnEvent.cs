namespace Pelko.Game;

/// <summary>A column has been confirmed, for a combo or for a spell.</summary>
public sealed class ChoseColumnEvent : PelkoEvent
{
    public ChoseColumnEvent(int column) => app.model.attackColumn = column;

    public override void Execute()
    {
        app.view.castWhereSignView.HideSign();
        app.controller.RemoveTint();
        app.view.bowlingArrowView.Hide();
        app.view.clickableColumns.Close();
        End();
    }

    public override PelkoEvent NextEvent() => SelectColumnEvent.Attack(app);
}
