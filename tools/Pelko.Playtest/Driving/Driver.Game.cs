namespace Pelko.Playtest;

public sealed partial class Driver
{
    /// <summary>The floor that is being played. Each new floor is a new object.</summary>
    public static PelkoApplication Floor => PelkoApplication.Current ?? throw new InvalidOperationException("No floor is being played.");

    /// <summary>Launches straight into the first battle of a run, and steps until the hero may move.</summary>
    public PelkoApplication StartBattle(bool debug = false)
    {
        PelkoGame.Launch(new LaunchSettings(SceneNames.Game, Debug: debug));
        return Await<IdleEvent>();
    }

    /// <summary>Steps, through scene loads if need be, until a floor is in an event of this type.</summary>
    public PelkoApplication Await<T>(float limitSeconds = 60) where T : PelkoEvent
    {
        RunUntil(() => PelkoApplication.Current?.events.Is<T>() == true, limitSeconds, typeof(T).Name);
        return Floor;
    }
}
