namespace Pelko.Game.Tests;

/// <summary>A case for each hero the player can choose, for tests that must hold for all of them.</summary>
public static class EveryHero
{
    public static TheoryData<CharacterSheet.PelkoType> Cases => [.. Enum.GetValues<CharacterSheet.PelkoType>()];
}
