namespace Pelko.Game;

/// <summary>An early way into the column choice, by a low camera angle. Nothing starts it.</summary>
public sealed class ShowSignEvent : PelkoEvent
{
    public override void Execute()
    {
        Global.Send("lowAngle");
        app.controller.HideGUI();
        app.board.Hide();
        app.controller.mainCameraController.CentreView(0.33f);
        Tweens.After(1.5f, () => Global.Send("dollyBack")).OnComplete(End);
    }

    public override PelkoEvent NextEvent() => new SelectColumnEvent();
}
