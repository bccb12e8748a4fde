/*
 * Shows a needle with its look and price, and reports a press on it as AcquireNeedle until
 * Disappear is called; SetNeedle arms it again.
 */
namespace Pelko.Game;

/// <summary>A needle for sale. No room offers one at present.</summary>
public sealed class NeedleView : PelkoElement
{
    public const string Template = "Needle Pickup";
    public const int Looks = 3;
    public static readonly Vector3 MountedAngles = new(90, 180, 0);

    public int price;
    public NeedleController.Appearance look;
    private bool disappearing;

    public required Node needle { get; init; }

    /// <summary>Where the needle sticks, for each look.</summary>
    public required Node[] transforms { get; init; }

    public void SetNeedle(NeedleController.Appearance appearance, int coins)
    {
        (look, price, disappearing) = (appearance, coins, false);
        // The float cast keeps the fraction: Green is 1, so the offset is 1/3, where integer
        // division would give 0.
        needle.Material.Offset = new Vector2((float)look / Looks, 0);
        needle.SetParent(transforms[(int)look]);
        needle.LocalPosition = Vector3.Zero;
        needle.LocalRotation = Euler.ToRotation(MountedAngles);
    }

    public void Disappear()
    {
        // Set before the node goes, so a press that still arrives is not reported again.
        disappearing = true;
        Node.Destroy();
    }

    protected override void OnPointerDown()
    {
        if (!disappearing)
        {
            app.Notify(PelkoNotification.AcquireNeedle, this);
        }
    }
}
