namespace Pelko.Game;

/// <summary>Every hit of this round shakes a coin loose.</summary>
public sealed class LooseChangeSpell()
    : UseSpell(SpellName.LooseChange, "Gain Coins = to Next Damage Taken", OncePerRound, IconCell.At(0, 2))
{
    protected override void TakeEffect()
    {
        ThisRound.coinForHurt = true;
        Finish("Get Coin\nFor Pain\nNext Wave!");
    }
}
