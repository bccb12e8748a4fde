namespace Pelko.Game;

/// <summary>The sign that is held up from below while a column is picked.</summary>
public static class CastSignStage
{
    public const string Picture = "props/cast-sign";

    /// <summary>The sign's units for each unit of the picture's own drawing.</summary>
    private const float PictureUnit = 1.32f / 384;

    private const float PictureWidth = 500 * PictureUnit;

    // Where the picture's top left corner stands on the face. The icons keep their own places, so the board is drawn around them:
    // the large first icon at the left, the waiting ones in a row at the top right, and the caption under that row.
    private static readonly Vector3 PictureCorner = new(-0.49625f, 0.183125f, 0.3f);

    /// <summary>In the drawing's units, from its top left: clear of the first icon's count and under the waiting row.</summary>
    private static readonly Vector2 CaptionCentre = new(302, 142);

    /// <summary>A capital at least 12 pixels tall on a 1280 x 720 screen.</summary>
    private const float CaptionHeight = 0.07f;

    public static CastWhereView Build(Node parent)
    {
        var sign = parent.Child("Cast Sign Stand", new Vector3(-0.0576f, 0, 0)).Child("Cast Sign", CastWhereView.Lowered).Hidden();
        sign.LocalScale = new Vector3(0.6f);

        // The waiting icons stand askew and lean back into the face, so the board stands a little behind them, and the caption on it.
        var face = sign.Child("Face", angles: new Vector3(45, 0, 0)).Child("Middle", new Vector3(0, -0.225f, 0.085f));
        var board = face.Child("Board", PictureCorner);
        board.Cutout(Picture, PictureWidth, pivot: Pivot.TopLeft, shading: Shading.Unlit);
        board.Label("Pick A Column", CaptionHeight, new Vector3(CaptionCentre.X, -CaptionCentre.Y, 0) * PictureUnit, Palette.Cream);
        return sign.Add(new CastWhereView());
    }
}
