namespace Pelko.Engine;

/// <summary>A load that has been asked for. Holding it back also holds back every later load.</summary>
public sealed class SceneLoad(string name, bool additive)
{
    public event Action? Completed;

    public string Name => name;
    public bool Additive => additive;
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; private set; }

    /// <summary>Stops at 0.9 while the scene is ready but held back.</summary>
    public float Progress => IsDone ? 1 : IsReady ? 0.9f : 0;

    internal long ReadyInFrame { get; init; }
    internal bool IsReady => Time.Frame >= ReadyInFrame;

    internal void Finish()
    {
        IsDone = true;
        Guard.Run(Completed);
    }
}
