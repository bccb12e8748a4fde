namespace Pelko.Playtest;

/// <summary>Every kind of enemy in a real room, six at a time: from the board, in their turn, and as the first of them strikes.</summary>
public sealed class LineUpShots : ShotScript
{
    private const float LongestTurn = 30;

    protected override void Run()
    {
        var arena = new Arena(Driver);
        var app = arena.App;
        var kinds = EnemyModel.Kinds.Where(EnemyModel.HasTemplate).Except([EnemyName.PeepEye, EnemyName.Tutorial]);
        foreach (var (page, group) in kinds.Chunk(6).Index())
        {
            app.controller.DespawnEnemies();
            app.sheet.hitPoints = 6;
            foreach (var (place, kind) in group.Index())
            {
                arena.Place(kind, place % 3, place < 3 ? 2 : 0, primed: place == 1);
            }
            ShootAfter(2, $"{page + 1}-board");

            arena.StartEnemiesTurn();
            Driver.RunUntil(() => !app.events.Is<StartMonsterTurnEvent>(), LongestTurn);
            ShootAfter(0.4f, $"{page + 1}-turn");
            Driver.RunUntil(() => app.model.aiModel.returnPelkoHurt || app.events.IsHerosTurn, LongestTurn);
            ShootAfter(1.15f, $"{page + 1}-attack");
            arena.Settle();
        }
    }
}
