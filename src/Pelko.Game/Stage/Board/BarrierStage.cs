namespace Pelko.Game;

/// <summary>The three piles between the battlefield and the board.</summary>
public static class BarrierStage
{
    private const float Depth = -3.08f;
    private const float Width = 0.7f;

    private static readonly Color GainGlow = new(0.35f, 0.25f, 0.1f);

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
        var highlighter = pile.Add(new ObjectHighlighter());
        return pile.Add(new ShitController
        {
            poopStates = looks,
            gainDust = BuildGainDust(pile, highlighter),
            poopCounterView = counter.Add(new PoopCounterView { text = counter.Label("0", 0.11f, color: Palette.Ink) }),
        });
    }

    /// <summary>A pile that grows throws up brown dust; when it has settled the pile glows and puffs once more.</summary>
    private static ParticleSystem BuildGainDust(Node pile, ObjectHighlighter highlighter)
    {
        var gather = pile.Emitter(Puffs(10, 0.4f, (0.5f, 1)), new Vector3(0, 0.25f, -0.1f), Emitters.Upward);
        var after = pile.Emitter(Puffs(6, 0.25f, (0.3f, 0.6f)), new Vector3(0, 0.1f, -0.1f), Emitters.Upward);
        gather.Node.Add(new GainDustView { objectHighlighter = highlighter, afterDust = after, highlightColor = GainGlow });
        return gather;
    }

    private static ParticleSystem Puffs(int count, float reach, FloatRange speed) => new("fx/puff")
    {
        Burst = count,
        Duration = 0.1f,
        Shape = EmitterShape.Circle(reach),
        Life = (0.35f, 0.55f),
        Speed = speed,
        Drag = 3,
        Size = (0.08f, 0.16f),
        EndScale = 0.3f,
        StartColor = Palette.Poop with { A = 0.85f },
    };
}
