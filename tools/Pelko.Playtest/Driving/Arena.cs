namespace Pelko.Playtest;

/// <summary>The first battle of a run with its enemies taken away, for trying chosen ones.</summary>
public sealed class Arena
{
    private const float LongestTurn = 90;

    private readonly Driver driver;

    public Arena(Driver driver)
    {
        this.driver = driver;
        App = driver.StartBattle();
        App.controller.DespawnEnemies();
    }

    public PelkoApplication App { get; }

    public Enemy Place(EnemyName kind, int x, int y, bool primed = false) => App.controller.PlaceEnemy(kind, x, y, primed);

    /// <summary>Makes this room a boss's and walks into it again, beginning with the sign.</summary>
    public void AnnounceBoss(BossName name)
    {
        (App.room.roomType, App.room.cleared, App.model.bossName) = (MapRoom.RoomType.Boss, false, name);
        App.controller.HideGUI();
        driver.Run(1);
        App.events.SetEvent(new ShowBossSignEvent(NavigationArrowView.Direction.Up));
    }

    /// <summary>Runs up to the hero's first move against a boss.</summary>
    public Boss MeetBoss(BossName name)
    {
        AnnounceBoss(name);
        Settle();
        return App.view.bossesDict[name];
    }

    public void StartEnemiesTurn() => App.events.SetEvent(new StartMonsterTurnEvent());

    /// <summary>Plays the enemies' turn, up to the opening of the next round or the hero's death.</summary>
    public void PlayEnemiesTurn()
    {
        StartEnemiesTurn();
        RunToNewRound();
    }

    public void RunToNewRound() => driver.RunUntil(() => App.events.Is<NewRoundDelay>() || App.events.Is<GameOverEvent>(), LongestTurn);

    /// <summary>Lets the hero's turn come round, or the room end.</summary>
    public void Settle() =>
        driver.RunUntil(() => App.events.IsHerosTurn || App.room.cleared || App.events.Is<GameOverEvent>(), LongestTurn);
}
