namespace Pelko.Engine;

/// <summary>Plays a clip into <see cref="Target"/>. It alone advances the timeline, so killing all tweens does not stop it.</summary>
public sealed class VideoPlayer : Component
{
    public const int FramesASecond = 24;

    private const float CameraDistance = 30;
    private const int CameraOrder = -100;

    private Node? set;
    private Sequence? timeline;
    private long playedInFrame;

    /// <summary>Raised when the clip has run to its end.</summary>
    public event Action? Ended;

    /// <summary>Changing it stops the player.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            field = value;
            Stop();
        }
    }

    public Texture Target { get; init; } = Texture.Target("video", 1280, 720);
    public bool IsPrepared => set is { IsDestroyed: false };
    public bool IsPlaying { get; private set; }
    public double Seconds { get; private set; }
    public float Length => Clip?.Length ?? 0;

    /// <summary>It stays at the last frame, and above 0, when the clip has ended.</summary>
    public long Frame => Math.Max((long)(Seconds * FramesASecond), HasReachedEnd ? 1 : 0);

    private bool HasReachedEnd { get; set; }

    /// <summary>Builds the clip's set, and shows it as it stands before the timeline begins.</summary>
    public void Prepare()
    {
        if (IsPrepared || Clip is null)
        {
            return;
        }
        set = new Node("Video") { OwnLayer = Layer.Video, Active = Node.IsActiveInTree };
        set.Child("Video Camera", new Vector3(0, 0, -CameraDistance)).Add(new Camera
        {
            Layers = Layer.Video,
            Order = CameraOrder,
            Target = Target,
            Background = Clip.Background,
            FieldOfView = float.RadiansToDegrees(2 * MathF.Atan2(VideoClip.Frame.Y / 2, CameraDistance)),
        });
        timeline = Clip.Build(set.Child("Picture"));
        timeline.IsDriven = true;
        set.Spawn();
    }

    /// <summary>Plays on, or from the start if the clip has ended.</summary>
    public void Play()
    {
        if (IsPlaying)
        {
            return;
        }
        if (HasReachedEnd)
        {
            Stop();
        }
        Prepare();
        (IsPlaying, playedInFrame) = (IsPrepared, Time.Frame);
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Goes back to the start and takes the set down.</summary>
    public void Stop()
    {
        timeline?.Kill();
        set?.Hidden().Destroy();
        (set, timeline, Seconds, IsPlaying, HasReachedEnd) = (null, null, 0, false, false);
    }

    protected internal override void OnEnable() => set?.Active = true;

    // Late, and not in the frame of the call to Play: even the shortest clip reads as playing for one round of updates.
    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }
        var started = Time.Frame == playedInFrame;
        var stride = started ? 0 : Math.Min(Time.Delta, Length - Seconds);
        Seconds += stride;
        timeline?.Advance(stride);
        if (IsPlaying && !started && Seconds >= Length)
        {
            (IsPlaying, HasReachedEnd) = (false, true);
            Ended?.Invoke();
        }
    }

    protected internal override void OnDisable() => set?.Active = false;

    protected internal override void OnDestroy() => Stop();
}
