namespace Pelko.Game;

/// <summary>The skull's own small set, high above the room, where the camera looks up to. Its +z points at the camera.</summary>
public static class MegaSkullStage
{
    private const float SkullWidth = 1.35f;

    private static readonly Vector3 AboutFace = new(0, 180, 0);

    /// <summary>Where the camera looks up from while the skull spits, in the rig's place.</summary>
    public static readonly Vector3 Lookout = new(0, 3.35f, -5.25f);

    /// <summary>
    /// The set is built at 0.6 of its size towards the lookout, which it looks the same from. Any further off, and the
    /// theatre's curtains stand in front of the edges of its backdrop.
    /// </summary>
    private const float Nearness = 0.6f;

    public static ComboBoneMegaView Build(Scene scene)
    {
        var root = scene.Add("Mega Bone", Vector3.Lerp(Lookout, new Vector3(0, 4.9f, -3), Nearness), new Vector3(45, 180, 0)).Hidden();
        root.LocalScale = new Vector3(2.2f * Nearness);
        root.Child("Backdrop", new Vector3(0, 1, -4.2f), AboutFace).With(new MeshRenderer(
            Mesh.Quad(new Vector2(26, 14)),
            Material.Unlit("sets/apron") with { Tiling = new Vector2(13, 7), Color = new Color(0.45f, 0.5f, 0.9f) }));

        var skull = root.Child("Skull");
        skull.Cutout("board/mega-skull:skull", SkullWidth, angles: AboutFace, shading: Shading.Unlit);
        var jaw = skull.Child("Jaw", new Vector3(0, -0.1f, -0.45f), new Vector3(-60, 0, 0));
        skull.Cutout("board/mega-skull:jaw", SkullWidth, new Vector3(0, 0, -0.01f), AboutFace, shading: Shading.Unlit).SetParent(jaw);
        skull.LocalPosition = new Vector3(0, 0, -4);

        var fog = new ParticleSystem("fx/puff")
        {
            Burst = 14,
            Rate = 8,
            Duration = 5,
            Shape = EmitterShape.Box(new Vector3(5, 2.4f, 0.2f)),
            Life = (2, 3),
            Speed = 0.1f,
            Size = (0.5f, 0.9f),
            Spin = (-15, 15),
            FadeIn = 0.25f,
            FadeOut = 0.4f,
        };
        var breath = new ParticleSystem("fx/puff")
        {
            Rate = 16,
            Duration = 0.8f,
            Shape = EmitterShape.Cone(35),
            Life = (0.5f, 0.9f),
            Speed = (0.5f, 1),
            Size = (0.08f, 0.16f),
            EndScale = 2,
            StartColor = Palette.Cream with { A = 0.7f },
        };
        return root.Add(new ComboBoneMegaView
        {
            skullObject = skull,
            jawObject = jaw,
            fog = root.Emitter(fog, new Vector3(0, 0, -1)),
            breath = root.Emitter(breath, new Vector3(0, -0.42f, 0.1f), new Vector3(20, 0, 0)),
            fogColorStart = Palette.Tooth with { A = 0.6f },
            fogColorEnd = Palette.Curse with { A = 0.5f },
            bones = [Bone(-0.2f, 0.12f), Bone(0.2f, 0.15f), Bone(0, 0.18f)],
        });

        Node Bone(float x, float z)
        {
            var bone = root.Child("Bone", new Vector3(x, -0.3f, z));
            bone.Cutout("board/mega-bone", 0.34f, angles: AboutFace with { Z = x * 400 }, shading: Shading.Unlit);
            return bone;
        }
    }
}
