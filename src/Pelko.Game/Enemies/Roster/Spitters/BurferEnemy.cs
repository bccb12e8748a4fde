/*
 * Shoots, heals or hides according to four rules, whose conditions do part of the work. CanSpell
 * and CanMove each store a list, of hurt neighbours and of free cover, and Heal and MoveToCover
 * then act on that stored list. So each action needs its own check to have run first and to have
 * returned true. Hiding changes the cell's ownership at once, while the body follows through the
 * Teleport animation.
 */
namespace Pelko.Game;

/// <summary>A shooter that would rather heal its neighbours, and that vanishes behind another enemy when nothing covers it.</summary>
public sealed class BurferEnemy : Enemy
{
    /// <summary>
    /// Left, back, right and front; diagonal cells are out of reach.
    /// </summary>
    private static readonly Vector2Int[] Neighbours = [new(-1, 0), new(0, -1), new(1, 0), new(0, 1)];

    private List<BattlefieldPosition> move_candidates = [];
    private List<Enemy> enemiesToHeal = [];

    public enum Sprite
    {
        idle,
        attack1,
        attack2,
        prime,
        hurt,
        boogered,
    }

    /// <summary>
    /// A higher y is nearer the front. From y 1, a flyer at y 1 or 2 covers it, but a ground enemy
    /// must stand at y 2, so whoever holds its own ground cell does not count.
    /// </summary>
    private bool IsCovered => Field.battlefieldPositions.Exists(cell => cell.x == position.x
        && ((cell.y >= position.y && cell.owner_air is not null) || (cell.y > position.y && cell.owner_ground is not null)));

    public override void Init()
    {
        base.Init();
        totalTurns = 1;
        AddRule(Cause.Primed, Attack, Cause.Attacking);
        AddRule(Cause.CanSpell, Heal, Cause.Spelled);
        AddRule(Cause.CanMove, MoveToCover, Cause.Moving);
        AddRule(Cause.CanAttack, Prime, Cause.Primed);
    }

    /// <summary>
    /// Rebuilds the list on every call. A cell gives up to two patients, one on the ground and one
    /// in the air.
    /// </summary>
    public override bool CanSpell()
    {
        enemiesToHeal =
        [
            .. Neighbours
                .Where(offset => Field.Contains(position.x + offset.x, position.y + offset.y))
                .Select(offset => Field.CellAt(position.x + offset.x, position.y + offset.y))
                .SelectMany(cell => new[] { cell.owner_ground, cell.owner_air })
                .OfType<Enemy>()
                .Where(enemy => enemy.NeedsHealth()),
        ];
        return enemiesToHeal.Count > 0;
    }

    /// <summary>
    /// Already covered, it gets an empty list and so stays where it is.
    /// </summary>
    public override bool CanMove()
    {
        move_candidates = IsCovered ? [] : [.. Enumerable.Range(0, Field.roomWidth).SelectMany(CoverIn)];
        return move_candidates.Count > 0;
    }

    public bool Heal()
    {
        turnsMade++;
        Perform().Append(Retch(Sprite.attack2, Sprite.attack1)).Then(BarfHeart).Append(Unsquash(FlightTime)).Then(ReturnToIdle);
        return true;
    }

    /// <summary>
    /// Reads the list when the retch ends, not when Heal starts, so a CanSpell call in between
    /// would change who is healed.
    /// </summary>
    public void BarfHeart() => enemiesToHeal.ForEach(ThrowHeart);

    /// <summary>Costs an action even if the cell turns out to be taken.</summary>
    public bool MoveToCover()
    {
        var cell = Rng.Pick(move_candidates);
        UpdatePositionTeleport(Field.battlefieldPositionIndex[cell.x, cell.y]);
        turnsMade++;
        return true;
    }

    public void UpdatePositionTeleport(int index)
    {
        var cell = Field.battlefieldPositions[index];
        // The cell is checked again here, since cover under a flyer may have a ground owner. If it
        // is taken, nothing changes.
        if (cell.Owner(enemyType) is null)
        {
            app.controller.ClearOwner(this);
            setPositionTeleport(cell.x, cell.y);
            ChangeOwnership(cell.x, cell.y);
        }
    }

    /// <summary>It comes out a little nearer the hero than an enemy that walks there.</summary>
    public void setPositionTeleport(int x, int y)
    {
        position = new EnemyPosition(x, y);
        Teleport(CellPlace(x, y) with { Z = (FrontRow - y) * 0.9f - 2.8f });
    }

    /// <summary>
    /// The move comes while width and height are zero, so the jump is not seen. The scale is back
    /// to one before DoneHurting runs.
    /// </summary>
    public void Teleport(Vector3 place) => Animate()
        .Append(Swell(0.8f, 1.25f, 0.25f))
        .Append(Swell(1.25f, 0.8f, 0.15f))
        .Append(Swell(0, 0, 0.1f))
        .Append(Node.Move(place, AttackAnimTime(0.15f)))
        .Append(Swell(1.25f, 0.8f, 0.15f))
        .Append(Swell(1, 1, 0.2f))
        .Then(DoneHurting);

    public override void TurnOnSprite(Enum sprite)
    {
        base.TurnOnSprite(sprite);
        // The shadow goes with the boogered pose and stays off for any pose shown while the state
        // lasts.
        enemySprites.Get<ContactShadow>().Enabled = !IsBoogered && sprite is not Sprite.boogered;
    }

    public override void AnimateIdle() => Heave(Sprite.idle);

    public override void AnimatePrime() => Throb(Sprite.prime).At(0, Show(Sprite.prime));

    public override void AnimateHurt() => Flinch(Sprite.hurt);

    public override void AnimateBoogered()
    {
        Struggle(Sprite.boogered);
        BoogerGibs();
    }

    public override void AnimateAttack() => PerformSpit(Retch(Sprite.attack1, Sprite.attack2), Sprite.attack2);

    /// <summary>The cells of a column that lie behind its first enemy, or under it if it flies.</summary>
    private List<BattlefieldPosition> CoverIn(int column)
    {
        List<BattlefieldPosition> behind = [];
        // Relies on the list holding a column's cells from the back, y 0, to the front. With only
        // a ground enemy at y 2, the result is y 0 and y 1.
        foreach (var cell in Field.battlefieldPositions.Where(cell => cell.x == column))
        {
            if (cell.owner_air is not null)
            {
                return [.. behind, cell];
            }
            if (cell.owner_ground is null)
            {
                behind.Add(cell);
            }
            else if (cell != Cell && cell.y > 0)
            {
                return behind;
            }
        }
        // No enemy was found to hide behind, so the empty cells gathered are dropped.
        return [];
    }

    private void ThrowHeart(Enemy patient)
    {
        // The target is fixed at the throw. A patient that moves meanwhile is still healed, though
        // the heart lands where it stood.
        var (heart, to, time) = (HealHeart.From(this), patient.Node.Position, AttackAnimTime(0.5f));
        Steps()
            .Append(heart.MoveX(to.X, time, Ease.InOutQuad))
            .Join(heart.MoveZ(to.Z - 0.2f, time, Ease.InOutQuad))
            .Join(heart.MoveY(to.Y + 0.5f, 0.75f * time, Ease.InQuad))
            .Insert(time / 2, heart.MoveY(to.Y, time / 4))
            .Then(() => patient.AddHealth(1))
            .Then(heart.Destroy);
    }

    /// <summary>Scales the whole enemy, markers and all.</summary>
    private Tween Swell(float width, float height, float seconds) =>
        Node.Scale(new Vector3(width, height, 1), AttackAnimTime(seconds), Ease.InOutQuad);
}
