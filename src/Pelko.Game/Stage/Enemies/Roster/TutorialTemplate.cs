namespace Pelko.Game;

/// <summary>The tutorial's enemy and its speech bubble.</summary>
public static class TutorialTemplate
{
    private const float Width = 0.9f;

    /// <summary>The bubble stands square to the camera that looks at the board, so that its lettering is not skewed.</summary>
    private const float CameraPitch = 41;

    private const float BubbleHeight = 1.39f;
    private const float CapHeight = 0.075f;

    private static readonly Vector2 BubbleSize = new(2.66f, 0.62f);

    /// <summary>As wide as the room can show beside the panel, from the middle column.</summary>
    private const float WidestBubble = 3.5f;

    /// <summary>The picture floats by as much as its animations let it sink.</summary>
    private static readonly Vector2 BelowFoot = new(0.5f, -0.11f);

    public static void Register() => EnemyRig.Register(EnemyName.Tutorial, Build);

    private static EnemyRig Build()
    {
        var mount = new Node("Speech") { LocalPosition = new Vector3(0, BubbleHeight, 0), LocalAngles = new Vector3(CameraPitch, 180, 0) };
        mount.Add(new Lean { Pivot = mount, Share = 0 });

        // The controller folds the bubble along its z axis, so that axis has to run up the picture.
        var bubble = mount.Child("Bubble", angles: new Vector3(-90, 0, 0));
        var face = bubble.Child("Face", angles: new Vector3(90, 0, 0));
        var plate = face.Plate("hud/notice-plate", BubbleSize, corner: 0.16f, shading: Shading.Unlit);
        face.Cutout("hud/speech-tail", 0.26f, new Vector3(0.36f, -BubbleSize.Y / 2 - 0.043f, 0), shading: Shading.Unlit);

        // A long line widens the bubble about its tail, and then raises its top; the lettering keeps its size.
        var wrap = new Vector2(BubbleSize.X - 0.3f, float.PositiveInfinity);
        var text = face.Label("", CapHeight, new Vector3(0, 0.01f, 0), Palette.Ink, box: wrap);
        var (arrow, corner) = NextArrow(face);
        face.Add(new FittedPlate
        {
            plate = plate.Get<MeshRenderer>(),
            text = text,
            anchor = Pivot.Bottom,
            margin = 0.2f,
            widest = WidestBubble,
            pinned = [(corner, Pivot.BottomRight)],
            reach = arrow.Get<BoxCollider>(),
        });
        var teacher = new TutorialEnemy
        {
            dialogBubble = bubble,
            dialogText = text,
            arrow = arrow,
            healthIconOffset = new Vector3(-0.25f, -0.6f, 0),
            gibsPosition = new Vector3(0, 0.5f, 0),
        };
        var rig = EnemyRig.Flying(teacher, "enemies/tutorial", Width, height: 0, BelowFoot)
            .Bites()
            .Bleeds()
            .Pieces("body")
            .Pose(TutorialEnemy.Sprite.idle1, "idle-head1")
            .Pose(TutorialEnemy.Sprite.idle2, "idle-head2")
            .Pose(TutorialEnemy.Sprite.prime, "prime-head")
            .Pose(TutorialEnemy.Sprite.hurt, "hurt-head")
            .Pose(TutorialEnemy.Sprite.cringe, "cringe-head")
            .Pose(TutorialEnemy.Sprite.boogered, "cringe-head", "booger")
            .UnderGoo(TutorialEnemy.Sprite.boogered);
        rig.Root.Attach(mount);
        return rig;
    }

    /// <summary>
    /// The arrow, and the place in the bubble's corner that it nudges about to be noticed. A press anywhere on the bubble counts as
    /// one on the arrow.
    /// </summary>
    private static (Node Arrow, Node Corner) NextArrow(Node face)
    {
        const float Size = 0.36f;
        const float Nudge = 0.05f;
        var arrow = face.Child("Next Arrow").Hidden();
        var corner = arrow.Child("Corner", new Vector3(BubbleSize.X / 2 - Size * 0.6f, -BubbleSize.Y / 2 - Size * 0.3f, -0.01f));
        var picture = corner.Cutout("hud/pointer", Size, angles: new Vector3(0, 0, 90), shading: Shading.Unlit);
        var reach = BubbleSize + new Vector2(0.1f, Size);
        arrow
            .With(new BoxCollider { Center = new Vector3(0, -Size / 2, 0), Size = new Vector3(reach, 0.02f) })
            .With(new Animator().State(
                "Nudge", 1, (_, t) => picture.LocalPosition = Vector3.UnitX * Nudge * MathF.Sin(t * MathF.Tau), loops: true))
            .With(new TutorialNextArrowView());
        return (arrow, corner);
    }
}
