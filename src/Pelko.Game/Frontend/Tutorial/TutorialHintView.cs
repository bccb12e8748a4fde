namespace Pelko.Game;

/// <summary>
/// Shows the lesson's hint while the board waits for a move, and in the first lesson a hand that acts the move out. While the teacher
/// talks and the board is locked, it says what moves the talk on, since the arrow alone reads as a way out of the room.
/// </summary>
public sealed class TutorialHintView : PelkoElement
{
    public const string ArrowHint = "Click the red arrow to hear more";

    public required Node plate { get; init; }
    public required Label caption { get; init; }
    public required Node hand { get; init; }

    protected override void OnUpdate()
    {
        var tutorial = app.controller.tutorialController;
        var isHeard = app.sheet.currentFloor == 0 && app.events.IsHerosTurn;
        var isWanted = isHeard && !tutorial.noAction;
        var waitsForArrow = isHeard && tutorial.noAction && World.Find<TutorialEnemy>()?.arrow.IsActiveInTree == true;
        caption.Text = isWanted ? tutorial.tutorialLesson.Hint : waitsForArrow ? ArrowHint : "";
        plate.Active = caption.Text != "";
        hand.Active = isWanted && tutorial.tutorialLesson is TutorialLesson1 && app.board.selected_block is null;
    }
}
