/*
 * Builds the needle pickup with a mount for each entry of Leans, which NeedleView receives in that
 * order beside the needle itself.
 */
namespace Pelko.Game;

/// <summary>The needle pickup: one needle, which leans another way for each look.</summary>
public static class NeedleStage
{
    private const float Size = 0.4f;
    private static readonly float[] Leans = [20, 0, -20];

    public static Node Build()
    {
        var pickup = new Node(NeedleView.Template).With(new BoxCollider { Size = new Vector3(Size, Size, 0.05f) });
        var needle = pickup.Child("Needle", angles: NeedleView.MountedAngles);
        var picture = needle.SheetCutout("props/needles", NeedleView.Looks, 1, Size);
        // Cancels the needle's mounted angles, so that the picture faces the way the pickup does.
        picture.LocalRotation = Quaternion.Inverse(needle.LocalRotation);
        return pickup.With(new NeedleView
        {
            needle = needle,
            transforms = [.. Leans.Select(lean => pickup.Child("Mount", angles: new Vector3(0, 0, lean)))],
        });
    }
}
