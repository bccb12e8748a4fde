using static Pelko.Game.SpellElement;

namespace Pelko.Game;

public partial class PelkoController
{
    private static readonly ManaType[] CostColours = [ManaType.Bone, ManaType.Booger, ManaType.Pee, ManaType.Poop, ManaType.Tooth];

    /// <summary>The ways to split a cost of each size over colours. The Stout always takes the one with the fewest.</summary>
    private static readonly Dictionary<ManaSize, int[][]> CostSplits = new()
    {
        [ManaSize.XS] = [[1]],
        [ManaSize.S] = [[2]],
        [ManaSize.M] = [[4], [2, 2]],
        [ManaSize.L] = [[6], [3, 3], [2, 2, 2]],
        [ManaSize.XL] = [[4, 4, 2], [5, 5]],
        [ManaSize.XXL] = [[5, 5, 6], [8, 8]],
        [ManaSize.XXXL] = [[7, 7, 6]],
    };

    /// <summary>Draws a new cost, if it can in colours that no held spell uses and the mask does not mark.</summary>
    public SpellElement SetSpellCost(SpellElement spell, bool[]? avoid = null) => DrawCost(spell, avoid, CostSplits[spell.manaSize]);

    public SpellElement SetSpellCost(SpellElement spell, int[] cost)
    {
        spell.cost = cost;
        return spell;
    }

    public SpellElement SetSpellCostForTheDeadsAttackFly(SpellElement spell, bool[]? avoid = null) => DrawCost(spell, avoid, [[4]]);

    /// <summary>Holds a spell at a given cost without drawing it.</summary>
    public void SetSpellObject(SpellElement spell, int[] cost) => Sheet.spells.Add(SetSpellCost(spell, cost));

    /// <summary>Runs once for each finished cast.</summary>
    public void SpellAfterEffects()
    {
        if (!Model.iAmSpelling)
        {
            return;
        }

        Log.Info("i am spelling");
        Model.iAmSpelling = false;

        // The cast may have moved the slots, so the spell is looked for.
        if (app.trinkets.RerollSpellCost()
            && Model.spellLastCast is { category: not SpellCategory.Use } spell
            && Sheet.spells.IndexOf(spell) is >= 0 and var slot)
        {
            var isTheDeadsFly = slot == 0 && spell.enumName == SpellName.AttackFly && Sheet.pelkoType == CharacterSheet.PelkoType.TheDead;
            SetSpell(slot, isTheDeadsFly ? SetSpellCostForTheDeadsAttackFly(spell) : SetSpellCost(spell));
            SetActiveSpells(false, false);
        }

        app.trinkets.RechargeOnSpell();
    }

    private SpellElement DrawCost(SpellElement spell, bool[]? avoid, int[][] splits)
    {
        if (spell.category == SpellCategory.Use || !spell.setCost)
        {
            return spell;
        }

        var hasChoice = splits.Length > 1 && Sheet.pelkoType != CharacterSheet.PelkoType.TheStout;
        var amounts = hasChoice ? Rng.Pick(splits) : splits.OrderBy(split => split.Length).First();
        var pool = CostColours.Select(colour => (int)colour).ToList();
        pool.RemoveAll(colour => Sheet.spells.Exists(held => avoid?[colour] == true || held.cost[colour] != 0));
        var cost = Mana.None();
        foreach (var amount in amounts)
        {
            if (pool.Count == 0)
            {
                pool.AddRange(CostColours.Select(colour => (int)colour).Where(colour => cost[colour] == 0).Order());
            }

            cost[Rng.Take(pool)] = amount;
        }

        return SetSpellCost(spell, cost);
    }
}
