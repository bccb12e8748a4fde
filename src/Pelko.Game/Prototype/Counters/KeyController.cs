namespace Pelko.Game;

/// <summary>A found key: it rises, hangs a moment, and flies to the hero.</summary>
public sealed class KeyController : Component
{
    protected override void OnStart() => Tweens.Sequence(this)
        .Append(Node.Move(Node.Position + new Vector3(0, 0.5f, 0), 1))
        .Wait(0.75f)
        .Append(Node.Move(Node.Position - new Vector3(0, 0, 2), 0.5f, Ease.InQuad))
        .OnComplete(destroyMe);

    public void destroyMe() => Node.Destroy();
}
