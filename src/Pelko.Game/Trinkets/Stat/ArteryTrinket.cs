namespace Pelko.Game;

/// <summary>A kill may heal half a heart.</summary>
public sealed class ArteryTrinket() : StatTrinket(TrinketName.Artery, "Kills May Heal", IconCell.At(0, 3))
{
    public override float ChanceOfGainingHealthFromKill() => 0.1f;
}
