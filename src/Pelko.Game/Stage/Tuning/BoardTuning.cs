namespace Pelko.Game;

/// <summary>How often hearts come up among the new tiles.</summary>
public static class BoardTuning
{
    public const int HeartFrequency = 16;
    public const float HeartVariation = 0.3f;
}
