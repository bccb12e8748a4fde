namespace Pelko.Game;

/// <summary>Says that the hero's mana is gone. It also plays the display's short notices, which are copies and not pooled.</summary>
public sealed class ManaDrainView : StatusPopView
{
    private const float Rise = 0.125f;
    private const float NoticeTime = 1.875f;

    public void HudAppear()
    {
        (Node.Active, Node.LocalScale) = (true, new Vector3(1, 0.6f, 0));
        Tweens.Sequence(Node)
            .Append(Resize(0.375f, 0.66f, 0.25f))
            .Append(Resize(0.5f, 0.5f, 0.25f))
            .Wait(0.75f)
            .Append(Resize(0.66f, 0.375f, 0.125f))
            .Append(Resize(0.375f, 0.66f, 0.125f))
            .Append(Resize(1, 0, 0.25f))
            .Insert(0, Node.LocalMoveY(Node.LocalPosition.Y + Rise, NoticeTime, Ease.InQuad))
            .Join(Node.LocalMoveZ(Node.LocalPosition.Z + Rise, NoticeTime, Ease.InQuad))
            .Then(Node.Destroy);
    }

    private Tween Resize(float width, float height, float seconds) => Node.Scale(new Vector3(width, 0.6f, height), seconds, Ease.InOutQuad);
}
