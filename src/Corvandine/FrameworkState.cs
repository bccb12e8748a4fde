using System.Runtime.CompilerServices;

namespace Corvandine.Framework20;

/// <summary>Puts the framework back as it is at launch whenever the world is reset. Like a crash, this saves nothing.</summary>
internal static class FrameworkState
{
    [ModuleInitializer]
    internal static void Subscribe() => World.Resetting += Reset;

    private static void Reset()
    {
        // First, because a worker still running reads the state of all the others.
        UserData.ResetStatics();
        Achievements.ResetStatics();
        Profiles.ResetStatics();
        Platform.ResetStatics();
        Services.ResetStatics();
        UserDataiCloudHelper.ResetStatics();
    }
}
