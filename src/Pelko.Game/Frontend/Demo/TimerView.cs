namespace Pelko.Game;

/// <summary>Ends a show-floor demo after a fixed time. A running timer outlives its scene, and sees off the timers of later ones.</summary>
public sealed class TimerView : PelkoElement
{
    public const string NodeName = "Timer";

    public bool active = true;
    public float timeSoFar;
    public float timeToRestart = 720;

    /// <summary>Ends the demo at the next frame.</summary>
    public bool end;

    public void Restart()
    {
        (timeSoFar, active) = (0, false);
        Tweens.KillAll();
        var loader = LoadingController.FindOrCreate();
        SceneCleanup.DestroyAll();
        loader.loadScene(SceneNames.EndOfDemo, destroyApplication: true);
    }

    protected override void OnStart()
    {
        foreach (var spare in World.FindAll<TimerView>().OrderByDescending(timer => (timer.active, timer.timeSoFar)).Skip(1))
        {
            spare.active = false;
            spare.Node.Destroy();
        }

        if (active)
        {
            (Node.Persistent, timeSoFar) = (true, 0);
        }
    }

    protected override void OnUpdate()
    {
        if (!active)
        {
            return;
        }

        timeSoFar += Time.Delta;
        if (timeSoFar >= timeToRestart || end)
        {
            Restart();
        }

        end = false;
    }
}
