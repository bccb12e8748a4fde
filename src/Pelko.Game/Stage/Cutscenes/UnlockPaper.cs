namespace Pelko.Game;

/// <summary>The paper that shows an unlock, with its arrow, its lamp and the hint to tap.</summary>
public static class UnlockPaper
{
    private const int Pages = 4;
    private const float Width = 1;
    private const float Distance = 1.22f;

    /// <summary>One unit of the paper's drawing, which is 400 by 520.</summary>
    private const float Unit = Width / 400;

    private static readonly Vector3 ArrowPlace = new(0.77f, -0.33f, 0);

    /// <summary>Hangs it on the camera's track, so that it comes to rest before the lens.</summary>
    public static UnlockImageView Hang(Attic attic, out Node cursor)
    {
        var track = attic.Camera.Parent ?? throw new InvalidOperationException("The camera stands on no track.");
        var eye = attic.Camera.LocalPosition with { Z = 0 };
        var hook = track.Child("Hook", eye + new Vector3(0, -UnlockImageView.RestY, Distance));
        var paper = hook.Child("Unlock Paper", new Vector3(0, UnlockImageView.AwayY, 0));
        paper.Cutout("plays/unlock-paper", Width);

        Material[] pages = [.. Enumerable.Range(1, Pages).Select(page => Material.Lit($"unlocks/page-{page}"))];
        var cell = Mesh.Quad(new Vector2(256 * Unit), uv: new Rect(0, 0, 1f / UnlockImageView.CellsARow, 1f / UnlockImageView.CellsARow));
        var arrow = paper.Child("Arrow", ArrowPlace).Hidden().With(new BoxCollider { Size = new(0.55f, 0.7f, 0.1f) });
        arrow.With(new UnlockArrowView()).Cutout("title/arrow", 0.33f, shading: Shading.Unlit);

        cursor = hook.Child("Hint", ArrowPlace + new Vector3(0, UnlockImageView.RestY, -0.02f)).Hidden();
        cursor.Cutout("hud/pointer", 0.18f, new Vector3(0, 0.27f, 0), shading: Shading.Unlit);
        return paper.Add(new UnlockImageView
        {
            unlockMaterials = pages,
            unlockLight = track.Lamp(eye + new Vector3(0, 0, -1), 0xA09880, range: 4.8f, intensity: 0),
            cutsceneLights = [attic.KeyLight, attic.FillLight],
            arrowObject = arrow,
            paperRenderer = paper.Child("Picture", Down(216)).Add(new MeshRenderer(cell, pages[0])),
            Title = paper.Label("", 28 * Unit, Down(380), Palette.Ink, box: new Vector2(320, 50) * Unit),
            Caption = paper.Label("", 19 * Unit, Down(442), Palette.Poop, box: new Vector2(320, 70) * Unit),
        });
    }

    /// <summary>The place on the paper's middle line, so far from the top of its drawing.</summary>
    private static Vector3 Down(float units) => new(0, (260 - units) * Unit, 0);
}
