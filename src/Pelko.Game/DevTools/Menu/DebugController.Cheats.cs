/*
 * Holds the cheats that change the hero, the spells, the board or the enemies. Most are run by
 * MenuCommand, which closes the menu first and checks that play is waiting; the switches are
 * polled by ServeOneSwitch from OnUpdate instead. Changes to the spells end with a refresh through
 * Hero, because the sheet holds the data and not what is shown.
 */
namespace Pelko.Game;

public sealed partial class DebugController
{
    private const int SuicideDamage = 10;
    private const int CoinGift = 999;
    private const int ComboTiles = 9;
    private const int HeartComboHealing = 16;

    /// <summary>The column of a board preset whose tile lies out of line, one slide from making the match.</summary>
    private const int GapColumn = 3;

    // Switches: each acts once and clears itself.
    public bool reduceCharge;
    public Block.BlockType matchType;
    public bool prepareMatch;
    public Block.BlockType matchType2;
    public bool prepareMatch2;
    public bool hardCodedMatch;

    /// <summary>
    /// Serves one switch a frame, in this order; any others that are set stay set for later frames.
    /// </summary>
    private void ServeOneSwitch()
    {
        if (Take(ref reduceCharge))
        {
            ReduceCharges();
        }
        else if (Take(ref prepareMatch))
        {
            LayPreset(matchType, length: 4, row: 1, gapRow: 3);
        }
        else if (Take(ref prepareMatch2))
        {
            LayPreset(matchType2, length: 4, row: 0, gapRow: 2);
        }
        else if (Take(ref hardCodedMatch))
        {
            LayPreset(Block.BlockType.Tooth, length: 7, row: 0, gapRow: 1);
        }

        // Clears the flag and returns what it was, so a switch acts once each time it is set.
        static bool Take(ref bool flag) => Interlocked.Exchange(ref flag, false);
    }

    private void ReduceCharges()
    {
        foreach (var item in app.sheet.spells.Where(spell => spell is { category: SpellElement.SpellCategory.Use, requiredCharge: > 0 }))
        {
            item.requiredCharge--;
            // Keeps the charge within the lowered need: 3 of 3 becomes 2 of 2. At a need of 0 the
            // spell is made ready for every round.
            item.charge = Math.Min(item.charge, item.requiredCharge);
            if (item.requiredCharge == 0)
            {
                (item.chargeEveryRound, item.usedInRound) = (true, false);
            }
        }
        Hero.UpdateSpellManaText();
    }

    /// <summary>
    /// Length 4, row 1 and gapRow 3 fill (0,1), (1,1), (2,1) and (3,3). Cells without a tile are
    /// skipped.
    /// </summary>
    private void LayPreset(Block.BlockType type, int length, int row, int gapRow)
    {
        for (var x = 0; x < length; x++)
        {
            if (app.board.blocks[x, x == GapColumn ? gapRow : row] is { } tile)
            {
                app.board.Replace(tile, type, animate: true);
            }
        }
    }

    /// <summary>
    /// Closes the menu itself, so MenuCommand does not wrap it in Closing. Heart and Pee give their
    /// effect directly; the other types go through the board and need StartCombosEvent to be played
    /// out.
    /// </summary>
    private void MakeCombo(Block.BlockType type)
    {
        CloseDebug();
        switch (type)
        {
            case Block.BlockType.Heart:
                Hero.Hearts.modifyHealth(HeartComboHealing, 1);
                View.comboHeartMegaView.SoulHeart();
                break;
            case Block.BlockType.Pee:
                ChargeSpells();
                View.comboPeeMegaView.ItemCharge();
                break;
            default:
                app.board.AddCombo(type, ComboTiles);
                app.events.SetEvent(new StartCombosEvent());
                break;
        }
    }

    private void MaxOutMana()
    {
        Hero.UpdateMana(Mana.Each(_ => Mana.Limit), updateSpells: false);
        ChargeSpells();
    }

    private void ChargeSpells()
    {
        app.sheet.spells.ForEach(spell => spell.FullCharge());
        Hero.UpdateSpellManaText();
        Hero.SetActiveSpells();
    }

    private void MaxCoins() => Hero.ModifyCoins(CoinGift);

    private void AddRandomStat()
    {
        var sheet = app.sheet;
        Action<int>[] stats = [sheet.addHitPoints, sheet.addPuzzleDamage, sheet.addItemDamage, sheet.addDex, sheet.addLuck];
        Rng.Pick(stats)(1);
        Hero.UpdateStats();
    }

    private void AddRandomSpell()
    {
        var catalogue = app.model.spellModel;
        var spell = Hero.SetSpellCost(catalogue.Make(Rng.Pick(catalogue.validSpells)));
        // The new spell goes in front, so with all slots taken the last spell drops out.
        ReplaceSpells([spell, .. app.sheet.spells]);
    }

    /// <summary>
    /// The hand must not be a lazy query over app.sheet.spells, because that list is cleared before
    /// the hand is read. Spells beyond SpellSlots are dropped.
    /// </summary>
    private void ReplaceSpells(IEnumerable<SpellElement> hand)
    {
        Hero.ResetSpells();
        app.sheet.spells.Clear();
        foreach (var spell in hand.Take(PelkoModel.SpellSlots))
        {
            Hero.AddSpell(spell);
        }
        Hero.SetActiveSpells();
    }

    private void ClearRoom()
    {
        foreach (var enemy in app.model.WalkEnemies())
        {
            // Each enemy is dealt exactly the health it has left.
            enemy.Hurt(enemy.getHealth(), Enemy.AttackImmunity.SuperAttack);
        }
        app.events.SetEvent(new NextComboEvent());
    }
}
