/*
 * Tracks the listeners that are still doing the first user-data read or achievements load. A Begin
 * method collects their sentinels, the Notify methods take them out again, and the pump's
 * per-frame Update raises the completed event once none is left.
 */
namespace Corvandine.Framework20;

public sealed partial class Platform
{
    /// <summary>
    /// Not readonly, because ResetBarriers swaps in new ones to drop leftover sentinels.
    /// </summary>
    private static StartupBarrier pendingUserDataReads = new();
    private static StartupBarrier pendingAchievementsLoads = new();

    /// <summary>
    /// A listener that starts a read adds a sentinel to the list, and later hands it to <see cref="NotifyUserDataReadCompleted"/>.
    /// </summary>
    public static event Action<List<object>>? OnRequestUserDataRead;

    /// <summary>
    /// Raised once for each read begun through BeginInitialUserDataRead, or for several together if
    /// they overlap. With no listeners the list is empty at once, and the next per-frame update
    /// raises it.
    /// </summary>
    public static event Action? OnUserDataReadCompleted;

    public static event Action<List<object>>? OnRequestAchievementsLoad;

    public static event Action? OnAchievementsLoadCompleted;

    public static void BeginInitialUserDataRead()
    {
        var count = pendingUserDataReads.Begin(OnRequestUserDataRead);
        Log.Info($"Platform.BeginInitialUserDataRead(): Received {count} requests for UserData reads!");
    }

    public static void BeginInitialAchievementsLoad()
    {
        var count = pendingAchievementsLoads.Begin(OnRequestAchievementsLoad);
        Log.Info($"Platform.BeginInitialAchievementsLoad(): Received {count} requests for Achievements loads!");
    }

    public static void NotifyUserDataReadCompleted(object obj) => pendingUserDataReads.Release(obj);

    public static void NotifyAchievementsLoadCompleted(object obj) => pendingAchievementsLoads.Release(obj);

    private static void UpdateInitialUserDataReads() => pendingUserDataReads.Update(OnUserDataReadCompleted);

    private static void UpdateInitialAchievementsLoads() => pendingAchievementsLoads.Update(OnAchievementsLoadCompleted);

    private static void ResetBarriers()
    {
        (pendingUserDataReads, pendingAchievementsLoads) = (new(), new());
        (OnRequestUserDataRead, OnUserDataReadCompleted, OnRequestAchievementsLoad, OnAchievementsLoadCompleted) = (null, null, null, null);
    }
}
