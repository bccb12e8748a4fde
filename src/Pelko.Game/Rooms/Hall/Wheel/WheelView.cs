using static Pelko.Game.CharacterSheet;
using static Pelko.Game.WheelView.WheelSlices;

namespace Pelko.Game;

/// <summary>The prize wheel. It lies in its x-z plane and turns about y; the view's own node stands it up and rocks it.</summary>
public sealed class WheelView : GamblingElement
{
    public const int SliceCount = 6;
    public const float SliceAngle = 360f / SliceCount;

    /// <summary>The pictures of either kind of slice lie side by side, so many to a sheet.</summary>
    public const int PicturesASheet = 5;

    private const int WholeTurns = 8;
    private const float IdleSway = 3;

    public static readonly Vector3 RestAngles = new(-89.981f, 20.5f, 0);
    private static readonly CameraTransform CloseUp = new(new Vector3(0.035f, 0.97f, -4.441f), new Vector3(-9.929f, 12.858f, 0));

    private Sequence? animation;

    public enum WheelSlices
    {
        Coin1,
        Coin5,
        Coin10,
        Coin15,
        Coin20,
        Dexterity,
        PuzzleDamage,
        Luck,
        ItemDamage,
        Health,
    }

    public required IReadOnlyList<Node> statSlices { get; init; }
    public required IReadOnlyList<Node> coinSlices { get; init; }
    public required Node wheelObject { get; init; }
    public required WheelClerkView wheelClerkView { get; init; }
    public required GamblingBubbleView gamblingBubbleView { get; init; }

    public static WheelSlices[] SlicesOf(PelkoType hero) => hero switch
    {
        PelkoType.TheStout => [Health, Dexterity, PuzzleDamage, Luck, ItemDamage, Health],
        PelkoType.TheNimble => [Coin20, Dexterity, PuzzleDamage, Luck, Luck, Health],
        PelkoType.TheWeird => [Coin20, Dexterity, PuzzleDamage, PuzzleDamage, ItemDamage, Health],
        PelkoType.TheDead => [Coin20, PuzzleDamage, PuzzleDamage, Luck, ItemDamage, Health],
        _ => [Coin20, Dexterity, PuzzleDamage, Luck, ItemDamage, Health],
    };

    public void ShowSlices(WheelSlices[] slices)
    {
        foreach (var (position, prize) in slices.Index())
        {
            var slice = (prize >= Dexterity ? statSlices : coinSlices)[position];
            slice.Active = true;
            slice.Material.Offset = new Vector2((float)((int)prize % PicturesASheet) / PicturesASheet, 0);
        }
    }

    /// <summary>Spins the wheel so that it stops with slice <paramref name="rng"/> under the pointer.</summary>
    public Sequence Spin(int rng, bool _pay)
    {
        StopAndUnwind();
        var start = _pay ? view.wheelRegisterView.Pay(WheelSpin.Price) : 0;
        var stop = new Vector3(0, WholeTurns * 360 + (rng + 0.5f) * SliceAngle, 0);
        HallLights.Fade(this, dim: true, seconds: 1.5f, delay: start + 1.5f);
        return animation = Tweens.Sequence(this)
            .Wait(start)
            .Then(wheelClerkView.GrabWhellAndSpin)
            .Wait(0.5f)
            .Then(app.sounds.WheelSpin)
            .Append(Node.Scale(new Vector3(1.25f, 1.25f, 0.8f), 0.25f))
            .Reshape(Node, new Vector3(0.8f, 0.8f, 1.25f), 0.25f)
            .Reshape(Node, Vector3.One, 0.125f)
            .Insert(start, Rock(new Vector3(-77.277f, 110.416f, -89.914f), 0.35f))
            .Insert(start + 0.35f, Rock(new Vector3(-67.162f, -69.455f, 89.951f), 0.5f))
            .Insert(start + 1, Rock(RestAngles, 0.25f))
            .Insert(start + 0.45f, wheelObject.LocalRotate(stop, 4.75f, Ease.OutQuad, Turn.Whole))
            .Join(CloseUp.Glide(view.gamblingCameraView.Node, 4, Ease.InOutQuad));

        // So near the vertical, going angle by angle would swing the wheel right round.
        Tween Rock(Vector3 angles, float seconds) => Node.LocalRotate(Euler.ToRotation(angles), seconds, Ease.InOutQuad);
    }

    public void Idle()
    {
        HallLights.Fade(this, dim: false, seconds: 0.5f);
        var yaw = StopAndUnwind();
        animation = Tweens.Sequence(this)
            .Append(Sway(-IdleSway, 3.33f))
            .Append(Tweens.Sequence().Append(Sway(IdleSway, 4.33f)).Append(Sway(-IdleSway, 3.33f)).Loop());

        Tween Sway(float by, float seconds) => wheelObject.LocalRotate(new Vector3(0, yaw + by, 0), seconds, Ease.InOutQuad);
    }

    /// <summary>The wheel of a visit is fixed, so this only sets it idling.</summary>
    public void ReplaceSlice(WheelSpin.WheelResult _slice, int _level) => Idle();

    protected override void OnStart() => Idle();

    /// <summary>Forgets the whole turns made so far, and returns the wheel's angle.</summary>
    private float StopAndUnwind()
    {
        animation?.Kill();
        var yaw = wheelObject.LocalAngles.Y;
        wheelObject.LocalAngles = new Vector3(0, yaw, 0);
        return yaw;
    }
}
