namespace Pelko.Game;

// The animations of the kinds that are one soft lump: how they breathe and how they spit.
public partial class Enemy
{
    /// <summary>An idle loop of slow, deep breaths.</summary>
    protected Sequence Heave(Enum idle)
    {
        var tempo = Tempo(3.75f, 5.25f);
        var breath = Steps()
            .Append(Squash(0.8f, 1.25f, 0.3f * tempo, Ease.InOutQuad))
            .Append(Squash(1.25f, 0.8f, 0.2f * tempo, Ease.InOutQuad));
        return Animate().Then(Show(idle)).Append(Squash(1.25f, 0.8f, LeadIn)).Append(breath.Loop());
    }

    /// <summary>Settles, crouches and stretches, in three beats, with a pose for each of the last two if given.</summary>
    protected Sequence Retch(Enum? crouching = null, Enum? stretching = null)
    {
        var beat = AttackAnimTime(0.15f);
        return Steps()
            .Append(Unsquash(beat))
            .Join(enemySprites.LocalMove(Vector3.Zero, beat))
            .Then(crouching is null ? () => { }
        : Show(crouching))
            .Append(Squash(1.2f, 0.83f, beat))
            .Then(stretching is null ? () => { }
        : Show(stretching))
            .Append(Squash(0.6667f, 1.5f, beat));
    }

    /// <summary>A whole attack: the wind-up, a shot in the given pose, and a pause after the hit, which it may spend idling.</summary>
    protected Sequence PerformSpit(Sequence windUp, Enum spitting, bool idlesAtHit = false) => PerformAttack(windUp
        .Then(Show(spitting))
        .Append(Shot())
        .Join(Unsquash(FlightTime))
        .Then(idlesAtHit ? ReturnToIdle : () => { })
        .Wait(AttackAnimTime(0.5f)));
}
