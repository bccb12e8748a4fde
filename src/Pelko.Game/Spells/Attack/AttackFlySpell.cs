/*
 * Stings the nearest enemy in the chosen column at once and marks that column, then raids the
 * marked columns at the end of each monster round until RoomStart clears the marks. Both attacks
 * move the same fly prop. EndOfMonsterRound hands on to the base class itself, directly when
 * nobody is left to sting and otherwise when the raid is complete.
 */
namespace Pelko.Game;

/// <summary>Sends a fly into a column, where it stings again after every enemy turn until the room is left.</summary>
public sealed class AttackFlySpell : AttackSpell
{
    private const float OffStage = -6;

    private readonly bool[] enemies_to_bother = new bool[Columns];

    public AttackFlySpell()
        : base(SpellName.AttackFly, "Fly Damage Over Time", ManaSize.L, IconCell.At(4, 4))
    {
        hasAnimation = true;
    }

    public override int Damage() => baseDamage + SpellDamageModifier() + 1;

    public override Sequence AttackAnimation()
    {
        if (app.controller.ClosestEnemy(Column) is not { } target)
        {
            return Miss();
        }

        // Reached only with a target, so a miss marks no column.
        enemies_to_bother[Column] = true;
        var fly = Props.attackFly;
        var top = SpellAttackView.Hang(fly, target);
        return Tweens.Sequence()
            .Append(fly.MoveY(top - SpellAttackView.Reach, 0.25f, Ease.InQuad))
            .Then(() => Hit(target, Column))
            .Append(fly.MoveY(top, 0.5f))
            .Then(() => fly.Active = false);
    }

    public override void RoomStart()
    {
        base.RoomStart();
        Array.Clear(enemies_to_bother);
    }

    public override void EndOfMonsterRound()
    {
        // Looked up afresh each round, so the mark belongs to the column: whoever is nearest there
        // now is stung.
        var victims = Enumerable.Range(0, Columns)
            .Where(column => enemies_to_bother[column])
            .Select(app.controller.ClosestEnemy)
            .OfType<Enemy>()
            .Where(enemy => enemy.alive || enemy.enemyName == EnemyName.Shit)
            .ToList();
        if (victims.Count == 0)
        {
            base.EndOfMonsterRound();
            return;
        }

        var fly = Props.attackFly;
        var raid = Tweens.Sequence();
        foreach (var victim in victims)
        {
            // Placed by callback when its turn comes, because one fly serves all victims in
            // sequence, at 0.85 seconds each.
            raid.Then(() => ResetFly(fly, victim))
                .Wait(0.1f)
                .Append(fly.MoveZ(SpellAttackView.InFrontOf(victim).Z, 0.25f, Ease.InQuad))
                .Then(() => Graze(victim))
                .Append(fly.MoveZ(OffStage, 0.5f));
        }

        raid.Then(() => fly.Active = false).OnComplete(base.EndOfMonsterRound);
    }

    private static void ResetFly(Node fly, Enemy enemy) =>
        SpellAttackView.Show(fly, SpellAttackView.InFrontOf(enemy) with { Z = OffStage });
}
