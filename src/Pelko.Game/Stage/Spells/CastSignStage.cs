namespace Pelko.Game;

/// <summary>The sign that is held up from below while a column is picked.</summary>
public static class CastSignStage
{
    public static CastWhereView Build(Node parent)
    {
        var sign = parent.Child("Cast Sign Stand").Child("Cast Sign", CastWhereView.Lowered).Hidden();

        // Just behind the icons and parallel to them. Upside down, the sign's ropes are the sticks that it is held by.
        var face = sign.Child("Face", angles: new Vector3(45, 0, 0)).Child("Middle", new Vector3(0, -0.154f, 0.01f));
        face.Cutout("props/cast-sign", 0.75f, angles: new Vector3(0, 0, 180), pivot: new Vector2(0.5f, 0.367f), shading: Shading.Unlit);
        face.Label("Pick A\nColumn", 0.042f, new Vector3(0.15f, 0, 0), Palette.Ink);
        return sign.Add(new CastWhereView());
    }
}
