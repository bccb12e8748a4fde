namespace Pelko.Game;

/// <summary>Lets the board slide in before it is searched for shapes that the enemies' turn made.</summary>
public sealed class NewRoundDelay : PelkoEvent
{
    private const float SlideTime = 0.5f;

    public override void Execute()
    {
        app.controller.ShowBoardAndPanel();
        Tweens.After(SlideTime, End);
    }

    public override PelkoEvent NextEvent() => new ClearPuzzleEvent();
}
