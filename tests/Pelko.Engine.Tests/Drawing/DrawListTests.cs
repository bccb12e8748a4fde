/*
 * Checks what DrawList.Fill makes of a scene: the order of the quads, their batches and use of
 * depth, what is skipped, and which picture and texture coordinates each quad gets. The
 * constructor resets the static World and builds a stage with one camera, and the tests hang their
 * quads below that stage. AddQuad hides a number in a quad's colour, and DrawnMarks fills the list
 * and reads those numbers back in drawing order. One list serves a whole test, since every Fill
 * replaces what the last one left. Other tests compare GatherPictures, which collects textures
 * without drawing, with what Fill really used.
 */
namespace Pelko.Engine.Tests;

public sealed class DrawListTests
{
    private readonly Node stage;
    private readonly Camera camera;
    private readonly DrawList list = new();

    public DrawListTests()
    {
        // World is static, so whatever an earlier test left must go before anything is spawned.
        // With ThrowsErrors set, a failing hook throws out of World.Step instead of only being
        // logged.
        World.Reset();
        World.ThrowsErrors = true;
        Screen.Open(1280, 720);
        stage = new Node("Stage").Spawn();
        // From a height of 2 and pitched by 25 degrees, the middle of the view meets the ground
        // about 4.3 units ahead (2 / tan 25°), near z = -0.7, so quads around the origin are in
        // sight.
        camera = stage.Child("Camera", new Vector3(0, 2, -5), new Vector3(25, 0, 0)).Add(new Camera());
    }

    [Fact]
    public void AFloorIsDrawnBeforeAllThatStandsOnItAndNeedsNoDepth()
    {
        // Quads are added in the reverse of the expected order, so keeping the order of adding
        // would fail. Marks 3 and 4 are only 0.001 apart, yet the nearer must still come last.
        AddQuad(4, new Vector3(0, 0, -0.001f));
        AddQuad(3, Vector3.Zero);
        AddQuad(2, new Vector3(0, 0, 1));
        // The pivot is the bottom edge, so a flat quad of size 8 placed at z = -4 reaches to z = 4
        // and lies under all the others.
        AddQuad(1, new Vector3(0, 0, -4), Cutouts.Flat, size: 8);

        Assert.Equal([1, 2, 3, 4], DrawnMarks());
        Assert.False(list.UsesDepth);
    }

    [Fact]
    public void InOnePlaneOrderWinsAndThenTheNewer()
    {
        var tilt = new Vector3(37, 21, 0);
        // Mark 3 is added first but comes last because its Order of 1 beats age. Marks 1 and 2
        // share Order 0, so the newer is drawn later; their sizes of 0.1 and 3 move their centres
        // apart, which must not count within one plane.
        AddQuad(3, Vector3.Zero, tilt).Order = 1;
        AddQuad(1, Vector3.Zero, tilt, size: 0.1f);
        AddQuad(2, Vector3.Zero, tilt, size: 3);

        Assert.Equal([1, 2, 3], DrawnMarks());
        Assert.False(list.UsesDepth);
    }

    [Fact]
    public void AFigureSunkIntoTheFloorIsTestedAgainstItsDepth()
    {
        // The foot is 0.2 below the floor, so the two quads cut through each other and neither
        // order alone would be right.
        AddQuad(2, new Vector3(0, -0.2f, 0));
        AddQuad(1, new Vector3(0, 0, -4), Cutouts.Flat, size: 8);

        // The floor appears twice: once for its colour without depth, and once more to write the
        // depth that the figure is then tested against.
        Assert.Equal([1, 1, 2], DrawnMarks());
        Assert.Equal([DepthUse.None, DepthUse.Write, DepthUse.Test], list.Batches.ToArray().Select(batch => batch.Depth));
    }

    [Fact]
    public void OneStyleSharesABatchUnlessAnotherLiesBetween()
    {
        // Marks 1, 3 and 4 share a style. Mark 3 cannot join the batch of 1, because the lit quad
        // 2 lies between them and covers the same place. Mark 4 stands 3 units aside and overlaps
        // none of them, so it moves forward into the first batch: {1, 4}, {2}, {3}.
        AddQuad(1, new Vector3(0, 0, 0.2f));
        AddQuad(2, new Vector3(0, 0, 0.1f)).Material.Shading = Shading.Lit;
        AddQuad(3, Vector3.Zero);
        AddQuad(4, new Vector3(3, 0, 0));

        Assert.Equal([1, 4, 2, 3], DrawnMarks());
        Assert.Equal(3, list.Batches.Length);
    }

    [Fact]
    public void WhatCannotBeSeenIsSkippedAndAMirroredQuadStillFacesTheCamera()
    {
        // Only this quad is drawn. A negative X scale turns its winding round and a Z scale of 0
        // leaves it no depth, but neither may spoil its normal.
        AddQuad(1, Vector3.Zero).Node.LocalScale = new Vector3(-1, 1, 0);
        // Each quad from here on fails for one reason of its own: no area, too far aside, behind
        // the camera at z = -5, fully clear, on a layer this camera does not draw, or disabled.
        AddQuad(2, Vector3.Zero).Node.LocalScale = Vector3.Zero;
        AddQuad(3, new Vector3(50, 0, 0));
        AddQuad(4, new Vector3(0, 2, -9));
        AddQuad(5, Vector3.Zero).Material.Color = Color.Clear;
        AddQuad(6, Vector3.Zero).Node.OwnLayer = Layer.Hud;
        AddQuad(7, Vector3.Zero).Enabled = false;

        Assert.Equal([1], DrawnMarks());
        Assert.All(list.Vertices.ToArray(), vertex => Assert.Equal(-Vector3.UnitZ, vertex.Normal));
    }

    [Fact]
    public void EachSlotKeepsItsOwnLookAndAnOffsetWrapsWithVPointingUp()
    {
        var (shared, quad) = (new Material { Color = new Color(3, 1.5f, 1), Shading = Shading.Unlit }, Mesh.Quad(Vector2.One));
        // Both slots and the other renderer start from the same material object, so a change made
        // through one would show in the others if a slot did not keep its own values.
        var pair = stage.Child("Pair").Add(new MeshRenderer(quad, shared)).AddSlot(quad, shared);
        var other = stage.Child("Other", new Vector3(2, 0, 0)).Add(new MeshRenderer(quad, shared));
        (pair.Materials[1].Color, pair.Materials[1].Offset) = (new Color(2, 0, 0), new Vector2(1.25f, 0.5f));
        other.Material.Emission = Color.Red;
        Assert.Equal(new Vector2(1.25f, 0.5f), pair.Materials[1].Offset);
        Assert.Equal((Vector2.Zero, Color.Black, Color.Black), (pair.Material.Offset, pair.Materials[1].Emission, shared.Emission));
        Assert.Equal(new Color(3, 1.5f, 1), pair.Material.Color);

        list.Fill(camera);
        var drawn = list.Vertices.ToArray();
        // Every quad has four vertices, so a vertex index divided by 4 is the quad's index. Only
        // the changed slot has a red of 2; the others have 3.
        var shifted = Array.FindIndex(drawn, vertex => vertex.Color.X == 2) / 4;
        var corners = drawn[(shifted * 4)..(shifted * 4 + 4)];
        // The lower edge has V = 0.5 and the upper 1.5, so V grows upwards. U starts at 0.25
        // because the whole part of the offset 1.25 is dropped, which changes nothing on a
        // repeating texture.
        Assert.Equal((0.5f, 1.5f), (corners.MinBy(corner => corner.Position.Y).Uv.Y, corners.MaxBy(corner => corner.Position.Y).Uv.Y));
        Assert.Equal(0.25f, corners.Min(corner => corner.Uv.X), 1e-5f);
        // FirstQuad and QuadCount count quads, not vertices. The coordinates run from 0.25 to 1.25
        // and from 0.5 to 1.5, past 1 both ways, so the batch has to wrap in U and V.
        var batch = list.Batches.ToArray().Single(batch => shifted >= batch.FirstQuad && shifted < batch.FirstQuad + batch.QuadCount);
        Assert.True(batch.Style is { WrapsU: true, WrapsV: true });
    }

    [Fact]
    public void CamerasDrawInOrderEachOnlyItsOwnLayers()
    {
        // All cameras share one pose, so only their layers can make their pictures differ. The
        // sign is created before the HUD but has the higher Order, which shows that age does not
        // decide; the disabled camera is left out.
        var (at, pitch) = (camera.Node.LocalPosition, camera.Node.LocalAngles);
        var sign = stage.Child("Sign", at, pitch).Add(new Camera { Layers = Layer.BossSign, Order = 2 });
        var hud = stage.Child("Hud", at, pitch).Add(new Camera { Layers = Layer.Hud, Order = 1 });
        stage.Child("Off", at, pitch).Add(new Camera { Order = 3 }).Enabled = false;
        Assert.Equal([camera, hud, sign], Camera.InDrawOrder());

        AddQuad(1, Vector3.Zero).Node.OwnLayer = Layer.Hud;
        AddQuad(2, new Vector3(0, 0, 1));
        AddQuad(3, new Vector3(0, 0, 2)).Node.OwnLayer = Layer.BossSign;
        // Fills the same list again for each camera, so a quad left over from the camera before
        // would show up in the result.
        int[] Marks(Camera seer)
        {
            list.Fill(seer);
            return [.. list.Vertices.ToArray().Chunk(4).Select(quad => (int)quad[0].Color.X)];
        }
        Assert.Equal([[2], [1], [3]], new[] { camera, hud, sign }.Select(Marks));
    }

    [Fact]
    public void ContactShadowsCanBeSwitchedOff()
    {
        AddQuad(1, new Vector3(0, 0.5f, 0)).Node.With(new ContactShadow());
        var shadowed = DrawnMarks().Length;
        // The switch is static, so it is put back in a finally block; a failed assertion would
        // otherwise leave shadows off for later tests.
        Graphics.ContactShadows = false;
        try
        {
            Assert.Equal([1], DrawnMarks());
        }
        finally
        {
            Graphics.ContactShadows = true;
        }
        // Shadows go into the same list as more quads. Without this check the test would also pass
        // if there had been no shadow to switch off.
        Assert.True(shadowed > 1);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        stage.Add(new Light());
        for (var i = 0; i < 50; i++)
        {
            AddQuad(i, Rng.Game.InCube(), Rng.Game.InCube() * 90).Node.With(new ContactShadow());
        }
        // The first Fill may allocate while its buffers grow to fit the scene. The second sees the
        // same scene and has to manage with what is there.
        list.Fill(camera);

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Fill(camera);
        // The counter is read as an argument, before Assert.Equal runs, so nothing the assertion
        // allocates is counted.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AWarmedNodeGivesThePicturesBelowItShownOrHiddenUntilItIsCooledOrDestroyed()
    {
        // Pictures 0 to 2 lie below the panel: on the panel itself, in the second slot of a node
        // deep in the closed part, and on a canvas image in the closed part. Picture 3 belongs to
        // the separate set.
        Texture[] pictures = [.. Enumerable.Range(0, 4).Select(i => Texture.Target($"picture {i}", 1, 1))];
        var (panel, set) = (stage.Child("Panel"), stage.Child("Set"));
        panel.Add(new MeshRenderer(Mesh.Quad(Vector2.One), new Material { Texture = pictures[0] }));
        var closed = panel.Child("Closed");
        closed.Child("Inner").Add(new MeshRenderer(Mesh.Quad(Vector2.One), new Material()))
            .AddSlot(Mesh.Quad(Vector2.One), new Material { Texture = pictures[1] });
        closed.Add(new CanvasImage { Texture = pictures[2] });
        closed.Active = false;
        set.Add(new MeshRenderer(Mesh.Quad(Vector2.One), new Material { Texture = pictures[3] }));

        Graphics.Warm(panel);
        // Warming a node twice lists it once, so a single Cool is enough to undo it.
        Graphics.Warm(panel);
        Assert.Equal([panel], Graphics.Warmed);
        Assert.Equal(pictures[..3].ToHashSet(), WarmedPictures());

        Graphics.Warm(set);
        Graphics.Cool(panel);
        Assert.Equal([pictures[3]], WarmedPictures());
        set.Destroy();
        // Destroy only takes effect at the end of a frame, so the set leaves the warmed nodes
        // after this step and not before.
        World.Step(0.02f);
        Assert.Empty(Graphics.Warmed);
    }

    /// <summary>A sheet of two columns and two rows, baked cell by cell but for its bottom right cell.</summary>
    [Theory]
    [InlineData(0, 0.5f, 0.5f, "icons#0,0")]
    [InlineData(0.5f, 0.5f, 0.5f, "icons#1,0")]
    [InlineData(0, 0, 0.5f, "icons#0,1")]
    [InlineData(1, 2.5f, 0.5f, "icons#0,0")]
    [InlineData(0.5f, 0, 0.5f, "icons")]
    [InlineData(0, 0, 1, "icons")]
    public void ASheetBakedCellByCellDrawsACellFromItsOwnPictureWhereverItIsFound(float u, float v, float tiling, string drawn)
    {
        string Line(string name, int side, string grid = "") => $"{name}\tart/{name}.pic\t{side}\t{side}\t1\t0\t0\t1\t1{grid}";
        // The cells are named by column and row, with row 0 at the top. V points up, so an offset
        // of (0, 0.5) finds "icons#0,0" and (0, 0) finds "icons#0,1". The cell at (0.5, 0) has no
        // picture of its own, so the sheet is drawn instead.
        var pictures = Texture.ReadIndex(
            [Line("icons", 512, "\t2\t2"), Line("icons#0,0", 256), Line("icons#1,0", 256), Line("icons#0,1", 256)]);
        var material = new Material { Texture = pictures["icons"], Offset = new Vector2(u, v), Tiling = new Vector2(tiling) };
        var icon = stage.Child("Icon").Add(new MeshRenderer(Mesh.Quad(Vector2.One), material));
        stage.Child("Canvas").Add(new CanvasImage { Texture = pictures["icons"], Uv = new Rect(u, v, tiling, tiling) });

        list.Fill(camera);
        Assert.Equal(drawn, Assert.Single(list.Batches.ToArray()).Style.Texture!.Name);
        var corners = list.Vertices.ToArray();
        // A cell's own picture is used whole, from 0 to 1. On the sheet the offset stays, less its
        // whole part: (0.5, 0) with a tiling of 0.5 covers U from 0.5 to 1 and V from 0 to 0.5.
        var whole = drawn == "icons" ? new Rect(u % 1, v % 1, tiling, tiling) : Rect.Unit;
        Assert.Equal(whole.Min, corners.Select(corner => corner.Uv).Aggregate(Vector2.Min));
        Assert.Equal(whole.Max, corners.Select(corner => corner.Uv).Aggregate(Vector2.Max));

        // Gathering by camera, gathering by node and PictureWith must all name the picture that
        // Fill drew. Both gatherings add to one set, so any disagreement would leave two pictures
        // in it.
        var gathered = new HashSet<Texture>();
        DrawList.GatherPictures(camera, gathered);
        DrawList.GatherPictures(stage, gathered);
        Assert.Equal(drawn, Assert.Single(gathered).Name);
        Assert.Equal(drawn, icon.Mesh.PictureWith(icon.Material)!.Name);
    }

    [Theory]
    [InlineData(1, "figure#crop")]
    [InlineData(2, "figure")]
    public void AMostlyClearPictureIsDrawnFromItsCutUnlessItRepeats(float tiling, string drawn)
    {
        // The last four numbers of the cut place it within the whole picture: 0.35 to 0.65 of 100
        // pixels is the 30 pixels the cut measures.
        var pictures = Texture.ReadIndex([
            "figure\tart/figure.pic\t100\t100\t0\t0.4\t0.4\t0.6\t0.6",
            "figure#crop\tart/figure.crop.pic\t30\t30\t0\t0.2\t0.2\t0.8\t0.8\t0.35\t0.35\t0.65\t0.65",
        ]);
        // With a tiling of 2 the picture repeats, clear margin included. The cut lacks that
        // margin, so only the whole picture can be repeated.
        var material = new Material { Texture = pictures["figure"], Tiling = new Vector2(tiling) };
        var figure = stage.Child("Figure").Add(new MeshRenderer(Mesh.Quad(Vector2.One), material));

        list.Fill(camera);
        Assert.Equal(drawn, Assert.Single(list.Batches.ToArray()).Style.Texture!.Name);
        Assert.Equal(drawn, figure.Mesh.PictureWith(figure.Material)!.Name);
        if (tiling == 1)
        {
            // Coordinates are now those of the cut. The full quad would run from (0 - 0.35) / 0.3,
            // about -1.17, to about 2.17, so values within 0 to 1 show that the quad itself was
            // trimmed to the visible part.
            var uvs = list.Vertices.ToArray().Select(corner => corner.Uv).ToArray();
            Assert.All(uvs, uv => Assert.InRange(uv.X, 0, 1));
            Assert.Equal(0.2f - 0.015f, uvs.Min(uv => uv.X), 1e-4f);
        }
    }

    private static HashSet<Texture> WarmedPictures()
    {
        var found = new HashSet<Texture>();
        foreach (var node in Graphics.Warmed)
        {
            DrawList.GatherPictures(node, found);
        }
        return found;
    }

    /// <summary>The mark travels in the red of the quad's colour.</summary>
    private MeshRenderer AddQuad(int mark, Vector3 at, Vector3 angles = default, float size = 1)
    {
        // Every quad has its own material, alike but for the colour, so quads can still share a
        // batch while their marks stay apart.
        var material = new Material { Color = new Color(mark, 0, 0), Shading = Shading.Unlit };
        return stage.Child("Quad", at, angles).Add(new MeshRenderer(Mesh.Quad(new Vector2(size), Pivot.Bottom), material));
    }

    /// <summary>
    /// A quad that is drawn twice is listed twice, since the marks are read from the vertices, one
    /// for every four.
    /// </summary>
    private int[] DrawnMarks()
    {
        list.Fill(camera);
        return [.. list.Vertices.ToArray().Chunk(4).Select(quad => (int)quad[0].Color.X)];
    }
}
