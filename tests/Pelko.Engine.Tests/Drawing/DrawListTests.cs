namespace Pelko.Engine.Tests;

public sealed class DrawListTests
{
    private readonly Node stage;
    private readonly Camera camera;
    private readonly DrawList list = new();

    public DrawListTests()
    {
        World.Reset();
        World.ThrowsErrors = true;
        Screen.Open(1280, 720);
        stage = new Node("Stage").Spawn();
        camera = stage.Child("Camera", new Vector3(0, 2, -5), new Vector3(25, 0, 0)).Add(new Camera());
    }

    [Fact]
    public void AFloorIsDrawnBeforeAllThatStandsOnItAndNeedsNoDepth()
    {
        AddQuad(4, new Vector3(0, 0, -0.001f));
        AddQuad(3, Vector3.Zero);
        AddQuad(2, new Vector3(0, 0, 1));
        AddQuad(1, new Vector3(0, 0, -4), Cutouts.Flat, size: 8);

        Assert.Equal([1, 2, 3, 4], DrawnMarks());
        Assert.False(list.UsesDepth);
    }

    [Fact]
    public void InOnePlaneOrderWinsAndThenTheNewer()
    {
        var tilt = new Vector3(37, 21, 0);
        AddQuad(3, Vector3.Zero, tilt).Order = 1;
        AddQuad(1, Vector3.Zero, tilt, size: 0.1f);
        AddQuad(2, Vector3.Zero, tilt, size: 3);

        Assert.Equal([1, 2, 3], DrawnMarks());
        Assert.False(list.UsesDepth);
    }

    [Fact]
    public void AFigureSunkIntoTheFloorIsTestedAgainstItsDepth()
    {
        AddQuad(2, new Vector3(0, -0.2f, 0));
        AddQuad(1, new Vector3(0, 0, -4), Cutouts.Flat, size: 8);

        Assert.Equal([1, 1, 2], DrawnMarks());
        Assert.Equal([DepthUse.None, DepthUse.Write, DepthUse.Test], list.Batches.ToArray().Select(batch => batch.Depth));
    }

    [Fact]
    public void OneStyleSharesABatchUnlessAnotherLiesBetween()
    {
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
        AddQuad(1, Vector3.Zero).Node.LocalScale = new Vector3(-1, 1, 0);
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
    public void ASteadyFrameAllocatesNothing()
    {
        stage.Add(new Light());
        for (var i = 0; i < 50; i++)
        {
            AddQuad(i, Rng.Game.InCube(), Rng.Game.InCube() * 90).Node.With(new ContactShadow());
        }
        list.Fill(camera);

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Fill(camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>The mark travels in the red of the quad's colour.</summary>
    private MeshRenderer AddQuad(int mark, Vector3 at, Vector3 angles = default, float size = 1)
    {
        var material = new Material { Color = new Color(mark, 0, 0), Shading = Shading.Unlit };
        return stage.Child("Quad", at, angles).Add(new MeshRenderer(Mesh.Quad(new Vector2(size), Pivot.Bottom), material));
    }

    private int[] DrawnMarks()
    {
        list.Fill(camera);
        return [.. list.Vertices.ToArray().Chunk(4).Select(quad => (int)quad[0].Color.X)];
    }
}
