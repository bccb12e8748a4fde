namespace Pelko.Engine;

/// <summary>Keeps one failing callback from taking the rest of the frame with it.</summary>
internal static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
        {
            Run(callback, static action => action());
        }
    }

    public static void Run<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception) when (!World.ThrowsErrors)
        {
            Log.Error(exception);
        }
    }
}
