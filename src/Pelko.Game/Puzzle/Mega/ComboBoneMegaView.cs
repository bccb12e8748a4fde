/*
 * Builds one timeline, in seconds from its start, for the camera, fog, skull, jaw and bones, and
 * returns it so that the caller can append the damage. Animate first restores the parts, then lets
 * the tweens move them. The spin runs outside the timeline: OnUpdate turns the bones by random
 * speeds, scaled by a factor that the timeline raises.
 */
namespace Pelko.Game;

/// <summary>The skull that looms out of the fog above the stage and spits bones.</summary>
public sealed class ComboBoneMegaView : PelkoElement
{
    private const float MostSpin = 36;
    private const float JawOpens = 4.025f;
    private const float BonesFly = 4.4f;

    private static readonly Vector3[] boneEndPositions =
        [new(-0.262f, -0.141f, 0.924f), new(0.355f, -0.255f, 1.091f), new(-0.024f, -0.687f, 1.129f)];

    private (Node Part, Vector3 Position, Quaternion Rotation)[]? restPoses;
    private Vector3[] boneRotation = [];
    private float boneRotationScale;
    private bool rotateBones;

    public required Node skullObject { get; init; }
    public required Node jawObject { get; init; }
    public required ParticleSystem fog { get; init; }
    public required ParticleSystem breath { get; init; }
    public required Color fogColorStart { get; init; }
    public required Color fogColorEnd { get; init; }

    /// <summary>At most three. Each one's first child spins.</summary>
    public required Node[] bones { get; init; }

    public Sequence Animate()
    {
        // Must come before any tween: the first call records the rest poses from wherever the
        // parts are now.
        ResetObjects();
        Node.Active = true;
        // The bones show at 4.025 s but start to turn only when this rises from 4.4 s on.
        boneRotationScale = 0;
        SetActiveBones(false);
        fog.StartColor = fogColorStart;
        fog.Play();

        // The camera leaves its puzzle position for the lookout and is back in place and rotation
        // at 6.1 s, the end of the last tween, so the hits are seen from the usual view.
        var (camera, home) = (app.view.mainCameraView, app.model.cameraPuzzlePosition);
        var timeline = Tweens.Sequence()
            .Insert(0, home.Glide(camera, 0.15f, Ease.InOutQuad))
            .Insert(0.15f, camera.LocalMove(MegaSkullStage.Lookout, 3.75f, Ease.InOutQuad))
            .Insert(0.15f, camera.Rotate(new Vector3(-45, 0, 0), 0.5f, Ease.InOutQuad))
            .Insert(0.65f, Tweens.To(fog, () => fog.Speed.Max, speed => fog.Speed = speed, 0.2f, 0.5f))
            .At(0.65f, () => fog.StartColor = fogColorEnd)
            .Insert(1.15f, fog.Node.LocalMove(new Vector3(0, 0, -0.2f), 2))
            .Insert(1.9f, skullObject.LocalMove(Vector3.Zero, 2))
            .Insert(3.4625f, skullObject.Scale(new Vector3(1.25f, 0.8f, 1), 0.375f, Ease.InOutQuad))
            .Insert(3.65f, skullObject.LocalRotate(new Vector3(33.3f, 0, 0), 0.375f, Ease.InOutQuad))
            .At(JawOpens, () => SetActiveBones(true))
            .Insert(JawOpens, skullObject.LocalRotate(new Vector3(-13.3f, 0, 0), 0.5f, Ease.InOutQuad))
            .Join(jawObject.LocalRotate(new Vector3(-56.7f, 0, 0), 0.5f, Ease.InOutQuad))
            .Join(jawObject.LocalMove(new Vector3(0, -0.25f, -0.45f), 0.5f, Ease.InOutQuad))
            .Join(skullObject.Scale(new Vector3(0.8f, 1.25f, 1), 0.5f, Ease.InOutQuad))
            .Insert(4.15f, camera.LocalMove(home.position, 0.25f, Ease.InOutQuad))
            .At(BonesFly, breath.Play)
            .Insert(BonesFly, Tweens.To(this, () => boneRotationScale, scale => boneRotationScale = scale, 1.25f, 1.25f, Ease.InQuad))
            .Insert(4.525f, skullObject.Scale(1, 1, Ease.InOutQuad))
            .Insert(5.6f, camera.Rotate(home.rotation, 0.5f, Ease.InOutQuad));
        // The bones leave 0.125 s apart: the third starts at 4.4 + 0.25 = 4.65 s and arrives at
        // 5.9 s, before the timeline ends.
        foreach (var (index, bone) in bones.Index())
        {
            timeline
                .Insert(JawOpens, bone.LocalMoveY(-0.66f, 0.5f, Ease.InOutQuad))
                .Insert(BonesFly + 0.125f * index, bone.LocalMove(boneEndPositions[index], 1.25f, Ease.InQuad));
        }
        return timeline.Then(() => Node.Active = false);
    }

    /// <summary>Puts the parts back as they were built.</summary>
    public void ResetObjects()
    {
        // Filled once and kept, so later runs return to the same poses. Scale is not recorded; the
        // timeline itself brings the skull back to 1.
        restPoses ??= [.. bones.Concat([skullObject, jawObject, fog.Node]).Select(part => (part, part.LocalPosition, part.LocalRotation))];
        foreach (var (part, position, rotation) in restPoses)
        {
            (part.LocalPosition, part.LocalRotation) = (position, rotation);
        }
        fog.Stop();
    }

    public void SetActiveBones(bool active)
    {
        Array.ForEach(bones, bone => bone.Active = active);
        // Draws a new spin for each bone, and keeps this array as long as the bones array, which
        // OnUpdate relies on when it indexes both.
        boneRotation = Array.ConvertAll(bones, _ => Rng.Effects.InCube() * MostSpin);
        rotateBones = active;
    }

    protected override void OnUpdate()
    {
        for (var i = 0; rotateBones && i < bones.Length; i++)
        {
            bones[i].Children[0].LocalAngles += boneRotation[i] * Time.Delta * boneRotationScale;
        }
    }
}
