/*
 * Pairs names with functions that build a new node tree on every call, so two markers share
 * neither nodes nor views. The builders lay pictures, and sometimes an empty label, on a node and
 * attach the view that goes with it. Foremost is added to the health badges, the booger counter
 * and the prime marker, and the animation of the last runs on an inner node.
 */
namespace Pelko.Game;

/// <summary>What stays on an enemy or its cell for a while: badges, the prime marker and clouds; and the bullet.</summary>
public static class MarkerTemplates
{
    private const float BadgeWidth = 0.29f;
    private const float NumberHeight = 0.115f;

    public static void Register()
    {
        Templates.Register("Enemy Health", () => HealthBadge("normal"));
        Templates.Register("Enemy Half Health", () => HealthBadge("half"));
        Templates.Register("Enemy Low Health", () => HealthBadge("low"));
        Templates.Register("Enemy Boogered", BoogeredIcon);
        Templates.Register("Booger Counter", BoogerCounter);
        Templates.Register("Prime", PrimeMarker);
        Templates.Register("Fog Effect", Fog);
        Templates.Register("Blood Shield Effect", Shield);
        Templates.Register("Bullets Red", () => Holding("status/bullet:red", 0.24f));
    }

    /// <summary>
    /// Cutout gives back the picture it adds, so Root is needed to return the node that holds it.
    /// </summary>
    public static Node Holding(string picture, float width) => new Node(picture).Cutout(picture, width, shading: Shading.Unlit).Root;

    /// <summary>Keeps a marker in sight when a nearer enemy stands before its owner.</summary>
    private static Node Foremost(Node marker) => marker.With(new Lean { Pivot = marker, Distance = 0.45f });

    private static Node HealthBadge(string pose)
    {
        var badge = new Node("Enemy Health");
        // Number and picture take the same quarter turn to stay parallel; the number's 0.015 along
        // Z keeps the two from lying in one plane.
        var upright = new Vector3(90, 0, 0);
        badge.Label("", NumberHeight, new Vector3(0, 0, 0.015f), Palette.Cream, Palette.Ink, angles: upright);
        badge.Cutout($"status/health:{pose}", BadgeWidth, angles: upright, shading: Shading.Unlit);
        return Foremost(badge).With(new HealthIndicatorView());
    }

    private static Node BoogeredIcon() =>
        Holding("status/booger-counter", BadgeWidth).With(new EnemyStatusView { enemyStatus = EnemyStatusView.EnemyStatus.Boogered });

    // On the figure's other side from the health number, where it does not cover the face.
    private static Node BoogerCounter()
    {
        var counter = new Node("Booger Counter");
        var badge = counter.Cutout("status/booger-counter", BadgeWidth, new Vector3(0.55f, 0, 0), shading: Shading.Unlit);
        // Hung on the picture, so it follows the picture's sideways shift. Its height is 0.115 *
        // 0.85, about 0.098.
        var count = badge.Label("", NumberHeight * 0.85f, new Vector3(0, 0.015f, 0), Palette.Ink);
        return Foremost(counter).With(new BoogerCounterView { text = count });
    }

    private static Node PrimeMarker()
    {
        var marker = new Node("Prime");
        var face = PopUpTemplates.Face(marker);
        // Starts at nothing, so the marker stays unseen until Appear grows it to full size.
        face.LocalScale = Vector3.Zero;
        face.Cutout("status/prime", 0.33f, new Vector3(-0.08f, 0.04f, -0.13f), shading: Shading.Unlit);
        // Throb starts from scale 1, where Appear ends, so there is no jump; the sine then swings
        // it between 0.9 and 1.1. Raising the Remove flag swells it to 1.3 and shrinks it to
        // nothing. Only the face is scaled, which leaves the marker itself to the Lean.
        face.Add(new Animator()
            .State("Appear", node => node.Scale(1, 0.25f, Ease.OutBack), next: "Throb")
            .State("Throb", 0.7f, (node, time) => node.LocalScale = new Vector3(1 + 0.1f * float.SinPi(2 * time)), loops: true)
            .State("Remove", node => Tweens.Sequence().Append(node.Scale(1.3f, 0.1f)).Append(node.Scale(0, 0.2f, Ease.InQuad)))
            .OnFlag("Remove", true, to: "Remove"));
        return Foremost(marker);
    }

    private static Node Fog()
    {
        var fog = new Node("Fog Effect");
        // The fog is see-through, so it must not write depth, or it would cut out whatever is
        // drawn behind it afterwards.
        var material = fog.SheetCutout("status/fog-frames", 1, 2, 1.1f, new Vector3(0, 0.22f, 0)).Material;
        (material.Color, material.WritesDepth) = (Color.White with { A = 0.82f }, false);
        return fog.With(new FogEffectView());
    }

    private static Node Shield()
    {
        var shield = new Node("Blood Shield Effect");
        // Without depth writes, the shield cannot hide things in its cell that are drawn after it.
        shield.Cutout("status/cell-shield", 1.1f, new Vector3(0, 0.45f, 0.03f), shading: Shading.Unlit).Material.WritesDepth = false;
        return shield.With(new BloodShieldEffectView());
    }
}
