/*
 * Turns the progress of an animator's state into calls on the EnemyAnimation that sits on the
 * animator's node. Entry fires its own cue and rewinds event_count, updates work through the timed
 * cues from there, and exit fires the last cue. All of them go through Fire, which maps a cue to a
 * method. Timed cues that were not reached before the exit are dropped.
 */
namespace Pelko.Game;

/// <summary>Cues an <see cref="EnemyAnimation"/> as an animator's state begins, passes given times, and ends.</summary>
public sealed class AnimationEvent : StateBehaviour
{
    public AnimationEventType enter_animation_event;
    public AnimationEventType exit_animation_event;

    /// <summary>In order of time. Each fires once for each entry into the state, however often the state loops.</summary>
    public EventAtTime[] animation_event = [];

    /// <summary>
    /// Index of the next timed cue to fire. Only entry rewinds it, so a looping state does not
    /// repeat its cues.
    /// </summary>
    private int event_count;

    public enum AnimationEventType
    {
        none,
        doneAttack,
        jumpAtPelko,
        jumpBack,
        shootBullet,
        translateToPelko,
        HurtPelko,
        Hurt,
        doneHurt,
        Summon,
        castMySpell,
    }

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        Fire(animator, enter_animation_event, 0);
        event_count = 0;
        // A first cue at time 0 fires here without waiting for an update, and with 0 as its
        // duration, which a jump takes to mean the rest of the state.
        if (animation_event is [{ time: 0 } first, ..])
        {
            event_count = 1;
            Fire(animator, first.animation_event, 0);
        }
    }

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        // A loop, because one update can pass several times: going from 0.1 to 0.6 fires cues at
        // 0.2 and 0.5, in that order. A cue listed after a later one waits for it.
        while (event_count < animation_event.Length && state.NormalizedTime >= animation_event[event_count].time)
        {
            var due = animation_event[event_count++];
            Fire(animator, due.animation_event, due.time_to_end);
        }
    }

    public override void OnStateExit(Animator animator, StateInfo state) => Fire(animator, exit_animation_event, 0);

    private static void Fire(Animator animator, AnimationEventType cue, float timeToEnd)
    {
        Action<EnemyAnimation>? operation = cue switch
        {
            AnimationEventType.doneAttack => rig => rig.doneAttack(),
            AnimationEventType.jumpAtPelko => rig => rig.jumpAtPelko(timeToEnd),
            AnimationEventType.jumpBack => rig => rig.jumpBack(timeToEnd),
            AnimationEventType.shootBullet => rig => rig.shootBullet(),
            AnimationEventType.translateToPelko => rig => rig.translateToPelko(),
            AnimationEventType.HurtPelko => rig => rig.HurtPelko(),

            // The other cues mark moments that nothing acts on.
            _ => null,
        };
        if (!animator.IsDestroyed)
        {
            // For a cue without an operation the argument is not evaluated either, so the node is
            // not searched for a rig.
            operation?.Invoke(animator.Node.Get<EnemyAnimation>());
        }
    }
}
