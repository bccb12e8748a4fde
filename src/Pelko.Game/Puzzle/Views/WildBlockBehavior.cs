namespace Pelko.Game;

/// <summary>Plays a strip of six frames on the node's own material.</summary>
public sealed class WildBlockBehavior : Component
{
    private const int Frames = 6;
    private const int FramesASecond = 8;

    protected override void OnUpdate() =>
        Node.Material.Offset = new Vector2(MathF.Floor(Time.SinceStart * FramesASecond % Frames) / Frames, 0);
}
