namespace Pelko.Game;

/// <summary>
/// One of a pair that look alike. A hit on the reflection only breaks it and curses a tile. The real one raises a new reflection, and
/// then the two change places and perhaps roles.
/// </summary>
public sealed class MirrorHauntEnemy : FloaterEnemy
{
    /// <summary>A haunt that never finds a partner is real.</summary>
    public bool real = true;

    public Direction facing;
    public MirrorHauntEnemy? pair;

    /// <summary>Its reflection was broken, and it has not yet raised another.</summary>
    public bool pairIsGone;

    public enum Direction
    {
        Left,
        Right,
    }

    private MirrorHauntEnemy? PresentPair => pairIsGone || pair is not { IsOutOfPlay: false } ? null : pair;

    public override void Init()
    {
        totalTurns = 1;
        base.Init();
        pairIsGone = false;
        AddRule(Cause.CanSpell, Respawn);
        AddStanderRules();
    }

    public override bool CanSpell() => real && pairIsGone;

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        if (IsOutOfPlay || damage <= 0)
        {
            return;
        }
        if (!real)
        {
            AddCurse(1);
            pair?.PairDied();
            timeToDie();
            return;
        }

        var reflection = PresentPair;
        PairDied();
        reflection?.timeToDie();
        base.Hurt(damage, source, statusEffects, column);

        // A hit that this one set off may have raised the new reflection already.
        if (!IsOutOfPlay && pairIsGone)
        {
            Respawn();
        }
    }

    public void PairDied() => pairIsGone = true;

    /// <summary>Raises a new reflection, which costs no action unless there is no room for one.</summary>
    public bool Respawn()
    {
        var free = Field.battlefieldPositions.FindAll(cell => cell.owner_air is null);
        if (free.Count == 0)
        {
            turnsMade++;
        }
        else
        {
            var cell = Rng.Pick(free);
            var kind = facing == Direction.Left ? EnemyName.MirrorHauntRight : EnemyName.MirrorHauntLeft;
            var twin = (MirrorHauntEnemy)app.controller.PlaceEnemy(kind, cell.x, cell.y);
            (pair, twin.pair, pairIsGone) = (twin, this, false);
            twin.Relocate();
            twin.health = health;
            twin.ShowHealth();
        }
        Relocate();
        return true;
    }

    /// <summary>Sheds what would give it away, draws anew which of the two is real, and jumps.</summary>
    private void Relocate()
    {
        Unbooger(gibs: true);
        Unblind(animate: true);
        if (poison > 0)
        {
            poison = 0;
            poisonView?.TurnOff();
        }

        real = Rng.Value < 0.5f;
        PresentPair?.real = !real;

        List<BattlefieldPosition> cells = [.. CellsInReach().Where(cell => cell.owner_air is null), Cell];
        if (PresentPair is { } twin)
        {
            cells.Add(twin.Cell);
        }
        SpawnDust();
        UpdatePosition(Field.battlefieldPositions.IndexOf(Rng.Pick(cells)), time: 0);
    }

    /// <summary>Every cell but those behind a stone, where the hero could not hit it.</summary>
    private IEnumerable<BattlefieldPosition> CellsInReach() => Field.battlefieldPositions.Where(cell =>
        !Field.battlefieldPositions.Exists(other => other.x == cell.x && other.y > cell.y && other.owner_ground is StoneEnemy));
}
