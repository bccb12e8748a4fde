namespace Pelko.Engine;

/// <summary>The light that falls on a camera's layers in this frame.</summary>
public sealed class Lighting
{
    public const int MostLamps = 8;

    private readonly List<Light> lamps = [];

    public Vector3 Ambient { get; private set; }

    /// <summary>Spots with a cookie, other spots, then the rest, each kind strongest first. Any beyond the limit are left out.</summary>
    public IReadOnlyList<Light> Lamps => lamps;

    internal void Gather(Layer layers)
    {
        // The newest ambient light wins, so a room can override that of its scene.
        Ambient = Vector3.One;
        foreach (var component in World.Index.Of(typeof(AmbientLight)))
        {
            if (Shines(component, layers))
            {
                Ambient = ((AmbientLight)component).Color.ToVector().AsVector3();
            }
        }

        lamps.Clear();
        foreach (var component in World.Index.Of(typeof(Light)))
        {
            if (component is Light { Intensity: > 0, Range: > 0 } lamp && Shines(lamp, layers))
            {
                lamps.Add(lamp);
            }
        }
        lamps.Sort(static (a, b) => Precedence(a).CompareTo(Precedence(b)));
        if (lamps.Count > MostLamps)
        {
            lamps.RemoveRange(MostLamps, lamps.Count - MostLamps);
        }
    }

    private static bool Shines(Component light, Layer layers) => light.IsRunning && (light.Node.Layer & layers) != 0;

    private static (bool, bool, float, long) Precedence(Light lamp) =>
        (lamp.SpotAngle is null, lamp.Cookie is null, -lamp.Intensity * lamp.Range, lamp.BuildOrder);
}
