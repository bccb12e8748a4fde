namespace Pelko.Game;

/// <summary>Each fight opens with a free barrier.</summary>
public sealed class ColostomyBagTrinket() : SpecialTrinket(TrinketName.ColostomyBag, "Free Poop Throw", IconCell.At(0, 2))
{
    public override bool PoopAtRoomStart() => true;
}
