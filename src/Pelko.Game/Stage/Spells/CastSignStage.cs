namespace Pelko.Game;

/// <summary>The sign that is held up from below while a column is picked.</summary>
public static class CastSignStage
{
    public static CastWhereView Build(Node parent)
    {
        var sign = parent.Child("Cast Sign Stand", new Vector3(-0.0576f, 0, 0)).Child("Cast Sign", CastWhereView.Lowered).Hidden();
        sign.LocalScale = new Vector3(0.6f);

        // Behind the icons, of which the waiting ones stand askew. Upside down, the sign's ropes are the sticks that it is held by.
        // The askew ones lean back into the face, so the picture stands a little behind it (and larger and lower, to look the same).
        var face = sign.Child("Face", angles: new Vector3(45, 0, 0)).Child("Middle", new Vector3(0, -0.225f, 0.085f));
        face.Cutout(
            "props/cast-sign", 1.32f, new Vector3(0.04f, -0.14f, 0.3f), new Vector3(0, 0, 180), new Vector2(0.5f, 0.367f), Shading.Unlit);
        face.Label("Pick A Column", 0.06f, new Vector3(0.04f, -0.11f, 0), Palette.Cream);
        return sign.Add(new CastWhereView());
    }
}
