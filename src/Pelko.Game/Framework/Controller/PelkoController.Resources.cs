namespace Pelko.Game;

public partial class PelkoController
{
    public const int MostActionPoints = 9;

    /// <summary>Changes the mana. Each sucker in the room skims one from every gain, but never the last.</summary>
    public void UpdateMana(int[] change, bool updateSpells)
    {
        var suckers = TotalEnemiesOfType(EnemyName.Sucker);
        for (var colour = 0; colour < Mana.Colours; colour++)
        {
            var amount = change[colour] > 0 ? Math.Max(change[colour] - suckers, 1) : change[colour];
            Model.mana[colour] = Math.Clamp(Model.mana[colour] + amount, 0, Mana.Limit);
        }
        if (updateSpells)
        {
            SetActiveSpells(false, false);
        }
    }

    /// <summary>Brings mana that was changed directly back within its limits.</summary>
    public void UpdateMana(bool updateSpells) => UpdateMana(Mana.None(), updateSpells);

    public void ModifyActionPoint(int modifier)
    {
        var extra = modifier > 0 && app.trinkets.ExtraMoveOnGain() ? 1 : 0;
        SetActionPoints(Math.Clamp(Model.actionPoints + modifier + extra, 0, MostActionPoints));
    }

    /// <summary>Gives a new turn's action points: at least one, and with enough bonuses more than the usual limit.</summary>
    public void ResetActionPoints()
    {
        var bonuses = Sheet.pelkoRoundModifiers.actionPoints + Sheet.pelkoRoomModifiers.actionPoints + Model.actionPointModifier;
        Model.actionPointModifier = 0;
        SetActionPoints(Math.Max(Sheet.getDex() + SlotTrinkets().Sum(trinket => trinket.AddToDex()) + bonuses, 1));
    }

    /// <summary>Takes an action point from the next turn.</summary>
    public void ReduceActionPoints()
    {
        Model.actionPointModifier--;
        Pool.Named("Status Effects").Spawn("Lose_Move", Node.Position + new Vector3(0, 0, -0.3f), Euler.ToRotation(270, 0, 180))
            .Get<LoseMoveView>().Appear();
        app.sounds.MovementPointLost();
    }

    public void SetActionPoints(int points)
    {
        Model.actionPoints = points;
        View.actionPoints.SetActionPoints(points);
        View.IOSActionPoints.Text = points.ToString();
    }

    public void ModifyCoins(int amount)
    {
        Sheet.coins = Math.Max(Sheet.coins + amount, 0);
        UpdateCoins();
    }

    public void UpdateCoins() => View.coinCount.Text = Sheet.coins.ToString();

    public void UpdateStats() => View.statsView.SetLevels(Sheet.getPuzzleDamage(), Sheet.getItemDamage(), Sheet.getDex(), Sheet.getLuck());

    /// <summary>Mana from a spell or a trinket, which unlike a match's is announced by a badge.</summary>
    public void GainMana(int[] gain)
    {
        UpdateMana(gain, updateSpells: true);
        ShowManaGain();
    }

    public void Heal(float hearts)
    {
        Hearts.modifyHealth(hearts, 0);
        app.sounds.Gulp();
    }
}
