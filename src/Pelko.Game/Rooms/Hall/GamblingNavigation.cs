namespace Pelko.Game;

/// <summary>An arrow that turns the camera to the next station or, at the end of the row, leaves the hall.</summary>
public sealed class GamblingNavigation : GamblingElement
{
    private const float TurnTime = 1;
    private const float ShrunkExit = 0.01f;
    private static readonly Vector3 Folded = new(1.25f, 0, 1);
    private static readonly Vector3 Stretched = new(0.8f, 1.25f, 1.25f);

    public static readonly CameraTransform[] cameraPositions =
    [
        new(new Vector3(-0.8f, 1, -5.9f), new Vector3(0, -42.39f, 0)),
        new(new Vector3(0, 1, -5.68f), Vector3.Zero),
        new(new Vector3(1.117f, 1, -5.966f), new Vector3(0, 40, 0)),
    ];

    private static readonly CameraTransform[] cameraPositions4x3 =
    [
        cameraPositions[0] with { position = new Vector3(-0.8f, 0.76f, -5.9f) },
        cameraPositions[1] with { position = new Vector3(0, 0.76f, -5.98f) },
        cameraPositions[2] with { position = new Vector3(1.117f, 0.76f, -5.94f) },
    ];

    /// <summary>
    /// At the shop on a narrow screen, while a slot is picked for a needle or a trinket: turned and stepped back, so that the stall stays
    /// clear of the spells' panel.
    /// </summary>
    public static readonly CameraTransform PickingAtShop4x3 = new(new Vector3(0.47f, 0.76f, -6.7f), new Vector3(0, 54, 0));

    private bool clickable = true;
    private bool isShown = true;

    /// <summary>-1 on the left arrow, 1 on the right.</summary>
    public required int direction { get; init; }
    public required Node exit { get; init; }

    /// <summary>For each station, the words that say where this arrow leads from there.</summary>
    public required IReadOnlyList<Node> Captions { get; init; }

    public static IReadOnlyList<CameraTransform> Stations => AdjustFor4x3.Is4x3() ? cameraPositions4x3 : cameraPositions;

    /// <summary>An arrow that is folding away takes no tap, or the player would walk out on a game that he has paid for.</summary>
    public bool TakesTaps => clickable && isShown && controller.IsAtRest;

    private bool LeadsOut => model.cameraAt + direction is < GamblingModel.CupStation or > GamblingModel.ShopStation;

    public void MakeClickable(bool _clickable) => clickable = _clickable;

    // Every arrow hears where the camera turns; the arrows themselves have nothing to change for it.
    public void ChangeCameraPosition(int _direction) { }

    public void ShowExits()
    {
        Captions.ShowOnly(model.cameraAt);
        Tweens.Kill(exit);
        if (LeadsOut)
        {
            exitOn();
        }
        else
        {
            exitOff();
        }
    }

    public void exitOn()
    {
        (exit.Active, exit.LocalScale) = (true, new Vector3(ShrunkExit));
        exit.Scale(1, 0.5f, Ease.InExpo);
    }

    public void exitOff() => exit.Scale(ShrunkExit, 0.2f, Ease.InExpo).OnComplete(() => exit.Active = false);

    public void Show()
    {
        (Node.Active, Node.LocalScale) = (true, Folded);
        Fold(shown: true, Vector3.One);
    }

    public void Hide() => Fold(shown: false, Folded).OnComplete(() => Node.Active = false);

    public void Tap()
    {
        if (!TakesTaps)
        {
            return;
        }

        var camera = view.gamblingCameraView;
        camera.ArrowsActive(false);
        if (LeadsOut)
        {
            controller.Leave(direction);
            return;
        }

        model.cameraAt += direction;
        if (model.cameraAt == GamblingModel.CupStation)
        {
            view.cupGameSignView.Show();
        }
        else
        {
            view.cupGameSignView.Hide();
        }

        camera.ShowExits();
        Stations[model.cameraAt].Glide(camera.Node, TurnTime).OnComplete(() => camera.ArrowsActive(true));
    }

    protected override void OnStart() => ShowExits();

    protected override void OnPointerDown() => Tap();

    private Sequence Fold(bool shown, Vector3 endScale)
    {
        isShown = shown;
        Tweens.Kill(this);
        return Tweens.Sequence(this).Reshape(Node, Stretched, 0.2f).Reshape(Node, endScale, 0.1f);
    }
}
