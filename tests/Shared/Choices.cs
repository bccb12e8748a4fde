namespace Pelko.Engine.Testing;

/// <summary>Cases for theories that try every way of making some yes-or-no choices.</summary>
public static class Choices
{
    /// <summary>Both ways of each of two choices, in every pairing.</summary>
    public static TheoryData<bool, bool> EveryPair => new() { { true, true }, { true, false }, { false, true }, { false, false } };
}
