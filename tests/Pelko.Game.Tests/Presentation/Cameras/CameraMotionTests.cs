/*
 * Steps bare nodes through the world to check that a camera shake keeps within its bounds and that
 * a restarted sweep does not pile up tweens.
 */
namespace Pelko.Game.Tests;

public sealed class CameraMotionTests
{
    public CameraMotionTests()
    {
        World.Reset();
        World.ThrowsErrors = true;
    }

    // A frame longer than what is left of the shake must not throw the camera further than the shake's strength.
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.3f)]
    [InlineData(2)]
    public void AShakeNeverOvershootsAndEndsAtRest(float frame)
    {
        var camera = new Node().Spawn();
        var shake = camera.Add(new CameraShake { Sway = new Vector3(4, 4, 4) });
        shake.ShakeCamera(0.5f, 0.35f);

        // The cap keeps a shake that never ends from hanging the test; the check after the loop
        // fails instead.
        for (var step = 0; step < 400 && shake.isRunning; step++)
        {
            World.Step(frame);
            Assert.InRange(camera.LocalPosition.Length(), 0, 0.5f + 1e-4f);
            // A unit quaternion turns by twice the arc cosine of |W|, and Min stops rounding above
            // 1 from giving NaN. A sway of 4 on three axes allows 4 × √3, about 6.93 degrees.
            Assert.InRange(2 * MathF.Acos(MathF.Min(1, MathF.Abs(camera.LocalRotation.W))) * 180 / MathF.PI, 0, 4 * MathF.Sqrt(3) + 0.01f);
        }

        Assert.False(shake.isRunning);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (camera.LocalPosition, camera.LocalRotation));
    }

    [Fact]
    public void ASweepThatIsSwitchedOffAndOnAgainRunsOnlyOnce()
    {
        var lamp = new Node().Spawn();
        lamp.Add(new SlowRandomRotate());
        var alone = Tweens.Count;
        for (var time = 0; time < 5; time++)
        {
            lamp.Active = false;
            World.Step(0.1f);
            lamp.Active = true;
            World.Step(0.1f);
        }

        Assert.Equal(alone, Tweens.Count);
    }
}
