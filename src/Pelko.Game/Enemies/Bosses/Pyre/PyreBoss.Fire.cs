/*
 * Keeps the flame, the light and the floor pattern in step with fireType and with each other.
 * DressFire sets what depends on the type, and SetFireIntensity sets the brightness of light and
 * pattern together. AnimateFlare and AnimateFireOut change it over time, on a timeline that they
 * share through AnimateFire.
 */
namespace Pelko.Game;

// The flame, its light, and the pattern that it throws on the floor. The tables are in the order of the tile types.
public sealed partial class PyreBoss
{
    public const string FireObject = "fireObject";
    public const int FireColumns = 3;
    public const int FireRows = 2;

    private const float BurningIntensity = 1.5f;
    private const float FlaringIntensity = 2;

    private static readonly Color[] fireColors =
        [new(1, 1, 1), new(1, 0, 0), new(1, 0.6f, 0), new(0, 0.64f, 0.09f), new(0.55f, 0.64f, 0.64f), new(1, 0.92f, 0)];

    private Sequence? fireSequence;

    /// <summary>
    /// Indexed by tile type, so it needs an entry for each type that the flame can take; DressFire
    /// would throw on a shorter array.
    /// </summary>
    public required Texture[] cookies { get; init; }
    public Light fireLight { get => Wired(field); set; }
    public MeshRenderer fireLightCookieSub { get => Wired(field); set; }

    public void SetFireIntensity(float intensity)
    {
        fireLight.Intensity = intensity;
        // The light takes the full value but the alpha stops at 1, so 1.5 and 2 give the same
        // pattern and 0.5 gives it half strength.
        fireLightCookieSub.Material.Color = fireColors[(int)fireType] with { A = Maths.Clamp01(intensity) };
    }

    /// <summary>
    /// Tweening through SetFireIntensity, not the light alone, makes the pattern fade with it.
    /// </summary>
    public Tween TweenFireIntensity(float endValue, float duration, Ease ease) =>
        Tweens.To(fireLight, () => fireLight.Intensity, SetFireIntensity, endValue, duration, ease);

    private void DressFire()
    {
        var kind = (int)fireType;
        // The flame's pictures lie in a sheet of 3 by 2. Type 4 is in row 1, column 1, which gives
        // an offset of (1/3, 1/2); the casts keep the division from rounding to 0.
        var (row, column) = Math.DivRem(kind, FireColumns);
        figure[FireObject].Material.Offset = new Vector2((float)column / FireColumns, (float)row / FireRows);
        (fireLight.Color, fireLight.Cookie) = (fireColors[kind], cookies[kind]);
        fireLightCookieSub.Material.Texture = cookies[kind];
    }

    private void AnimateFireOut() => AnimateFire()
        .Append(figure[FireObject].Scale(0, 0.125f, Ease.InQuad))
        .Append(TweenFireIntensity(0, 0.125f, Ease.OutQuad));

    private void AnimateFlare()
    {
        // The flame starts flat and dark, then shoots up past its full size. The light likewise
        // rises to 2 before it settles at 1.5, the value that Init sets.
        figure[FireObject].LocalScale = new Vector3(2, 0, 1);
        SetFireIntensity(0);
        AnimateFire()
            .Append(Stretch(FireObject, 1.25f, 1.5f, AttackAnimTime(0.5f)))
            .Then(app.sounds.PyreFlameOn)
            .Append(Stretch(FireObject, 1.2f, 0.83f, AttackAnimTime(0.25f)))
            .Append(Stretch(FireObject, 1, 1, AttackAnimTime(0.125f)))
            .Insert(0, TweenFireIntensity(FlaringIntensity, AttackAnimTime(0.625f), Ease.OutQuad))
            .Insert(0.625f, TweenFireIntensity(BurningIntensity, AttackAnimTime(0.25f), Ease.InOutQuad));
    }

    /// <summary>The fire has a timeline of its own, so that a flinch never leaves it half lit.</summary>
    private Sequence AnimateFire()
    {
        // The earlier timeline must go first, or a fade still running would pull against the new
        // flare.
        fireSequence?.Kill();
        return fireSequence = Tweens.Sequence(Node);
    }
}
