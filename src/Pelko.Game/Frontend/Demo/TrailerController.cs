/*
 * Raises two lights at the start and then waits for the space key, which plays one sequence: the
 * logo leaves first, and then the camera travels to the card while the credits lights come up. The
 * camera and those lights share MoveTime, so they arrive together.
 */
namespace Pelko.Game;

/// <summary>A camera move for filming a trailer: the space key leaves the logo for the closing card.</summary>
public sealed class TrailerController : Component
{
    private const float LightsUpTime = 2;
    private const float MoveTime = 1;

    public static readonly Vector3 CardViewpoint = new(-0.46f, 2.33f, 1.21f);
    public static readonly Vector3 CardAngles = new(0, -6.07f, 0);

    public required Light keyLight { get; init; }
    public required Light fillLight { get; init; }
    public required Light creditsKeyLight { get; init; }
    public required Light creditsFillLight { get; init; }
    public required Node cameraParent { get; init; }
    public required Node Logo { get; init; }

    protected override void OnStart()
    {
        keyLight.FadeUp(LightsUpTime);
        fillLight.FadeUp(LightsUpTime);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Space))
        {
            // The joined tweens start with the camera move, not with the logo, so the whole takes
            // 0.3 s + 1 s = 1.3 s.
            Tweens.Sequence(this)
                .Append(Logo.MoveY(6.5f, 0.3f, Ease.InQuad))
                .Append(cameraParent.Move(CardViewpoint, MoveTime, Ease.InOutQuad))
                .Join(cameraParent.Rotate(CardAngles, MoveTime, Ease.InOutQuad))
                .Join(creditsKeyLight.IntensityTo(1.75f, MoveTime))
                .Join(creditsFillLight.IntensityTo(1, MoveTime));
        }
    }
}
