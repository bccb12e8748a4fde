namespace Pelko.Game;

/// <summary>A spot that points at a spell's target. It changes only while a spell is selected.</summary>
public sealed class EnemyTargetingLightController : Component
{
    public float maxIntensity { get; init; } = 1.25f;
    public float transitionTime { get; init; } = 0.5f;

    public void lookAt(Node target) => Node.LookAt(target.Position);

    public void turnOn() => Fade(maxIntensity);

    public void turnOff() => Fade(0);

    public void Dim() => Fade(0.9f);

    public void adjustIntensity(float intensity) => Node.Get<Light>().Intensity = intensity;

    protected override void OnStart() => adjustIntensity(0);

    private void Fade(float intensity)
    {
        if (Global.God.hasActiveSpell())
        {
            Node.Get<Light>().IntensityTo(intensity, transitionTime);
        }
    }
}
