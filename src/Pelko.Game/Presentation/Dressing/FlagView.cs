namespace Pelko.Game;

/// <summary>Makes a flag hide what is behind it, whatever its material says.</summary>
public sealed class FlagView : Component
{
    protected override void OnStart() => Node.Material.WritesDepth = true;
}
