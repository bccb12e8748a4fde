namespace Pelko.Game;

/// <summary>The lamp over the map.</summary>
public sealed class MapLightView : PelkoElement
{
    public void AlterState(bool on, float seconds) => Node.Get<Light>().IntensityTo(on ? 1 : 0, seconds);
}
