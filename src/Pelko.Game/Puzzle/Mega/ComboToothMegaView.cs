/*
 * Drops the teeth while the jaw closes, shakes the room as they meet, and lifts them out again.
 * The fall and the closing both run from 0.15 to 0.5 s, which is why Snap is set at 0.5 s.
 */
namespace Pelko.Game;

/// <summary>The teeth that come down on the room and snap shut.</summary>
public sealed class ComboToothMegaView : PelkoElement
{
    public required Node teeth { get; init; }
    public required Node jawObject { get; init; }
    public required ParticleSystem dust { get; init; }
    public required ParticleSystem dustPieces { get; init; }

    public Sequence Animate()
    {
        Node.Active = true;
        teeth.Position = new Vector3(0, 2.5f, 2);
        jawObject.LocalAngles = new Vector3(60, 0, 0);
        app.sounds.ToothUltimate();

        var camera = app.view.mainCameraView;
        // Taken before the timeline moves the camera, so that the camera returns to wherever it
        // was, not to a fixed position.
        var before = new TransformProperties(camera);
        var floorLevel = new TransformProperties(new Vector3(0, 0.44f, -6.1f), new Vector3(-15, 0, 0));
        return Tweens.Sequence()
            .Insert(0, floorLevel.Glide(camera, 0.5f, Ease.InOutQuad))
            .Insert(0.15f, teeth.Move(Vector3.Zero, 0.35f, Ease.InQuad))
            .Join(jawObject.LocalRotate(Vector3.Zero, 0.35f, Ease.InQuad))
            .At(0.5f, Snap)
            .Insert(1, before.Glide(camera, 0.25f, Ease.InOutQuad))
            .Join(teeth.Move(new Vector3(0, 2.5f, 0), 0.5f, Ease.InQuad))
            .Then(() => Node.Active = false);
    }

    private void Snap()
    {
        app.controller.ShakeCamera(1, 0.5f);
        dust.Play();
        dustPieces.Play();
    }
}
