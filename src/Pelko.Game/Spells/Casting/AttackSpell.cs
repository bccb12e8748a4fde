namespace Pelko.Game;

/// <summary>The base of the spells that strike enemies. One without an animation of its own is played by the wand.</summary>
public abstract class AttackSpell : SpellElement
{
    protected const int Columns = 3;
    protected const int FrontRow = 2;
    protected const float ShortPause = 0.1f;

    protected AttackSpell(SpellName id, string description, ManaSize size, Vector2 icon)
    {
        (enumName, name, manaSize, IconPosition) = (id, description, size, icon);
        category = SpellCategory.Attack;
    }

    /// <summary>The column that the player picked.</summary>
    protected int Column => app.model.attackColumn;

    protected SpellAttackView Props => app.view.spellAttackView;

    private bool NeedsColumn => targetType is TargetType.FirstInSelectedColumn or TargetType.LastInSelectedColumn
        or TargetType.FullSelectedColumn or TargetType.FirstRowInSelectedColumn;

    public override bool CastSpell()
    {
        if (!base.CastSpell())
        {
            return false;
        }

        app.events.SetEvent(NeedsColumn ? new SelectSpellColumn() : new AttackSpellEvent());
        app.sounds.AttackSpellCasting();
        return true;
    }

    /// <summary>Told whom the wand is about to strike, when that is a single enemy.</summary>
    public virtual void EnemyToAttack(Enemy enemy) { }

    /// <summary>Deals the spell's damage, in the enemy's own column unless one is given, if it is still in the room.</summary>
    public void Hit(Enemy enemy, int? column = null) => Hurt(enemy, Damage(), column);

    /// <summary>Shows the miss, and returns an animation with nothing in it.</summary>
    public Sequence Miss()
    {
        app.Notify(PelkoNotification.MissAttack, app.events);
        return Tweens.Sequence();
    }

    /// <summary>A side effect's hit: one damage, whatever the spell's.</summary>
    protected void Graze(Enemy enemy, int? column = null) => Hurt(enemy, 1, column);

    protected void HurtEnemies(IEnumerable<Enemy> enemies)
    {
        foreach (var enemy in enemies)
        {
            Hit(enemy);
        }
    }

    /// <summary>The owners of a cell, each looked up only when its turn comes, since a hit on the first may remove the second.</summary>
    protected IEnumerable<Enemy> AirThenGround(int x, int y) => new[] { Enemy.EnemyType.Flying, Enemy.EnemyType.Ground }
        .Select(layer => app.controller.EnemyAtPosition(x, y, layer))
        .OfType<Enemy>();

    /// <summary>Makes an animation end the attack itself, without the usual pause after it.</summary>
    protected Sequence EndSoon(Sequence animation)
    {
        app.model.waitTilAttackIsFinished = true;
        return animation.Wait(ShortPause).Then(app.events.EndEvent);
    }

    protected void StealMana(ManaType colour)
    {
        app.view.stolenManaView.Node.Active = true;
        app.view.stolenManaView.SetManaStolen(1, colour);
        app.controller.UpdateMana(Mana.Of(colour, 1), updateSpells: false);
        app.controller.ShowManaGain();
    }

    /// <summary>Drops a prop on the target and then something smaller on each of its neighbours, who are grazed.</summary>
    protected Sequence DropWithSplash(Node prop, Enemy target, Func<int, Enemy, Sequence> dropOnNeighbour)
    {
        app.controller.WatchBattlefield();
        var drop = Tweens.Sequence()
            .Wait(PelkoController.WatchTime)
            .Append(SpellAttackView.Fall(prop, target))
            .Then(() => Hit(target, Column));
        var impact = drop.Duration;
        var neighbours = Neighbours(target.position.x, target.position.y);
        foreach (var (index, neighbour) in neighbours.Index())
        {
            drop.Insert(impact, dropOnNeighbour(index, neighbour));
        }

        return drop.Then(() => SplashHurt(neighbours));
    }

    private void SplashHurt(List<Enemy> splashed) => splashed.ForEach(enemy => Graze(enemy));

    private List<Enemy> Neighbours(int x, int y) =>
    [
        .. new (int X, int Y)[] { (x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1) }
            .Where(cell => cell is { X: >= 0 and < Columns, Y: >= 0 and <= FrontRow })
            .Select(cell => app.controller.VulnerableFromAbove(cell.X, cell.Y))
            .OfType<Enemy>(),
    ];

    private void Hurt(Enemy enemy, int damage, int? column)
    {
        if (app.model.enemies.Contains(enemy))
        {
            enemy.Hurt(damage, Enemy.AttackImmunity.ReduceSpellDamage, statusEffects, column ?? enemy.position.x);
        }
    }
}
