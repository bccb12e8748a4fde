/*
 * Keeps one persistent instance, made on first use, that holds a count of requests and switches
 * Screen.KeepAwake when the count leaves or returns to zero, or when the focus changes. Two calls
 * of KeepAwake and one AllowSleep(false) leave a count of 1, so the screen stays on.
 */
namespace Pelko.Game;

/// <summary>Counts the requests to keep the screen on. While the game is in the background the screen may sleep regardless.</summary>
public sealed class ScreenSleepController : Component
{
    private static ScreenSleepController? instance;

    private int referenceCount;
    private bool originalKeepAwake;
    private bool isAwake;

    public static ScreenSleepController Instance =>
        instance is { IsDestroyed: false } ? instance : new Node("ScreenSleepManager").Spawn().Add(new ScreenSleepController());

    public static void KeepAwake()
    {
        var self = Instance;
        if (self.referenceCount++ == 0)
        {
            // Read only for the first request, before SetAwake overwrites it; later requests would
            // read back this class's own setting.
            self.originalKeepAwake = Screen.KeepAwake;
            self.SetAwake(true);
        }
    }

    /// <summary>Withdraws one request, or all of them.</summary>
    public static void AllowSleep(bool forceSleep) => Instance.Release(forceSleep);

    internal static void ResetStatics()
    {
        instance?.Release(all: true);
        instance = null;
    }

    protected override void OnCreate()
    {
        if (!Lone.Claim(ref instance, this))
        {
            return;
        }

        Node.Persistent = true;
        App.FocusChanged += OnFocusChanged;
    }

    protected override void OnDestroy()
    {
        App.FocusChanged -= OnFocusChanged;
        Release(all: true);
    }

    /// <summary>
    /// The count is kept while the focus is away, so requests still open take effect again on
    /// return.
    /// </summary>
    private void OnFocusChanged(bool focused) => SetAwake(focused && referenceCount > 0);

    private void Release(bool all)
    {
        // Stops at zero, so that a surplus release does not cancel out a later request.
        referenceCount = all ? 0 : Math.Max(0, referenceCount - 1);
        if (referenceCount == 0)
        {
            SetAwake(false);
        }
    }

    private void SetAwake(bool awake)
    {
        if (awake != isAwake)
        {
            isAwake = awake;
            // Letting go restores the setting found at the first request, which may itself be on.
            Screen.KeepAwake = awake || originalKeepAwake;
        }
    }
}
