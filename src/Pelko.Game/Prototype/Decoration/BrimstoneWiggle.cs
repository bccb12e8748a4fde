namespace Pelko.Game;

/// <summary>Nods a node up and down.</summary>
public sealed class BrimstoneWiggle : Component
{
    public float amount { get; init; }
    public float speed { get; init; }

    protected override void OnUpdate() => Node.Angles = new Vector3(MathF.Sin(Time.SinceStart * speed) * amount, 0, 0);
}
