namespace Pelko.Game;

/// <summary>A decoration that keeps pouring copies of its children over a target. The copies have to remove themselves.</summary>
public sealed class TileVomit : Component
{
    private const float Interval = 0.4f;
    private const float Spacing = 0.15f;

    private List<Node> tiles = [];

    public required Node target { get; init; }

    protected override void OnStart()
    {
        tiles = [.. Node.Children.Select(child => child.Hidden())];
        Tweens.Sequence(this).Then(ThrowBatch).Wait(Interval).Loop();
    }

    private void ThrowBatch()
    {
        foreach (var (index, sample) in tiles.Index())
        {
            var tile = sample.Clone();
            var (row, column) = Math.DivRem(index, 3);
            tile.Position = target.Position + new Vector3((column - 1) * Spacing, 2.5f + row * Spacing, Rng.Effects.Range(-0.125f, 0.125f));
            tile.Angles = Rng.Effects.InCube() * 180;
            tile.Active = true;
        }
    }
}
