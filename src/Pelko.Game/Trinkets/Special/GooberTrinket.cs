namespace Pelko.Game;

/// <summary>Each fight opens with a free booger.</summary>
public sealed class GooberTrinket() : SpecialTrinket(TrinketName.Goober, "Free Booger Throw", IconCell.At(5, 1))
{
    public override bool BoogerAtRoomStart() => true;
}
