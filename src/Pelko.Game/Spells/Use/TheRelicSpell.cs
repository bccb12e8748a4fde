namespace Pelko.Game;

/// <summary>A soul heart every three rooms.</summary>
public sealed class TheRelicSpell() : UseSpell(SpellName.TheRelic, "Gain a Soul Heart", charges: 3, IconCell.At(2, 4))
{
    protected override void TakeEffect()
    {
        GainSoulHearts(1);
        Finish();
    }
}
