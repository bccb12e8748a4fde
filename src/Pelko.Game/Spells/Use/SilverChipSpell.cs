namespace Pelko.Game;

/// <summary>Adds one more draw of coins to the room's reward.</summary>
public sealed class SilverChipSpell() : UseSpell(SpellName.SilverChip, "Extra Reward at End of Combat", charges: 2, IconCell.At(2, 0))
{
    protected override void TakeEffect()
    {
        ThisRoom.rewardMultiplier++;
        Finish("More Coins\nOn\nRoom Clear!");
    }
}
