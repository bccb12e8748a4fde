namespace Pelko.Game;

/// <summary>The hero's death: the camera follows him up above the set. It stays current until a button leaves the scene.</summary>
public sealed class GameOverEvent : PelkoEvent
{
    private const float RiseTime = 1.5f;
    private const float DisplayLeaveTime = 1;

    /// <summary>How far the counters on the left slide, out of the frame.</summary>
    private const float DisplayShift = 0.95f;

    /// <summary>The size of a time of an hour or more, whose hours make it longer than the tally was drawn for.</summary>
    private const float LongTimeFontSize = 6.57f;

    private const float OneHour = 3600;

    private static readonly TransformProperties HeavenPose = new(new Vector3(0, 9.1f, -5.6f), Vector3.Zero);

    public static string FormatRunTime(float seconds)
    {
        var time = TimeSpan.FromSeconds(MathF.Floor(seconds));
        return time.TotalHours < 1 ? $"{time.Minutes}:{time.Seconds:00}" : $"{(int)time.TotalHours}:{time.Minutes:00}:{time.Seconds:00}";
    }

    public override void Execute()
    {
        var (view, dead) = (app.view, app.view.pelkoDeadView);
        ScreenSleepController.AllowSleep(false);
        app.sounds.PelkoDies();
        view.levelMusicView.PlayYouDiedMusic();

        dead.Node.Active = true;
        dead.coinCount.Text = app.sheet.coins.ToString();
        var runTime = app.sheet.timesincestart + Time.SinceSceneLoad;
        dead.time.Text = FormatRunTime(runTime);
        if (runTime >= OneHour)
        {
            dead.time.CapHeight = LongTimeFontSize * PelkoDeadView.CapHeightAPoint;
        }
        dead.ShowDeath();

        app.controller.mainCameraController.CentreView(0.25f);
        HoldCamera(view.mainCameraView);
        app.controller.HideGUI();
        app.controller.ShowChapterDecor(false);
        view.coinCount.Node.Parent?.LocalMoveX(-DisplayShift, DisplayLeaveTime, Ease.InQuad);
        foreach (var column in new[] { view.statsView.Node, view.actionPoints.Node })
        {
            column.LocalMoveX(column.LocalPosition.X - DisplayShift, DisplayLeaveTime, Ease.InQuad);
        }
        view.hearts.RaiseAway(DisplayLeaveTime);
        BossHeartViewHide.RequestHide();
    }

    /// <summary>The blow that killed him may still have camera moves to make, so the pose is held for good once it is reached.</summary>
    private static void HoldCamera(Node rig)
    {
        var stayPut = new PoseHolder { Pose = new TransformProperties(rig) };
        var start = rig.Add(stayPut).Pose;
        Tweens.To(rig, () => 0, Blend, 1, RiseTime, Ease.InOutQuad);

        void Blend(float t) => stayPut.Pose = start with
        {
            position = Vector3.Lerp(start.position, HeavenPose.position, t),
            rotation = Quaternion.Slerp(start.rotation, HeavenPose.rotation, t),
        };
    }

    private sealed class PoseHolder : Component
    {
        public TransformProperties Pose { get; set; }

        protected override void OnLateUpdate() => Pose.Place(Node);
    }
}
