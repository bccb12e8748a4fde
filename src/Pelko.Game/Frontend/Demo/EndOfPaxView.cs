namespace Pelko.Game;

/// <summary>Holds the demo's farewell for a while, then starts over for the next visitor.</summary>
public sealed class EndOfPaxView : Component
{
    public float timeToReset = 10;

    private float resetTimer;
    private bool counting = true;

    protected override void OnUpdate()
    {
        resetTimer += Time.Delta;
        if (counting && resetTimer >= timeToReset)
        {
            counting = false;
            LoadingController.FindOrCreate().loadScene(SceneNames.Intro, destroyApplication: true);
        }
    }
}
