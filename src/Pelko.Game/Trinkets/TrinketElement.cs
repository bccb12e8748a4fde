/*
 * Holds a trinket's fixed data and the hooks through which it bends the rules. A subclass passes
 * its data up through the constructor and overrides just the hooks it cares about; the rest keep
 * neutral answers such as zero, false or an empty body. TrinketModel creates instances without
 * arguments, so a subclass that can be made there needs a parameterless constructor. Overrides
 * reach the game through app, and the shared helpers of this class, such as Cheapen and Quicken,
 * do the same.
 */
namespace Pelko.Game;

/// <summary>
/// An item that changes the rules while it is held. The rules ask every trinket through these hooks, mostly by way of the
/// <see cref="TrinketController"/>; a plain one answers nothing to all of them.
/// </summary>
public partial class TrinketElement(
    TrinketName id = TrinketName.None, string description = "", Vector2 iconPosition = default,
    TrinketElement.TrinketCategory kind = default, int page = 0)
{
    /// <summary>
    /// Identifies the kind of trinket, not the single instance. ModelingClayTrinket compares it to
    /// leave out its own kind, then hands it to TrinketModel.Make, so the copy is a new instance
    /// with its full uses.
    /// </summary>
    public readonly TrinketName enumName = id;
    public readonly TrinketCategory category = kind;

    /// <summary>The line that describes the trinket; its title is in the catalogue.</summary>
    public readonly string name = description;

    public readonly int texturePage = page;
    /// <summary>
    /// Set by the UseTrinket constructor and counted down by Spend, which removes the trinket once
    /// this reaches zero. RainbowTickTrinket starts at 2: its first successful use leaves 1 and the
    /// second removes it. Other kinds stay at 0 unless they set it themselves.
    /// </summary>
    public int uses;

    /// <summary>
    /// Passed by reference to Resolve, so read app instead of this field, which starts out null.
    /// </summary>
    private PelkoApplication? pelkoApp;

    /// <summary>
    /// None comes first and so has the value 0, which is what the constructor's default for kind
    /// gives.
    /// </summary>
    public enum TrinketCategory
    {
        None,
        Spell,
        Stat,
        Puzzle,
        Special,
        Use,
        Prick,
    }

    public PelkoApplication app => PelkoApplication.Resolve(ref pelkoApp);

    /// <summary>See <see cref="IconCell.At"/>.</summary>
    public Vector2 IconPosition { get; } = iconPosition;

    // Moments
    public virtual void Use(int slot) { }
    public virtual void EndRound() { }
    public virtual void StartRound() { }
    public virtual void StartRoom() { }
    public virtual void EndRoom() { }
    public virtual void EndChapter() { }
    public virtual void HealthChange(float change) { }
    /// <summary>
    /// The default writes the slot to the log instead of doing nothing, so a call that reaches a
    /// trinket without an override leaves a trace.
    /// </summary>
    public virtual void ChangeTrinket(int slot) => Log.Info($"NOT GLITCH TRINKET {slot}");
    public virtual void OnHurt() { }
    public virtual void OnKill() { }
    public virtual void OnEnemyHit() { }
    public virtual void OnEnemyPuzzleHit() { }
    public virtual void OnEnemySpellHit() { }
    public virtual void RewardKill() { }
    public virtual void AtHalfHeart() { }

    // Chances, summed over the held trinkets
    public virtual float Splash() => 0;
    public virtual float ChanceOfPoison() => 0;
    public virtual float ChanceOfBlind() => 0;
    public virtual float ChanceOfGainingRandomManaFromAttack() => 0;
    public virtual float ChanceOfGainingHealthFromAttack() => 0;
    public virtual float ChanceOfGainingAPFromAttack() => 0;
    public virtual float ChanceOfGainingAPFromKill() => 0;
    public virtual float ChanceOfGainingHealthFromKill() => 0;
    public virtual float CoinOnHurt() => 0;
    public virtual float SoulOnKill() => 0;
    public virtual float AddToBlock() => 0;
    public virtual float AddToCrit() => 0;
    public virtual float DoubleReward() => 0;
    public virtual float WildTileOnKill() => 0;
    public virtual float RechargeOnSpell() => 0;
    public virtual float ChanceForCounterAttack() => 0;
    public virtual float ChanceToHurtMovingEnemies() => 0;
    public virtual float ChanceToKnockback() => 0;

    // Amounts
    public virtual float AddToDodge() => 0;
    public virtual int AddToPuzzleDamage() => 0;
    public virtual int AddToToothDamage() => 0;
    public virtual int AddToBoneDamage() => 0;
    public virtual float ExtraMoveChance() => 0;
    public virtual int AddToSpellDamage() => 0;
    public virtual int AddToDex() => 0;
    public virtual float AddToHealth() => 0;
    public virtual int[] ManaOnWild() => Mana.None();
    /// <summary>
    /// The neutral answer is 0, not 1, although the name speaks of a multiplier.
    /// </summary>
    public virtual int ManaMultiplier() => 0;
    public virtual int PoopComboValue() => 0;
    public virtual int DamageOnHurt() => 0;
    public virtual float HurtAllOnCurseMatch() => 0;
    public virtual float BoogerDamage() => 0;
    public virtual int AddToLuck() => 0;
    public virtual int[] StartingBlocks() => Mana.None();
    public virtual int ExtraCoins() => 0;
    public virtual int PoopDamage() => 0;
    public virtual int AddWildOnStart() => 0;
    public virtual float RemoveCurseOnRoundStart() => 0;
    /// <summary>
    /// Multiplier does not read this hook directly: it asks app.trinkets, so an override should
    /// return its own share and not call Multiplier, which could lead back here.
    /// </summary>
    public virtual int EffectMultiplier() => 0;
    public virtual float ChampionChance() => 0;
    public virtual float AmbushChance() => 0;
    public virtual int ReducePrice() => 0;

    // Switches
    public virtual bool Invulnerable() => false;
    public virtual bool RerollOnKill() => false;
    public virtual bool InsteadOfDeath() => false;
    public virtual bool NurfCurse() => false;
    public virtual bool RandomComboMana() => false;
    public virtual bool ShuffleOnKill() => false;
    public virtual bool PoopAtRoomStart() => false;
    public virtual bool BoogerAtRoomStart() => false;
    public virtual bool BoneAtRoomStart() => false;
    public virtual bool TootAtRoomStart() => false;
    public virtual bool RerollSpellCost() => false;
}
