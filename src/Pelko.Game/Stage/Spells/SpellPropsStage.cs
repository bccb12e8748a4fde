/*
 * Builds the props, particle jets and light that SpellAttackView uses, all under one "Spell Props"
 * node. Build fills the view's fields through the local function Prop for plain pictures, and
 * through Stream, AcidRain and Flames for the jets, which all end in Jet. Roll and Flap supply
 * looping animations for the hair ball and the fly. Several fields hold arrays of separate nodes,
 * such as four small borfs and six hat pins, so that each can be placed by itself.
 */
namespace Pelko.Game;

/// <summary>The props of the spells with their own animation. Each waits hidden, with its origin where it touches its target.</summary>
public static class SpellPropsStage
{
    private static readonly Vector2 NearBottom = new(0.5f, 0.2f);

    public static SpellAttackView Build(Node parent)
    {
        var props = parent.Child("Spell Props");
        // The default pivot is passed as null and replaced here, because NearBottom is no
        // compile-time constant and so cannot be a default value.
        Node Prop(string picture, float width, Vector2? pivot = null) => props.Cutout(picture, width, pivot: pivot ?? NearBottom).Hidden();

        return props.Add(new SpellAttackView
        {
            bigRock = Prop("spells/big-rock", 1.1f),
            rockFriend = Prop("props/lil-rock", 0.6f),
            bigBorf = Prop("props/borf", 1),
            borf = [.. Enumerable.Range(0, 4).Select(_ => Prop("props/borf", 0.5f))],
            exorcismKit = Prop("spells/exorcism-kit", 1),
            ecoli = Prop("spells/ecoli", 1),
            meatHook = Prop("props/meat-hook", 1, new Vector2(0.5f, 0.08f)),
            hatPin = [.. Enumerable.Range(0, 6).Select(_ => Prop("props/hat-pin", 0.33f, Pivot.Bottom))],
            hairBall = Prop("spells/hair-ball", 0.7f, Pivot.Center).With(Roll()),
            attackFly = Prop("props/attack-fly", 0.8f).With(Flap()),

            // The parent is placed so that the shoe's landing point is the middle of the battlefield's floor.
            mamaShoe = props.Child("Shoe Stand", new Vector3(-0.21f, 1.27f, -1.35f))
                .Cutout("props/mama-shoe", 2.2f, pivot: Pivot.Bottom).Hidden(),
            peeParticle = Stream(props, "board/pee"),
            acidParticle = AcidRain(props),
            brimstoneParticle = Flames(props.Child("Brimstone", new Vector3(0, 0.5f, -4.6f))),
            flush = MegaStage.BuildWaves(props.Child("Flush").Hidden(), "props/flush-wave", "props/flush-wave", _ => "board/poop"),
            flashBulbView = props.Child("Flash Bulb", new Vector3(0, 1.2f, -3.6f)).Hidden()
                .With(new Light { Color = new Color(3, 3, 3), Range = 14 })
                .Add(new FlashBulbView()),
        });
    }

    /// <summary>
    /// One full turn in 0.4 seconds: a quarter of the way through, the angle is -90. It ends at
    /// -360, which looks the same as 0, so the loop has no jump.
    /// </summary>
    private static Animator Roll() =>
        new Animator().State("Roll", 0.4f, (ball, progress) => ball.LocalAngles = new Vector3(0, 0, -360 * progress), loops: true);

    private static Animator Flap()
    {
        // Both textures are loaded once, before the animation, which then only swaps them: 0.07
        // seconds each in a cycle of 0.14.
        var (up, down) = (Texture.Load("props/attack-fly:up"), Texture.Load("props/attack-fly:down"));
        return new Animator().State("Flap", 0.14f, (fly, progress) => fly.Material.Texture = progress < 0.5f ? up : down, loops: true);
    }

    // A real arc takes a second, and the hit comes after half of one.
    private static PeeParticleView Stream(Node props, string drop) => Jet(props.Child(drop), new ParticleSystem(drop)
    {
        Rate = 40,
        Duration = 0.9f,
        Life = 1.05f,
        Size = (0.08f, 0.14f),
        Gravity = 9.81f,
        Shape = EmitterShape.Cone(2),
        InWorldSpace = true,
        FadeOut = 0.1f,
        Pace = 2,
    });

    /// <summary>
    /// Speed and life set the reach: 7.5 to 8.5 over 0.55 seconds carries a flame about 4.1 to 4.7
    /// units. The gravity has the opposite sign to that of the drops, so the flames drift up.
    /// </summary>
    private static PeeParticleView Flames(Node nozzle) => Jet(nozzle, new ParticleSystem("props/flame")
    {
        Rate = 70,
        Duration = 1.4f,
        Life = 0.55f,
        Speed = (7.5f, 8.5f),
        Size = (0.25f, 0.4f),
        EndScale = 2.2f,
        Angle = (-20, 20),
        Gravity = -1.5f,
        Shape = EmitterShape.Cone(5, 0.08f),
        InWorldSpace = true,
    });

    /// <summary>
    /// The drops start at rest and only gravity moves them. In 0.72 seconds they fall 0.5 * 9.81 *
    /// 0.72 * 0.72, about 2.54 units, so they vanish just before they have dropped the 2.6 that the
    /// nozzle is raised. Change height, life and gravity together.
    /// </summary>
    private static PeeParticleView AcidRain(Node props) =>
        Jet(props.Child("Acid", new Vector3(0, 2.6f, -1.6f)), new ParticleSystem("props/acid-drop")
        {
            Rate = 90,
            Duration = 0.75f,
            Life = 0.72f,
            Speed = 0,
            Size = (0.16f, 0.26f),
            Angle = 0,
            Gravity = 9.81f,
            Shape = EmitterShape.Box(new Vector3(3.6f, 0, 2.6f)),
            InWorldSpace = true,
        });

    private static PeeParticleView Jet(Node nozzle, ParticleSystem system) =>
        nozzle.Hidden().Add(new PeeParticleView { particleSystems = [nozzle.Emitter(system)] });
}
