namespace Pelko.Playtest;

/// <summary>How a run ended, on which floor and in which room, and for a failure the report.</summary>
public sealed record RunResult(RunResult.Ending End, int Floor, string Room, double Seconds, string Report = "")
{
    public enum Ending
    {
        Won,
        Lost,
        Stalled,
        Error,

        /// <summary>A fight that this player could not end, nor the enemies win: the game went on, round after round.</summary>
        Unending,
    }
}
