using static Pelko.Game.PyreBoss;

namespace Pelko.Game;

/// <summary>A brazier on a pile of logs. Its flame shows a tile, and throws that tile's shape about the room.</summary>
public static class PyreRig
{
    private const float Width = EnemyRig.BossWidth;
    private const float PatternWidth = 3.4f;

    private static readonly string[] Tiles = ["bone", "heart", "poop", "booger", "tooth", "pee"];

    public static EnemyRig Build()
    {
        var pyre = new PyreBoss { cookies = [.. Tiles.Select(tile => Texture.Load($"bosses/pyre-cookie:{tile}"))] };
        var rig = EnemyRig.Ground(pyre, "bosses/pyre", Width)
            .Shoots(256, 312)
            .Spills(HitParticleView.ParticleColor.Dust, GibsView.Type.SplurtPoop, GibsView.Type.Teeth, GibsView.Type.Bones)
            .Pieces("body")
            .Group(Head, 256, 370)
            .Joint($"{Head}/{FireObject}", 256, 190, "fireBone")
            .On(Head, IdleObject, SadObject, "primedObject", "attackObject", "enflamedObject", "hurtObject")
            .Pose(Sprite.idle, IdleObject)
            .Pose(Sprite.prime, "primedObject")
            .Pose(Sprite.attack, "attackObject")
            .Pose(Sprite.hurt, "hurtObject")
            .Pose(Sprite.enflamed, "enflamedObject")
            .Pose(Sprite.boogered, IdleObject, "boogerObject")
            .WhileBoogered(Sprite.boogered)
            .BossMarkers(eyesY: 255, faceWidth: 240, Head)
            // The band lies right of the middle, deep enough for the slanting eyes, with its knot beyond the right one.
            .BandDepth(1.6f)
            .EyesAt(new(280, 262), size: 1.08f, pieces: [IdleObject, "hurtObject"])
            .EyesAt(new(280, 251), size: 1.08f, pieces: ["primedObject", "attackObject", "enflamedObject"]);

        var flame = pyre.figure[FireObject].FindAllBelow<MeshRenderer>().Single();
        flame.Mesh = Mesh.Quad(new Vector2(Width), uv: new Rect(0, 0, 1f / FireColumns, 1f / FireRows));
        flame.Material = Material.Unlit("bosses/pyre-fire");
        pyre.fireLight = rig.Root.Child("Fire Light", new Vector3(0, 1.2f, -0.5f), new Vector3(0, 180, 0))
            .Add(new Light { SpotAngle = 130, Range = 3 });
        AddPattern(pyre, rig.Root);
        return rig;
    }

    /// <summary>The pattern belongs to the floor: it neither leans nor takes the figure's tint.</summary>
    private static void AddPattern(PyreBoss pyre, Node root)
    {
        var pattern = root.Cutout(
            "bosses/pyre-cookie:bone", PatternWidth, new Vector3(0, 0.015f, 0), new Vector3(90, 180, 0), shading: Shading.Additive);
        pattern.Add(new Lean { Pivot = pattern, Share = 0 });
        pyre.fireLightCookieSub = pattern.Get<MeshRenderer>();
        pyre.objectTinter = pyre.enemySprites.Add(new ObjectTinter());
    }
}
