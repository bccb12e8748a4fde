/*
 * Plays a run in a loop that judges first and acts second: Outcome looks for an ending and notes
 * progress, then Act makes at most one decision through the floor or hall player, or lets a frame
 * pass. Start has to bring the game to its first floor before the loop begins. The room, floor and
 * event count are set when a fight is entered, and Outcome relies on them to tell a lost run from
 * a won one and a stall from a fight without end. Errors and exceptions become results too, so a
 * caller gets a report rather than a throw.
 */
using static Pelko.Playtest.RunResult;

namespace Pelko.Playtest;

/// <summary>One whole run by the automatic player, in virtual time. It reads the model to decide, and acts only by pointer.</summary>
public sealed partial class AutoRun
{
    /// <summary>
    /// Measured in virtual time, so it runs only while the world is stepped.
    /// </summary>
    private const float StallSeconds = 60;
    private const int MostEventsInARoom = 30_000;

    /// <summary>Far above what the busiest room needs, and soon reached by anything that leaks from room to room.</summary>
    private const int MostNodes = 6000;

    private const int MostTweens = 400;

    private readonly Driver driver;
    private readonly RunSettings settings;
    private readonly RandomSource dice;
    private readonly RandomPolicy policy;
    private readonly FloorPlayer floorPlayer;
    private readonly HallPlayer hallPlayer;
    private readonly FightWatch fightWatch = new();
    /// <summary>
    /// What was last seen to change, and when. Its default matches no real scene, so the first look
    /// counts as progress and the time spent in Start is not held against the run.
    /// </summary>
    private (PelkoEvent? Event, string Scene, int? Coins, double At) lastProgress;
    /// <summary>
    /// The room whose fight was entered last; null until the first one, and kept through the hall
    /// and scene loads.
    /// </summary>
    private MapRoom? room;
    private string roomName = "";
    private int eventsInRoom;
    /// <summary>
    /// Zero until the first fight is entered, which keeps scenes shown before the run from counting
    /// as its end.
    /// </summary>
    private int floor;
    private bool reachedEnding;

    /// <summary>
    /// The dice get a seed worked out from the run's own, so 2 gives 2 * 31 + 7 = 69, and the
    /// player's choices draw from a separate source. Greedy wins over a loaded kit when the policy
    /// is picked; the monkey has no policy class here and gets the reckless or the random one.
    /// Frames are twice the driver's default length, which halves the steps for the same virtual
    /// time.
    /// </summary>
    public AutoRun(Driver driver, RunSettings settings)
    {
        (this.driver, this.settings, dice) = (driver, settings, new RandomSource(settings.Seed * 31 + 7));
        policy = settings.Policy == RunSettings.PolicyName.Greedy ? new GreedyPolicy(dice)
            : settings.Loaded ? new RecklessPolicy(dice)
            : new RandomPolicy(dice);
        floorPlayer = new FloorPlayer(driver, policy);
        hallPlayer = new HallPlayer(driver, policy, floorPlayer);
        driver.FrameSeconds = 1f / 30;
    }

    public static RunResult Play(RunSettings settings)
    {
        using var driver = new Driver(settings.Seed);
        return new AutoRun(driver, settings).Play();
    }

    public RunResult Play()
    {
        try
        {
            Start();
            // Logged errors are checked between acts; those thrown out of a step, and waits that
            // time out, arrive in the catch below.
            while (driver.Errors.Count == 0)
            {
                if (Outcome() is { } ending)
                {
                    // The second arm takes every ending but a stall, so the last two only tell
                    // apart the kinds of stall.
                    return Result(ending, ending switch
                    {
                        Ending.Unending => $"The rounds go on, but in {FightWatch.RoundsWithoutHarm} or more no one was brought lower.",
                        not Ending.Stalled => "",
                        _ when eventsInRoom > MostEventsInARoom => "Play goes round and round, and the room never ends.",
                        _ => "Nothing moves play on.",
                    });
                }
                Act();
            }
            return Result(Ending.Error, driver.Errors[0]);
        }
        catch (Exception exception)
        {
            return Result(Ending.Error, exception.ToString());
        }
    }

    /// <summary>
    /// A run without a problem gets an empty report; otherwise the situation and the end of the log
    /// are read now, while the world still stands.
    /// </summary>
    private RunResult Result(Ending ending, string problem) =>
        new(ending, floor, roomName, Time.Elapsed, problem == "" ? "" : $"{problem}\n{Situation()}\n{string.Join('\n', driver.LastLines)}");

    private static string Situation() => PelkoApplication.Current is not { } app ? $"In {Scenes.Current}." :
        $"Spells: {string.Join(", ", app.sheet.spells.Select(spell => spell.enumName))}. "
        + $"Trinkets: {string.Join(", ", app.sheet.trinkets.Select(trinket => trinket.enumName))}. "
        + "Enemies: "
        + string.Join(", ", app.model.enemies.Select(foe => $"{foe.Node.Name} ({foe.position.x}, {foe.position.y}) {foe.health}")) + ".";

    private Ending? Outcome()
    {
        var current = PelkoApplication.Current?.model.pelkoEvent;

        // The wheel sets no event, so in the hall it is spending that moves play on.
        var coins = PelkoApplication.Current?.model.gamblingModel?.characterSheet.coins;
        // A change in any of the three restarts the stall clock and adds one to the room's count,
        // which only EnterFight sets back to zero.
        if ((current, Scenes.Current, coins) != (lastProgress.Event, lastProgress.Scene, lastProgress.Coins))
        {
            lastProgress = (current, Scenes.Current, coins, Time.Elapsed);
            eventsInRoom++;
        }
        if (current is GameOverEvent)
        {
            return Ending.Lost;
        }
        // Kept once seen, because the ending is gone by the time the title shows and the two have
        // to be told apart there.
        reachedEnding |= floor > 0 && CutscenePlayer.IsEndingShown;
        if (floor > 0 && Scenes.Current == SceneNames.Title)
        {
            // The monkey finds the pause menu's way back to the title now and then.
            return reachedEnding ? Ending.Won : Ending.Lost;
        }
        if (App.ExitCode == 0)
        {
            return Ending.Lost;
        }
        // Null between rooms, so that the watch never measures a room that it has not entered.
        var fight = PelkoApplication.Current is { } app && room is not null && app.room == room ? app : null;
        if (fight is not null)
        {
            fightWatch.Look(fight);
        }

        // Play that goes round and round is a fault of the game, unless it is a fight that cannot end.
        return Time.Elapsed - lastProgress.At > StallSeconds ? Ending.Stalled
            : eventsInRoom <= MostEventsInARoom ? null
            : fight is not null && fightWatch.IsUnending ? Ending.Unending
            : Ending.Stalled;
    }

    /// <summary>
    /// Meddling comes first and may change the scene or pause the game, so everything after it
    /// reads the state anew.
    /// </summary>
    private void Act()
    {
        if (settings.Policy == RunSettings.PolicyName.Monkey)
        {
            Meddle();
        }
        if (CutscenePlayer.IsEndingShown)
        {
            CutscenePlayer.TapOn(driver);
            return;
        }

        if (PelkoApplication.Current is not { } app || Scenes.IsLoading || app.view.GUICamera.IsDestroyed)
        {
            driver.Step();
            return;
        }
        // Waits for the hero's turn before entering, as a loaded run changes his spells, trinkets
        // and mana there.
        if (Scenes.Current == SceneNames.Game && app.room != room && app.events.IsHerosTurn)
        {
            EnterFight(app);
        }
        if (app.model.paused)
        {
            // Time has to pass here, since Tap does nothing when the button is missing or covered,
            // and the stall clock would stand still.
            driver.Run(0.5f);
            floorPlayer.Tap(app.view.menuView.Subtree().Find(node => node.Name == "Continue"));
        }
        else if (FloorPlayer.IsAsked(app))
        {
            if (settings.Loaded)
            {
                NurseHero(app);
            }
            floorPlayer.Answer(app);
        }
        else if (app.view.gamblingView is { } hall)
        {
            hallPlayer.Act(app, hall);
        }
        else
        {
            // Nothing is asked, so one frame goes by; without it the loop would turn for ever at
            // the same moment.
            driver.Step();
        }
    }

    /// <summary>
    /// Runs once for each new room, since it stores the room that Act compares. Nodes and tweens
    /// are counted here so that leftovers pile up from room to room until they pass the limits.
    /// </summary>
    private void EnterFight(PelkoApplication app)
    {
        (room, floor, eventsInRoom) = (app.room, app.sheet.currentFloor, 0);
        fightWatch.Enter(app);
        roomName = room.roomType == MapRoom.RoomType.Boss ? app.model.bossName.ToString() : $"layout {floor}.{room.enemyLayout}";
        Invariants.Require(
            World.NodeCount < MostNodes && Tweens.Count < MostTweens, $"{World.NodeCount} nodes and {Tweens.Count} tweens live");
        if (settings.Loaded)
        {
            HandOutRandomKit(app);
        }
    }

    private void Meddle()
    {
        // The new length holds for all stepping until the next act, mostly 4 to 50 ms and now and
        // then 50 to 250 ms, so code that leans on a steady frame is tried as well.
        driver.FrameSeconds = policy.OneIn(10) ? dice.Range(0.05f, 0.25f) : dice.Range(0.004f, 0.05f);

        // Left to itself in the pause menu, it would end most runs there.
        if (PelkoApplication.Current is { model.paused: true })
        {
            return;
        }
        if (policy.OneIn(12))
        {
            driver.Click(AnyPoint());
        }
        else if (policy.OneIn(40))
        {
            driver.Drag(AnyPoint(), AnyPoint(), dice.Range(0, 0.4f));
        }

        Vector2 AnyPoint() => new Vector2(dice.Value, dice.Value) * Screen.Size;
    }
}
