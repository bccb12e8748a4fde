namespace Corvandine.Framework20;

public sealed partial class Platform
{
    private static readonly Lock criticalSectionLock = new();
    private static readonly HashSet<object> criticalSectionReferences = [];
    private static int criticalSectionReferenceCount;

    /// <summary>Anonymous entries nest; a named one counts once however often it enters.</summary>
    public static void EnterCriticalSection(object? criticalSectionReference = null)
    {
        lock (criticalSectionLock)
        {
            if (criticalSectionReference is null)
            {
                criticalSectionReferenceCount++;
            }
            else
            {
                criticalSectionReferences.Add(criticalSectionReference);
            }
        }
    }

    public static void ExitCriticalSection(object? criticalSectionReference = null)
    {
        lock (criticalSectionLock)
        {
            if (criticalSectionReference is null)
            {
                criticalSectionReferenceCount = Math.Max(0, criticalSectionReferenceCount - 1);
            }
            else
            {
                criticalSectionReferences.Remove(criticalSectionReference);
            }
        }
    }

    public static bool IsInCriticalSection()
    {
        lock (criticalSectionLock)
        {
            return criticalSectionReferenceCount > 0 || criticalSectionReferences.Count > 0;
        }
    }

    /// <summary>Run once a frame after the late updates. It holds the lock for a moment and leaves every entry as it was.</summary>
    public static void UpdateCriticalSection()
    {
        lock (criticalSectionLock)
        {
        }
    }

    private static void ResetCriticalSection()
    {
        criticalSectionReferences.Clear();
        criticalSectionReferenceCount = 0;
    }
}
