namespace Pelko.Engine;

/// <summary>Scales the canvas of its node so that a layout made for one resolution fills any screen.</summary>
public class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    /// <summary>0 keeps the reference width, 1 the reference height. A change is applied in the next update.</summary>
    public float Match { get; set; }

    internal float ScaleFactor
    {
        get
        {
            var ratio = Vector2.Max(Screen.Size, Vector2.One) / ReferenceResolution;
            return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        }
    }

    internal override void OnPlaced(bool keptWorldPose) => Apply();

    protected internal override void OnUpdate() => Apply();

    private void Apply()
    {
        if (Node.Find<Canvas>() is { } canvas && canvas.ScaleFactor != ScaleFactor)
        {
            canvas.LayOut();
        }
    }
}
