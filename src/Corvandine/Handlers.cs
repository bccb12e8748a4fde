namespace Corvandine.Framework20;

/// <summary>Raises an event so that a handler that throws robs neither the other handlers nor the raiser.</summary>
internal static class Handlers
{
    public static void RaiseEach<T>(this T? handlers, Action<T> call) where T : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                call(handler);
            }
            catch (Exception error) when (!World.ThrowsErrors)
            {
                Log.Error(error);
            }
        }
    }
}
