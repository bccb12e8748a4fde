namespace Pelko.Game;

/// <summary>The little of the prototype that the game scene still holds.</summary>
public static class GlobalStage
{
    public static void Build(Scene scene, PelkoView view)
    {
        scene.Add(Global.Name).With(new Hurt { pelkoHurt = view.pelkoHurt.Node }).With(new BoogerDip());
        scene.Add("Combos").With(new Combos());
    }
}
