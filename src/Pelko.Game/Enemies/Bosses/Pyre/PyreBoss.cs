/*
 * Runs a boss whose state turns on onFire. While it is set, Hurt passes on no damage; MadeCombo
 * clears it when the matching tile is cleared, and IgnightFire spends an action to set it again
 * with a newly picked type. Attacks go through AnimateAttack, which counts them to make some of
 * them super shots.
 */
namespace Pelko.Game;

/// <summary>Takes no damage while it burns. Clearing a shape of the tile in its flame puts it out until its next action.</summary>
public sealed partial class PyreBoss : Boss
{
    private const int ShotsToSuper = 3;

    private static readonly Block.BlockType[] FireTypes =
        [Block.BlockType.Bone, Block.BlockType.Poop, Block.BlockType.Booger, Block.BlockType.Tooth, Block.BlockType.Pee];

    private int attackCount;

    public Block.BlockType fireType { get; private set; }
    public bool onFire { get; private set; }

    protected override Vector3 PrimeMarkerPlace => Node.Position + new Vector3(-0.35f, 1.3f, -0.2f);

    public override void Init()
    {
        (attackCount, onFire) = (0, true);
        // AnimateFireOut shrinks the flame to 0, so a new start has to restore its size.
        figure[FireObject].LocalScale = Vector3.One;
        ChangeFire();
        // Must follow ChangeFire, as it takes the pattern's colour from fireType.
        SetFireIntensity(BurningIntensity);
        InitBoss(actions: 3);
        SpawnWisp();
        AddRule(Cause.CanSpell, IgnightFire);
        AddRule(Cause.CanAttack | Cause.Primed, Attack, Cause.Attacking);
        AddRule(Cause.CanAttack | Cause.InFrontRow | Cause.TwoActions, PrimeAndAttack, Cause.Attacking);
        AddRule(Cause.CanAttack, Prime, Cause.Primed);
    }

    public override bool CanSpell() => !onFire;

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        if (IsOutOfPlay)
        {
            return;
        }
        if (onFire)
        {
            Resisted();
        }
        else
        {
            SpawnWisp();
        }
        // Even a resisted hit reaches the base, with 0 damage, so the rest of what a hit does
        // still happens there. A hit that counts has brought a wisp first.
        base.Hurt(onFire ? 0 : damage, source, statusEffects, column);
    }

    public override void MadeCombo(Block.BlockType type)
    {
        if (!onFire || type != fireType || IsOutOfPlay)
        {
            return;
        }
        app.sounds.Steam();
        Unprime(true);
        // Cleared before the calls below, which depend on it: AnimateIdle would show the burning
        // look, and Hurt would turn its 1 damage into 0.
        onFire = false;
        AnimateIdle();
        app.sounds.PyreFireOut();
        AnimateFireOut();
        Hurt(1, AttackImmunity.SuperAttack);
    }

    public override void AnimateAttack()
    {
        // The count runs 1, 2, 3, 1, so the third attack of each three is the super shot.
        attackCount = attackCount % ShotsToSuper + 1;
        if (attackCount == ShotsToSuper)
        {
            AnimateSuperShoot();
        }
        else
        {
            AnimateShoot();
        }
    }

    public bool IgnightFire()
    {
        // The type is picked before the flare, which colours the floor by it. The pick can repeat
        // the last type.
        ChangeFire();
        onFire = true;
        turnsMade++;
        AnimateIgnition();
        return true;
    }

    public void ChangeFire()
    {
        fireType = Rng.Pick(FireTypes);
        DressFire();
    }

    public void SpawnWisp()
    {
        // The pattern fails on null as well as on an empty list, so a full row simply gets no
        // wisp.
        if (FreeAir(FrontRow) is { Count: > 0 } free)
        {
            SpawnLow(EnemyName.ManaWisp, Rng.Pick(free).x, FrontRow);
        }
    }
}
