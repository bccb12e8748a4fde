/*
 * Plays an automatic run and takes pictures from inside it. Run hooks Watch to the driver's steps
 * before play begins. Watch compares the current event with the last one seen, restarts its clock
 * when they differ, and shoots once the event's time in Moments is reached; event types without an
 * entry there are passed over.
 */
namespace Pelko.Playtest;

/// <summary>Follows the automatic player through a run and photographs the first sight of each event on each floor.</summary>
public sealed class RunShots : ShotScript
{
    /// <summary>How long into each event the picture is taken.</summary>
    private static readonly Dictionary<Type, float> Moments = new()
    {
        [typeof(IdleEvent)] = 0.5f,
        [typeof(SelectColumnEvent)] = 0.55f,
        [typeof(BoneAttackEvent)] = 0.65f,
        [typeof(EnemiesMoveEvent)] = 0.6f,
        [typeof(EnemiesAttackEvent)] = 1.3f,
        [typeof(RewardEvent)] = 1.3f,
        [typeof(TreasureStartEvent)] = 0.55f,
        [typeof(MoveToRoomEvent)] = 0.4f,
    };

    protected override void Run()
    {
        var taken = new HashSet<string>();
        var (watched, since) = ((PelkoEvent?)null, 0.0);
        Driver.Stepped += Watch;
        var settings = new RunSettings(4, CharacterSheet.PelkoType.TheBrave, RunSettings.PolicyName.Greedy, RunSettings.UnlockSet.Normal);
        new AutoRun(Driver, settings).Play();

        void Watch()
        {
            if (PelkoApplication.Current is not { } app)
            {
                return;
            }
            if (app.model.pelkoEvent != watched)
            {
                (watched, since) = (app.model.pelkoEvent, Time.Elapsed);
            }
            var name = $"{app.sheet.currentFloor}-{watched.GetType().Name.Replace("Event", "")}";
            // The name joins floor and event, so a later idle on floor 2 finds "2-Idle" taken. Add
            // comes last, so a name is spent only when its moment has come.
            if (Moments.TryGetValue(watched.GetType(), out var moment) && Time.Elapsed - since >= moment && taken.Add(name))
            {
                Shoot(name);
            }
        }
    }
}
