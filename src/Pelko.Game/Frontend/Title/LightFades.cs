namespace Pelko.Game;

public static class LightFades
{
    /// <summary>Puts the light out, and brings it back to what it was.</summary>
    public static void FadeUp(this Light light, float seconds)
    {
        var full = light.Intensity;
        light.Intensity = 0;
        light.IntensityTo(full, seconds);
    }
}
