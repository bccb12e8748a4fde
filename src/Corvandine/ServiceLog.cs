/*
 * Drops a message whose level is above the limit, while an equal level still passes, and sends
 * levels other than Error and Warning to Info.
 */
namespace Corvandine.Framework20;

/// <summary>Passes a service's log lines to the engine's log.</summary>
internal static class ServiceLog
{
    public static void Write(VerbosityLevel level, VerbosityLevel limit, string message)
    {
        if (level > limit)
        {
            return;
        }

        Action<string> write = level switch
        {
            VerbosityLevel.Error => Log.Error,
            VerbosityLevel.Warning => Log.Warning,
            _ => Log.Info,
        };
        write(message);
    }
}
