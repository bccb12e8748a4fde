namespace Pelko.Game;

/// <summary>A label that pops up over an enemy and goes back to its pool. It lies in its x-z plane until it is stood up.</summary>
public abstract class StatusPopView : Component
{
    private const float HoldTime = 0.75f;

    private static readonly Vector3 Flat = new(1.25f, 1, 0);
    private static readonly Vector3 Stretched = new(0.8f, 1, 1.25f);

    public void Appear()
    {
        (Node.Active, Node.LocalScale) = (true, Flat);
        Tweens.Sequence(Node)
            .Append(Node.Scale(Stretched, 0.15f))
            .Append(Node.Scale(1, 0.1f, Ease.InOutQuad))
            .Wait(HoldTime)
            .Append(Node.Scale(Stretched, 0.15f, Ease.InOutQuad))
            .Append(Node.Scale(Flat, 0.1f, Ease.InQuad))
            .Then(Despawn);
    }

    public void Despawn() => EnemyPools.Effects.Despawn(Node);
}
