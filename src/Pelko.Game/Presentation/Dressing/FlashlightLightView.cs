namespace Pelko.Game;

/// <summary>The searchlight of the enemies' turn. Each time it is switched on it starts its sweep from a level pose.</summary>
public sealed class FlashlightLightView : SlowRandomRotate
{
    public FlashlightLightView() => doX = true;

    public required Light Light { get; init; }

    public void SetColor(Color colour) => Light.Color = colour;

    protected override void OnEnable()
    {
        Node.Rotation = Quaternion.Identity;
        base.OnEnable();
    }
}
