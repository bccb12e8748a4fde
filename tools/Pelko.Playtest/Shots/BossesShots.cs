/*
 * Takes every boss in the view's dictionary through the same five pictures, numbered in their
 * names, then kills one more boss for the death and its reward. ShootAttack does the uncertain
 * part, since a boss need not attack in the turn it is given. One arena serves the whole run, so
 * the hero's hearts are topped up again for each boss.
 */
namespace Pelko.Playtest;

/// <summary>Every boss on its sign, over the board, in the enemies' turn, attacking and afflicted; then a death and its reward.</summary>
public sealed class BossesShots : ShotScript
{
    private const float Plenty = 100;

    protected override void Run()
    {
        var arena = new Arena(Driver);
        var app = arena.App;
        app.model.progression.Unlock(Unlocks.PelkoTheNimble);
        foreach (var name in app.view.bossesDict.Keys)
        {
            arena.AnnounceBoss(name);
            ShootAfter(2, $"{name}-1-sign");
            arena.Settle();
            ShootAfter(2, $"{name}-2-board");

            // Soul hearts fill the gap between the present hit points and the most hearts allowed,
            // so the hero goes into each boss's turn with as many as the sheet can hold.
            app.sheet.soulHearts = CharacterSheet.MostHearts - app.sheet.getHitPoints();
            arena.StartEnemiesTurn();
            ShootAfter(1.5f, $"{name}-3-turn");
            ShootAttack(arena, $"{name}-4-attack");

            var boss = app.view.bossesDict[name];
            // Five health against a hit of one leaves the boss standing to show its blindness,
            // poison and booger.
            boss.health = 5;
            boss.Hurt(1, Enemy.AttackImmunity.SuperAttack, new StatusEffect { blind = true, poison = true }, -1);
            Driver.Run(1.5f);
            boss.Booger(2);
            ShootAfter(2, $"{name}-5-afflicted");
        }

        arena.MeetBoss(BossName.Loaf).Hurt(Plenty, Enemy.AttackImmunity.SuperAttack);
        app.view.shitView.availableShit[1].dropDown(ShitController.MostHealth);
        app.model.pelkoEvent.RoomEnd();
        Driver.RunUntil(app.events.Is<BossDyingEvent>, 10);
        // Each wait starts where the last picture was taken, so the four fall about 3.1, 4.3, 4.9
        // and 8.4 seconds after the dying event.
        foreach (var (name, seconds) in new[] { ("death", 3.1f), ("burst", 1.2f), ("coins", 0.6f), ("reward", 3.5f) })
        {
            ShootAfter(seconds, name);
        }
    }

    /// <summary>
    /// Watches up to four rounds for an attack. A round that comes back to the hero without one is
    /// followed by another enemies' turn; if none of the four brings an attack, the arena is
    /// settled and no picture is taken.
    /// </summary>
    private void ShootAttack(Arena arena, string name)
    {
        for (var round = 0; round < 4; round++)
        {
            Driver.RunUntil(() => IsAttacking() || arena.App.events.IsHerosTurn, 60);
            if (IsAttacking())
            {
                ShootAfter(1.45f, name);
                arena.Settle();
                return;
            }
            arena.StartEnemiesTurn();
        }
        arena.Settle();

        // The pattern asks for a Boss as the first attacker, so an empty list, or one led by
        // another enemy, does not count.
        bool IsAttacking() => arena.App.events.Is<EnemiesAttackEvent>() && arena.App.model.aiModel.attackingEnemies is [Boss, ..];
    }
}
