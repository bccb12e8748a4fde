namespace Pelko.Game;

/// <summary>Where the hall's camera stands, and its Euler angles there.</summary>
public readonly record struct CameraTransform(Vector3 position, Vector3 rotation)
{
    public Sequence Glide(Node camera, float seconds, Ease ease = Ease.OutQuad) =>
        Tweens.Sequence(camera).Append(camera.Move(position, seconds, ease)).Join(camera.Rotate(rotation, seconds, ease));
}
