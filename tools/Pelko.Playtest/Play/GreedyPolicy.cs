using static Pelko.Game.SpellElement;

namespace Pelko.Playtest;

/// <summary>Plays as a sensible beginner does: the best slide within sight, attacks on whatever threatens most, and no gambles.</summary>
public sealed class GreedyPolicy(RandomSource dice) : RandomPolicy(dice)
{
    /// <summary>A shape that takes two moves to make is worth less than half of one that takes one.</summary>
    private const float SecondMoveWeight = 0.45f;

    private const int MegaSize = 7;

    /// <summary>Spells that throw a run away unless they are used with a plan.</summary>
    private static readonly SpellName[] Risky =
    [
        SpellName.Teleport, SpellName.TrapDoor, SpellName.PriceTag, SpellName.BloodRights, SpellName.BlindRage, SpellName.CursedRainbow,
        SpellName.CatPaw, SpellName.D10, SpellName.D6, SpellName.MamaFoot,
    ];

    public override Slide ChooseSlide(PelkoApplication app)
    {
        var types = Slide.TypesOn(app.board);
        var slides = Slide.AllOn(types).ToList();
        var worthOfType = Enum.GetValues<Block.BlockType>().Select(type => WorthOf(type, app)).ToArray();
        return slides.MaxBy(slide => Prospect(slide.AppliedTo(types)) + Dice.Value / 100);

        float Prospect(Block.BlockType[,] board) =>
            Worth(board) is not 0 and var now ? now : SecondMoveWeight * slides.Max(next => Worth(next.AppliedTo(board)));

        float Worth(Block.BlockType[,] board) => ShapeFinder.Find(board).Sum(shape =>
            worthOfType[(int)shape.Type] * (shape.Cells.Count >= MegaSize ? 6 : shape.Cells.Count - 3));
    }

    public override SpellElement? ChooseSpell(PelkoApplication app, List<SpellElement> ready) =>
        ready.Where(spell => IsWorthCasting(app, spell) && (spell is DefenseSpell || CanWound(app))).MaxBy(Rate);

    public override bool UsesTrinket(PelkoApplication app, TrinketElement trinket) => trinket.enumName switch
    {
        TrinketName.TheFool or TrinketName.TheStars => false,
        TrinketName.Dinner or TrinketName.Thermos => app.sheet.hitPoints <= 1,
        TrinketName.Death or TrinketName.Boom or TrinketName.TheDevil or TrinketName.LotusPetal =>
            app.room.roomType == MapRoom.RoomType.Boss,
        _ => true,
    };

    public override bool CancelsCast() => false;

    public override int ChooseColumn(PelkoApplication app)
    {
        var type = app.model.combos.FirstOrDefault()?.type;
        var wardsOff = !IsHopeless(app);
        return Enumerable.Range(0, 3).MaxBy(column => type switch
        {
            Block.BlockType.Poop => (wardsOff ? 1 : -1) * app.controller.EnemyColumn(column).Sum(Threat),
            Block.BlockType.Booger => app.controller.ClosestEnemy(column) is { } enemy ? WorthSticking(enemy, wardsOff) : -1,
            _ => app.controller.ClosestEnemy(column) is { } enemy ? WorthHitting(app, enemy) : -1,
        } + Dice.Value / 100);
    }

    public override float Rate(SpellElement spell) => Risky.Contains(spell.enumName) ? 0 : spell.category switch
    {
        SpellCategory.Attack => 5,
        SpellCategory.Defense => 3,
        SpellCategory.Use => 2.5f,
        SpellCategory.Other => 2,
        _ => 1,
    };

    public override float Rate(TrinketElement trinket) => trinket.category == TrinketElement.TrinketCategory.Use ? 1 : 2;

    private static bool IsInert(Enemy enemy) => enemy is { alive: false, boss: false } or BygoneBoss { dead: true };

    private static bool IsShutAway(Enemy enemy) =>
        enemy is PyreBoss { onFire: true } or CaddyBoss { chestOpen: false } or HostEnemy { closed: true };

    /// <summary>
    /// A closed host opens only by firing. Calmed or stuck each time it primes, it stays shut, and the fight would have no end; its
    /// shot is the price of the opening.
    /// </summary>
    private static bool IsThreatToWardOff(Enemy enemy) => enemy.primed && enemy is not HostEnemy { closed: true };

    private static bool CanWound(PelkoApplication app) =>
        app.model.enemies.Exists(enemy => !IsInert(enemy) && !IsShutAway(enemy)) && !IsHopeless(app);

    private static bool IsUntouchable(Enemy enemy) => enemy.max_health == Enemy.HealthType.INVINCIBLE && enemy.enemyName != EnemyName.DigDig;

    /// <summary>
    /// Every foe that is left shrugs off tiles, and none of the attack spells that the player would cast can wound it where it stands.
    /// Only a wound from elsewhere turns such a shield over, so the fight cannot be won as it is; stuck, walled off or calmed each round,
    /// the foe never wins it either, and it would have no end. A player in that corner casts nothing, stops holding it off and takes
    /// what comes.
    /// </summary>
    private static bool IsHopeless(PelkoApplication app)
    {
        var attacks = app.sheet.spells.FindAll(spell => spell.category == SpellCategory.Attack && IsWorthCasting(app, spell));
        var foes = app.model.enemies.FindAll(enemy => !IsInert(enemy) && !IsUntouchable(enemy));
        return foes.Count > 0 && foes.TrueForAll(foe =>
            foe.attackImmunity == Enemy.AttackImmunity.ReducePuzzleDamage && !attacks.Exists(spell => Reaches(spell, foe)));
    }

    /// <summary>
    /// Whether an attack spell can wound the foe where it stands, if the right column is chosen. Some only stick or push, and the
    /// poopymorph, which wounds nothing, turns any foe but a boss into a lesser one.
    /// </summary>
    private static bool Reaches(SpellElement spell, Enemy foe) =>
        (spell.Damage() > 0 || (spell.enumName == SpellName.Ecoli && !foe.boss)) && spell.targetType switch
        {
            SpellElement.TargetType.FirstRow or SpellElement.TargetType.FirstRowInSelectedColumn => foe.position.y == Enemy.FrontRow,
            SpellElement.TargetType.Ground => foe.enemyType == Enemy.EnemyType.Ground,
            _ => true,
        };

    private static float Threat(Enemy enemy) => IsInert(enemy) ? 0 : 1 + enemy.position.y + (enemy.primed ? 4 : 0);

    /// <summary>One that is stuck while shut away never opens, and the fight would have no end.</summary>
    private static float WorthSticking(Enemy enemy, bool wardsOff) =>
        IsShutAway(enemy) || !wardsOff ? -2 : Threat(enemy) / (1 + 3 * enemy.boogerCounter);

    private static float WorthHitting(PelkoApplication app, Enemy enemy)
    {
        if (IsInert(enemy))
        {
            return enemy.isPoop ? 0.1f : -0.5f;
        }
        return IsUntouchable(enemy) || IsShutAway(enemy) ? 0
            : Threat(enemy) + (enemy.boss ? 3 : 0) + (enemy.getHealth() <= app.sheet.getPuzzleDamage() ? 3 : 0);
    }

    private static float WorthOf(Block.BlockType type, PelkoApplication app)
    {
        var danger = app.model.enemies.Count(enemy => enemy.primed && enemy.boogerCounter == 0);
        var spellsPaid = app.sheet.spells.Count(spell =>
            spell.category == SpellCategory.Attack
            && spell.cost.ElementAtOrDefault((int)type) > app.model.mana.ElementAtOrDefault((int)type));
        var quenches = app.model.enemies.Exists(enemy => enemy is PyreBoss { onFire: true } pyre && pyre.fireType == type);
        return spellsPaid * 3 + (quenches ? 15 : 0) + type switch
        {
            Block.BlockType.Bone or Block.BlockType.Tooth => 8,
            Block.BlockType.Booger or Block.BlockType.Poop => 4 + 3 * Math.Min(danger, 2),
            Block.BlockType.Pee => 7,
            Block.BlockType.Heart => app.sheet.hitPoints < app.sheet.getHitPoints() ? 10 : 1,
            Block.BlockType.Curse => -15,
            _ => 0,
        };
    }

    private static bool IsWorthCasting(PelkoApplication app, SpellElement spell) => !Risky.Contains(spell.enumName) && spell.category switch
    {
        // The exorcism kit heals a boss, and can keep one alive for ever.
        SpellCategory.Attack => spell.enumName != SpellName.ExorcismKit || app.room.roomType != MapRoom.RoomType.Boss,
        SpellCategory.Defense => app.model.actionPoints == 0 && !spell.usedInRound
            && app.model.enemies.Exists(enemy => IsThreatToWardOff(enemy) || enemy.boss) && !IsHopeless(app),
        SpellCategory.Puzzle => app.model.actionPoints == 0 && !spell.usedInRound,
        _ => !spell.usedInRound,
    };
}
