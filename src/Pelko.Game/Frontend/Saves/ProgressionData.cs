namespace Pelko.Game;

/// <summary>A progression as it is stored. The names, types and order of the class and its fields are part of the file format.</summary>
[Serializable]
public sealed class ProgressionData(Progression p)
{
    public const int CounterCount = 8;

    public bool[]? unlocks = p.unlocks;
    public bool[]? cutscenes = p.cutscenes;
    public int[]? counter = [p.wins, p.braveWins, p.stoutWins, p.nimbleWins, p.weirdWins, p.deadWins, p.emptyWins, p.chapter4Wins];
    public int version = p.version;
    public bool completedTutorial = p.completedTutorial;
}
