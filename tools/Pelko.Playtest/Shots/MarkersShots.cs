namespace Pelko.Playtest;

/// <summary>
/// Crowned and blinded tados, greedlings and leechlings at set moments of their hurt, prime, wind-up, bite and leech, a primed
/// will-o'-wisp calmed as it reels from a hit, and every kind that can be crowned, three at a time, primed, winding up, hurt and boogered.
/// </summary>
public sealed class MarkersShots : ShotScript
{
    protected override void Run()
    {
        var arena = new Arena(Driver);
        var app = arena.App;
        Enemy[] tados = [Wear(EnemyName.Tado, 0), Wear(EnemyName.Greedling, 1), Wear(EnemyName.Leechling, 2)];
        ShootAfter(2, "idle");

        Play(enemy => enemy.AnimateHurt(), 0.1f, "hurt-lean");
        Play(enemy => enemy.AnimateHurt(), 0.2f, "hurt-squash");
        Play(enemy => enemy.AnimatePrime(), 0.35f, "prime");
        Play(Strike, 0.3f, "wind-up");
        Play(Strike, 0.65f, "bite");
        Play(enemy => ((LeecherEnemy)enemy).Leech(), 0.35f, "leech");
        Play(enemy => enemy.Booger(1), 0.6f, "boogered");

        app.controller.DespawnEnemies();
        app.model.aiModel.ResetBattlefield();
        var wisp = arena.Place(EnemyName.WillOWisp, 1, 1, primed: true);
        wisp.health = 9;
        Driver.Run(1);
        wisp.AnimateHurt();
        Driver.Run(0.05f);
        var peace = app.model.spellModel.currentSpell = app.model.spellModel.Make(SpellName.Peace);
        app.model.mana = Mana.Each(_ => Mana.Limit);
        peace.CastSpell();
        Shoot("wisp-calmed");
        ShootAfter(1, "wisp-idle");

        EnemyName[] crownable = [.. Enum.GetValues<EnemyName>().Except([EnemyName.None, EnemyName.Count, EnemyName.Shit, EnemyName.Stone, EnemyName.Tutorial])];
        foreach (var row in crownable.Chunk(3))
        {
            app.controller.DespawnEnemies();
            app.model.aiModel.ResetBattlefield();

            // Enough hearts that the hero outlasts every kind's bite.
            app.sheet.hitPoints = app.sheet.getHitPoints();
            tados = [.. row.Select(Wear)];
            var names = string.Join("-", row).ToLowerInvariant();
            ShootAfter(2, $"{names}-idle");
            Play(enemy => enemy.AnimatePrime(), 0.35f, $"{names}-prime");
            Play(Strike, 0.3f, $"{names}-wind-up");
            app.sheet.hitPoints = app.sheet.getHitPoints();
            Play(enemy => enemy.AnimateHurt(), 0.1f, $"{names}-hurt");
            Play(enemy => enemy.Booger(1), 0.6f, $"{names}-boogered");
        }

        Enemy Wear(EnemyName kind, int column)
        {
            var enemy = arena.Place(kind, column, 2);
            enemy.health = 9;
            enemy.SetChampion(Enemy.ChampionType.DoubleHealth);
            enemy.Init();
            enemy.health = 9;
            enemy.Blind(1, animate: false);
            return enemy;
        }

        void Strike(Enemy enemy)
        {
            // The wailers only cry out, and have no attack to wind up.
            if (enemy.attackType == Enemy.AttackType.None)
            {
                return;
            }
            app.events.SetEvent(new PelkoEvent());
            enemy.AnimateAttack();
        }

        void Play(Action<Enemy> start, float moment, string name)
        {
            Driver.Run(2);
            Array.ForEach(tados, enemy => enemy.Unbooger(gibs: false));
            Driver.Run(1);
            Array.ForEach(name == "leech" ? tados[2..] : tados, start);
            ShootAfter(moment, name);
        }
    }
}
