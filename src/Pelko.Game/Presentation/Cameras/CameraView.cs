namespace Pelko.Game;

/// <summary>
/// Gives its camera a window on the near plane every frame: centred while the game looks at the enemies, shifted sideways to make room
/// for the side panel while the player works the board.
/// </summary>
public sealed class CameraView : PelkoElement
{
    private const float fovBuffer_Base = 0.2f;
    private const string PerspectiveTween = "perspective";
    private const string FovBufferTween = "fovBufferer";

    public bool isGUICam;
    public float camoffset;
    public PerspectiveType perspective;

    /// <summary>Half the window's height.</summary>
    public float fovBuffer = fovBuffer_Base;

    /// <summary>Half the window's height over the board.</summary>
    public float fovBuffer_Target = fovBuffer_Base;

    /// <summary>How far the window is shifted up.</summary>
    public float rise;

    public enum PerspectiveType
    {
        Full,
        Offset,
    }

    public Camera cam => Node.Get<Camera>();

    /// <summary>The shift shows at once; only the opening is eased.</summary>
    public void transitionToPerspective(PerspectiveType to, float seconds)
    {
        perspective = to;
        Tweens.Kill(PerspectiveTween);
        if (to == PerspectiveType.Offset)
        {
            EaseOpening(fovBuffer_Target, seconds).WithId(PerspectiveTween);
        }
    }

    /// <summary>Does not stop an easing already under way; of two at once, the later one sets the opening.</summary>
    public void TransitionFOVBuffer(float seconds, bool toBase) =>
        EaseOpening(toBase ? fovBuffer_Base : fovBuffer_Target, seconds).WithId(FovBufferTween);

    public void fullPerspective() => (perspective, fovBuffer) = (PerspectiveType.Full, fovBuffer_Base);

    public void offsetPerspective() => (perspective, fovBuffer) = (PerspectiveType.Offset, fovBuffer_Target);

    /// <summary>The bus addresses only the controllers, so this is heard only when a camera is told something directly.</summary>
    public override void OnNotification(string path, object? target, object[] data) => Log.Info("DING" + path);

    protected override void OnCreate() => PerspectiveOffCenter();

    protected override void OnStart()
    {
        if (!isGUICam && PelkoApplication.Current is { model.isFullProjection: true })
        {
            fullPerspective();
            TransitionFOVBuffer(0, toBase: false);
        }
    }

    protected override void OnUpdate() => PerspectiveOffCenter();

    private Tween EaseOpening(float to, float seconds) =>
        Tweens.To(this, () => fovBuffer, value => fovBuffer = value, to, seconds, Ease.InOutQuad);

    private (float Left, float Right) GetOffsets()
    {
        var shift = perspective == PerspectiveType.Offset ? camoffset : 0;
        return ((shift - fovBuffer) * cam.Aspect, (shift + fovBuffer) * cam.Aspect);
    }

    private void PerspectiveOffCenter()
    {
        var (left, right) = GetOffsets();
        cam.CustomProjection = Camera.OffCenter(left, right, rise - fovBuffer, rise + fovBuffer, cam.Near, cam.Far);
    }
}
