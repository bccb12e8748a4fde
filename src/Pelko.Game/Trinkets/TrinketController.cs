namespace Pelko.Game;

/// <summary>
/// Turns the held trinkets' hooks into rules: it sums, rolls or repeats them, mostly scaled by the effect multiplier. The hidden
/// trinket takes part only where it is named.
/// </summary>
public sealed partial class TrinketController : PelkoElement
{
    private IEnumerable<TrinketElement> Held => app.controller.SlotTrinkets();
    private IEnumerable<TrinketElement> HeldAndHidden => Held.Append(app.sheet.hiddenTrinket);

    public int EffectMultiplier() => 1 + Held.Sum(trinket => trinket.EffectMultiplier());

    public bool WillPoison() => Roll(trinket => trinket.ChanceOfPoison());

    public bool WillBlind() => Roll(trinket => trinket.ChanceOfBlind());

    public bool WillKnockback() => Roll(trinket => trinket.ChanceToKnockback());

    public bool Splash() => Roll(trinket => trinket.Splash());

    public bool ExtraMoveOnGain() => Roll(trinket => trinket.ExtraMoveChance());

    public bool BlockChance() => Roll(trinket => trinket.AddToBlock());

    public bool ChanceForCounterAttack() => Roll(trinket => trinket.ChanceForCounterAttack());

    public bool DoubleReward() => Roll(trinket => trinket.DoubleReward());

    public int PoopDamage() => Scaled(trinket => trinket.PoopDamage());

    public int PoopComboValue() => Scaled(trinket => trinket.PoopComboValue());

    public int GetLuck() => Scaled(trinket => trinket.AddToLuck());

    public float GetCrit() => Scaled(trinket => trinket.AddToCrit());

    public int ExtraCoins() => Scaled(trinket => trinket.ExtraCoins());

    public int AddWildOnStart() => Scaled(trinket => trinket.AddWildOnStart());

    public float BoogerDamage() => Scaled(trinket => trinket.BoogerDamage());

    public int AddToPuzzleDamage() => HeldAndHidden.Sum(trinket => trinket.AddToPuzzleDamage());

    public int BoneAtRoomStart() => Counted(trinket => trinket.BoneAtRoomStart());

    public int BoogerAtRoomStart() => Counted(trinket => trinket.BoogerAtRoomStart());

    public int PoopAtRoomStart() => Counted(trinket => trinket.PoopAtRoomStart());

    public int TootAtRoomStart() => Counted(trinket => trinket.TootAtRoomStart());

    public bool Invulnerable() => Held.Any(trinket => trinket.Invulnerable());

    public bool NurfCurse() => Held.Any(trinket => trinket.NurfCurse());

    public bool RerollSpellCost() => HeldAndHidden.Any(trinket => trinket.RerollSpellCost());

    /// <summary>The mana for so many wild tiles cleared.</summary>
    public int[] ManaOnWild(int amount) => Mana.Each(colour => amount * Scaled(trinket => trinket.ManaOnWild()[colour]));

    /// <summary>The weights of a new room's board by tile type; one heart is always among them.</summary>
    public int[] StartingBlocks() =>
        Mana.Each(type => (type == (int)ManaType.Heart ? 1 : 0) + Scaled(trinket => trinket.StartingBlocks()[type]));

    public void EndRoom() => Tell(Held, trinket => trinket.EndRoom());

    public void EndChapter() => Tell(Held, trinket => trinket.EndChapter());

    public void HealthChange(float change) => Tell(HeldAndHidden, trinket => trinket.HealthChange(change));

    public override void OnNotification(string path, object? target, object[] data)
    {
        switch (path)
        {
            case PelkoNotification.CastSpell when target is SpellView slot:
                (app.model.iAmSpelling, app.model.spellViewUsed) = (true, slot);

                // A cast still queued, such as a copy that asks for a target, may yet be cancelled, and a cancel gives back all that
                // the tap took, the tapped spell's own charge too: the after-effects wait for it to finish, or a refund would keep them.
                if (slot.spell is { immediate: true } && !app.model.spellModel.spellQueued)
                {
                    app.controller.SpellAfterEffects();
                }
                break;
            case PelkoNotification.CancelSpell:
                app.model.iAmSpelling = false;
                break;
            case PelkoNotification.PelkoHurt when !app.events.Is<EnemiesAttackEvent>():
                AtHalfHeart();
                break;
            case PelkoNotification.EnemiesMove:
                HurtMovingEnemies();
                break;
        }
    }

    private static void Tell(IEnumerable<TrinketElement> trinkets, Action<TrinketElement> hook)
    {
        foreach (var trinket in trinkets)
        {
            hook(trinket);
        }
    }

    private int Scaled(Func<TrinketElement, int> hook) => Held.Sum(hook) * EffectMultiplier();

    private float Scaled(Func<TrinketElement, float> hook) => Held.Sum(hook) * EffectMultiplier();

    private int Counted(Func<TrinketElement, bool> hook) => Held.Count(hook) * EffectMultiplier();

    private bool Roll(Func<TrinketElement, float> chance) => Rng.Value < Scaled(chance);
}
