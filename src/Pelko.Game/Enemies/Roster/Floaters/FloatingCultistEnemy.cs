/*
 * Spends its one action a round on a spell, with hasSpelled carrying the alternation from one cast
 * to the next. CastSpell picks curse or summons and hands the effect to Conjure as a callback; for
 * a summons, SummonRandom then searches the board afresh for a free cell. A derived kind may
 * override CastSpell, and the rule added in Init still reaches it.
 */
namespace Pelko.Game;

/// <summary>Curses the board and summons an ally in turn; with no room for a summons it goes on cursing.</summary>
public class FloatingCultistEnemy : Enemy
{
    private const int TilesCursed = 2;

    private static readonly Vector3 CastingPlace = new(0, HoverHeight + 0.1f, -0.1f);

    /// <summary>Its last spell was the curse.</summary>
    public bool hasSpelled;

    /// <summary>
    /// Both lists need entries before the first summons, since SummonRandom picks from the chosen
    /// one without checking its length.
    /// </summary>
    public EnemyName[] spawnGroundEnemies = [];
    public EnemyName[] spawnFlyingEnemies = [];

    public enum Sprite
    {
        idle,
        attack1,
        attack2,
        hurt,
        cringe,
        spell1,
        spell2,
        boogered,
    }

    public override void Init()
    {
        base.Init();
        hasSpelled = false;
        totalTurns = 1;
        AddRule(Cause.CanSpell, CastSpell, Cause.Spelled);
    }

    public override bool CanSpell() => true;

    public virtual bool CastSpell()
    {
        turnsMade++;
        // From a fresh start the casts run curse, summons, curse. On a full board the flag stays
        // true, so each later cast tries the summons again until some cell has room in either
        // layer.
        var summons = hasSpelled && Field.battlefieldPositions.Exists(cell => cell.owner_ground is null || cell.owner_air is null);
        hasSpelled = !summons;
        var settle = Steps().Append(enemySprites.LocalMove(CastingPlace, AttackAnimTime(LeadIn)));
        if (summons)
        {
            Conjure(settle, Sprite.spell1, Sprite.spell2, SummonRandom);
        }
        else
        {
            Conjure(settle.Then(app.sounds.Hiss), Sprite.attack1, Sprite.attack2, () => AddCurse(TilesCursed));
        }
        return true;
    }

    /// <summary>Tosses a coin for the layer, unless only one has room.</summary>
    public void SummonRandom()
    {
        var ground = Field.battlefieldPositions.FindAll(cell => cell.owner_ground is null);
        var air = Field.battlefieldPositions.FindAll(cell => cell.owner_air is null);
        // With both layers full this is true, but the ground list is then empty too and the check
        // below skips the spawn.
        var onGround = air.Count == 0 || (ground.Count > 0 && Rng.Value < 0.5f);
        var (cells, kinds) = onGround ? (ground, spawnGroundEnemies) : (air, spawnFlyingEnemies);
        if (cells.Count > 0)
        {
            var cell = Rng.Pick(cells);
            Spawn(Rng.Pick(kinds), cell.x, cell.y);
        }
    }

    public override void AnimateIdle()
    {
        var tempo = Tempo(1.25f, 1.5f);
        Animate()
            .Append(Unsquash(LeadIn))
            .Then(Show(Sprite.idle))
            .Append(Breathe(1.15f, 0.87f, tempo / 2, tempo / 2, Ease.InOutQuad))
            .Insert(0, Waft(CastingPlace, period: 8 * tempo, side: 0.1f));
    }

    public override void AnimateHurt() => Flinch(Sprite.hurt);

    public override void AnimateBoogered() => Struggle(Sprite.boogered);
}
