namespace Pelko.Game;

/// <summary>What a tap on a spell slot took from the hero, so that a cancel gives back exactly that.</summary>
public sealed class CastReceipt(SpellElement spell, int[] mana)
{
    private readonly int[] manaBefore = [.. mana];
    private readonly (int Charge, bool Free, bool Used, int Casts) before =
        (spell.charge, spell.costOverride, spell.usedInRound, spell.timesUsedInRoom);

    private int[] paid = Mana.None();

    /// <summary>Called once the cast has paid.</summary>
    public void Close(int[] manaAfter) => paid = Mana.Each(colour => manaBefore[colour] - manaAfter[colour]);

    /// <summary>A refund is no gain, so enemies that skim gains take none of it.</summary>
    public void Refund(PelkoModel model)
    {
        model.mana = Mana.Each(colour => Math.Clamp(model.mana[colour] + paid[colour], 0, Mana.Limit));
        (spell.charge, spell.costOverride, spell.usedInRound, spell.timesUsedInRoom) = before;
    }
}
