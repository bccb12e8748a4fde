namespace Pelko.Game;

/// <summary>The three piles between the battlefield and the board.</summary>
public static class BarrierStage
{
    private const float Depth = -3.08f;
    private const float Width = 0.7f;

    public static ShitView Build(Scene scene)
    {
        var root = scene.Add("Barriers");
        return root.Add(new ShitView { shit = [.. Enumerable.Range(0, 3).Select(column => BuildPile(root, column))] });
    }

    private static ShitController BuildPile(Node root, int column)
    {
        var pile = root.Child($"Barrier {column}", new Vector3(HeroThrow.ColumnX(column), 0, Depth));

        // It leans back, to face the camera over the board as well as the one at floor level.
        var foot = pile.Child("Foot", new Vector3(0, 0.02f - ShitController.StandingHeight, 0), new Vector3(20, 0, 0));
        var looks = Enumerable.Range(1, ShitController.MostHealth)
            .Select(health => foot.Cutout($"board/barrier:{health}", Width, pivot: Pivot.Bottom)).ToList();

        var counter = foot.Cutout("hud/badge:cream", 0.22f, new Vector3(0.33f, 0.13f, -0.02f), shading: Shading.Unlit);
        pile.Add(new ObjectHighlighter());
        return pile.Add(new ShitController
        {
            poopStates = looks,
            poopCounterView = counter.Add(new PoopCounterView { text = counter.Label("0", 0.11f, color: Palette.Ink) }),
        });
    }
}
