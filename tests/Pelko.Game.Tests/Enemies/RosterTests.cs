namespace Pelko.Game.Tests;

public sealed class RosterTests : EnemyTest
{
    /// <summary>A missing pose throws, and an attack that never ends its event runs into the driver's time limit.</summary>
    [Fact]
    public void EveryKindPlaysItsTurnsAndTakesHitsAndBoogers()
    {
        foreach (var kind in EnemyModel.Kinds.Where(EnemyModel.HasTemplate))
        {
            Game.controller.DespawnEnemies();
            Game.model.aiModel.ResetBattlefield();
            Place(EnemyName.Pooter, 0, 0, health: 99);
            var enemy = Place(kind, 1, 1, health: 6);
            for (var round = 0; round < 5; round++)
            {
                Game.sheet.hitPoints = FullHearts;
                PlayRound();
                if (round == 2)
                {
                    enemy.Hurt(1, Enemy.AttackImmunity.SuperAttack);
                    Driver.Run(1);
                    enemy.Booger(1);
                }
            }
            enemy.Kill();
            Driver.Run(2);
        }
    }
}
