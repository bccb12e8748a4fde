/*
 * Counts the settled tiles by type and pays by the biggest group. A wild gives the count in each
 * colour and a colour gives it in its own, while a heart or a curse has a fixed effect, however
 * many there are.
 */
using static Pelko.Game.Block;

namespace Pelko.Game;

/// <summary>Sips from the commonest kind of tile, for better or worse. A tie goes to the kind that is listed first.</summary>
public sealed class PaperStrawSpell()
    : PuzzleSpell(SpellName.PaperStraw, "Gain Mana = to Most Common Tile", ManaSize.L, IconCell.At(1, 5), immediate: true)
{
    protected override void TakeEffect()
    {
        // MaxBy keeps the first of equal counts, so the sort by key is what settles a tie.
        var (type, count) = app.board.SettledTiles().CountBy(tile => tile.block_type)
            .OrderBy(kind => kind.Key).MaxBy(kind => kind.Value);
        switch (type)
        {
            case BlockType.Heart:
                app.controller.Heal(HalfHeart);
                app.Notify(PelkoNotification.PuzzleHeal, app.events);
                break;
            case BlockType.Wild:
                app.controller.GainMana(Mana.Each(_ => count));
                break;
            case BlockType.Curse:
                SufferCurse();
                break;
            // The heart case must stay above this one, so that hearts heal and pay no mana.
            case var _ when TileColours.IsColour(type):
                app.controller.GainMana(Mana.Of((ManaType)type, count));
                break;
        }

        Finish();
    }

    private void SufferCurse()
    {
        if (!app.trinkets.NurfCurse())
        {
            app.controller.TakeDamage(-HalfHeart);
        }

        app.trinkets.HurtAllOnCurseMatch();
    }
}
