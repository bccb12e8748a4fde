namespace Corvandine.Build;

/// <summary>The switches that a release is built with.</summary>
public static class Utilities
{
    public static bool isDebugBuild => false;

    public static bool isCheatBuild => false;
}
