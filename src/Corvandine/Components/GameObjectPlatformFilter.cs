/*
 * Tests the platforms mask against the platform that PlatformCurrent reports and deactivates or
 * destroys the node when its bit is missing. The test runs on enable and again on start. It only
 * ever takes away: when it passes, the node is left as it is and not switched on.
 */
namespace Corvandine.Framework20;

/// <summary>Takes its node out of the scene on the platforms that it is not meant for.</summary>
public sealed class GameObjectPlatformFilter : Component
{
    private const PlatformFlags platformsStandalone =
        PlatformFlags.StandaloneWindows | PlatformFlags.StandaloneMacOS | PlatformFlags.StandaloneLinux;

    public PlatformFlags platforms = PlatformFlags.All;
    public StandaloneEcosystemFlags standaloneEcosystem = StandaloneEcosystemFlags.Any;
    public Action action;

    public enum Action
    {
        Deactivate,
        Destroy,
    }

    [Flags]
    public enum PlatformFlags
    {
        None = 0,
        StandaloneWindows = 1,
        StandaloneMacOS = 2,
        StandaloneLinux = 4,
        Android = 32,
        iOS = 64,
        tvOS = 128,
        PS4 = 1024,
        Switch = 32768,
        XboxOne = 1048576,
        /// <summary>
        /// In two's complement -1 has every bit set, so this passes HasFlag for any platform.
        /// </summary>
        All = -1,
    }

    [Flags]
    public enum StandaloneEcosystemFlags
    {
        None = 0,
        Steam = 1,
        GOG = 2,
        Epic = 4,
        Any = -1,
    }

    public static PlatformFlags PlatformCurrent => PlatformFlags.Android;

    public static StandaloneEcosystemFlags StandaloneEcosystemCurrent => StandaloneEcosystemFlags.None;

    /// <summary>
    /// One desktop bit is enough here, while HasFlag wants all the bits it is asked for.
    /// </summary>
    public static bool PlatformsHasStandalone(PlatformFlags platforms) => (platforms & platformsStandalone) != 0;

    /// <summary>
    /// With value 33 (Android and StandaloneWindows) and flag 32, 33 &amp; 32 is 32, so true; with
    /// value 7, 7 &amp; 32 is 0, so false.
    /// </summary>
    public static bool HasFlag(PlatformFlags value, PlatformFlags flag) => (value & flag) == flag;

    public bool Evaluate() => HasFlag(platforms, PlatformCurrent);

    public void Refresh()
    {
        if (Evaluate())
        {
            return;
        }

        if (action == Action.Destroy)
        {
            Node.Destroy();
        }
        else
        {
            Node.Active = false;
        }
    }

    protected override void OnEnable() => Refresh();

    protected override void OnStart() => Refresh();
}
