namespace Pelko.Game;

/// <summary>Shows the lesson's hint while the board waits for a move, and in the first lesson a hand that acts the move out.</summary>
public sealed class TutorialHintView : PelkoElement
{
    public required Node plate { get; init; }
    public required Label caption { get; init; }
    public required Node hand { get; init; }

    protected override void OnUpdate()
    {
        var tutorial = app.controller.tutorialController;
        var isWanted = app.sheet.currentFloor == 0 && app.events.IsHerosTurn && !tutorial.noAction;
        caption.Text = isWanted ? tutorial.tutorialLesson.Hint : "";
        plate.Active = caption.Text != "";
        hand.Active = isWanted && tutorial.tutorialLesson is TutorialLesson1 && app.board.selected_block is null;
    }
}
