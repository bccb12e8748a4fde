/*
 * A direction is not carried out when it is called: it becomes a tween or a callback on the
 * PuppetPlay timeline, at the moment the script last named. The motions sit on nested nodes, place
 * for position and visibility, lift for hops and body for shakes and spins. Animate runs apart
 * from these, flapping and swaying the felt at the innermost node.
 */
namespace Pelko.Game;

/// <summary>A cut-out on a stick. Each direction takes effect at the play's present moment.</summary>
public sealed class Puppet
{
    private const float HopHeight = 1.5f;
    private const float FlapSeconds = 0.2f;
    private const float ShakeSeconds = 0.4f;
    private const float SwayDegrees = 2;
    private const float SwayPace = 2.4f;

    private readonly PuppetPlay play;
    private readonly string figure;

    // One node for each kind of motion, so that they can overlap.
    private readonly Node place;
    private readonly Node lift;
    private readonly Node body;
    private readonly MeshRenderer felt;
    private Texture[] poses;

    internal Puppet(PuppetPlay play, Node place, string look, float width, int order)
    {
        (this.play, this.place, figure, poses) = (play, place.Hidden(), look.Split(':')[0], [Texture.Load(look)]);
        lift = place.Child("Lift");
        body = lift.Child("Body");
        felt = body.Cutout(look, Math.Abs(width), shading: Shading.Unlit).Get<MeshRenderer>();
        (felt.Order, felt.Node.LocalScale) = (order, new Vector3(Math.Sign(width), 1, 1));
        play.Cue(() => place.Active = true);
    }

    /// <summary>Holds one pose, or flaps between several.</summary>
    public Puppet Pose(params string[] names)
    {
        // Pictures load while the script is being written, but poses changes only inside the cue,
        // so Animate goes on flapping the earlier set until that moment. At least one name is
        // needed, since the cue takes the first.
        var pictures = Array.ConvertAll(names, name => Texture.Load($"{figure}:{name}"));
        play.Cue(() => felt.Material.Texture = (poses = pictures)[0]);
        return this;
    }

    public Puppet Move(float x, float y, float seconds) => Do(place.LocalMove(new Vector3(x, y, 0), seconds, Ease.InOutSine));

    public Puppet Hop(float x, float y, float seconds) => Do(Tweens.Sequence()
        .Append(lift.LocalMoveY(HopHeight, seconds / 2))
        .Append(lift.LocalMoveY(0, seconds / 2, Ease.InQuad))
        .Insert(0, place.LocalMove(new Vector3(x, y, 0), seconds, Ease.Linear)));

    public Puppet Shake() => Do(body.ShakePosition(ShakeSeconds, new Vector3(0.3f, 0.12f, 0), vibrato: 20, ease: Ease.Linear));

    public Puppet Spin(float seconds) => Do(body.LocalRotate(new Vector3(0, 0, 360), seconds, Ease.InOutSine, Turn.Added));

    public void Off() => play.Cue(() => place.Active = false);

    internal void Animate(float seconds)
    {
        // With three poses, 0.5 s is flap 2 and shows the third picture, and 0.7 s is flap 3,
        // which wraps to the first.
        felt.Material.Texture = poses[(int)(seconds / FlapSeconds) % poses.Length];
        // The order shifts the phase, so that puppets do not sway in step.
        felt.Node.LocalAngles = new Vector3(0, 0, SwayDegrees * MathF.Sin(seconds * SwayPace + felt.Order));
    }

    private Puppet Do(Tween step)
    {
        play.Add(step);
        return this;
    }
}
