namespace Pelko.Game;

/// <summary>The burst of an exploding enemy, a beaten boss or a reward bag. It returns itself to the pool.</summary>
public sealed class BoomView : PelkoElement
{
    private const float ShakeTime = 0.5f;

    private Sequence? animTween;

    /// <summary>A hidden burst, stood up at a place and ready to go off.</summary>
    public static BoomView At(Vector3 position) =>
        Pool.Named("Status Effects").Spawn("Boom", position, Euler.ToRotation(-90, 0, 0)).Hidden().Get<BoomView>();

    public void Explode(int reward, bool shake) => Explode(reward, shake ? 1f : 0);

    public void Explode(int reward, float shake) => Burst(reward, shake, firstPeak: 1.25f, secondPeak: 1.25f);

    public void SmallExplode(int reward, float shake) => Burst(reward, shake, firstPeak: 0.75f, secondPeak: 0.5f);

    private void Burst(int reward, float shake, float firstPeak, float secondPeak)
    {
        app.view.hitParticles.Play(Node.Position);
        animTween?.Complete();
        (Node.LocalScale, Node.Active) = (new Vector3(0.3f), true);
        animTween = Tweens.Sequence(this)
            .Append(Node.Scale(firstPeak, 0.1f))
            .Then(() => app.controller.ShakeCamera(shake, ShakeTime))
            .Append(Node.Scale(1, 0.05f, Ease.InOutQuad))
            .Wait(0.35f)
            .Then(() => Pay(reward))
            .Append(Node.Scale(secondPeak, 0.05f, Ease.InOutQuad))
            .Append(Node.Scale(0.2f, 0.025f, Ease.InQuad))
            .Then(() => Pool.Named("Status Effects").Despawn(Node));
    }

    private void Pay(int reward)
    {
        if (reward > 0)
        {
            app.controller.SpawnCoins(reward);
        }
    }
}
