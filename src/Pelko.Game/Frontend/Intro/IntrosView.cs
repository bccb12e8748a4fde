namespace Pelko.Game;

/// <summary>The short scene before a floor, in which the hero turns his back and walks into the dark, along this node's -z.</summary>
public sealed class IntrosView : PelkoElement
{
    public const float GroundY = -0.813f;

    private const float TurnTime = 0.5f;
    private const float WalkStart = TurnTime + 0.5f;
    private const float WalkTime = 3.5f;
    private const float FadeTime = 1;

    /// <summary>The turn of a hero's model that shows the camera his back.</summary>
    public static readonly Quaternion WalkingAway = Euler.ToRotation(271.7398f, 604.7876f, 116.1249f);

    private Sequence? animation;

    /// <summary>The set of floor n is entry n - 1.</summary>
    public required IReadOnlyList<ChapterIntroView> chapterIntroViews { get; init; }
    public required Camera introCamera { get; init; }
    public required Light keyLight { get; init; }
    public required Light fillLight { get; init; }
    public required IIntroHost controller { get; init; }

    /// <summary>Switched on with a set, so that it does not fall on the rest of the scene before.</summary>
    public required Node Lighting { get; init; }

    public SelectPelkoAnimation pelko { get => Wired(field); set; }

    private ChapterIntroView introView { get => Wired(field); set; }

    /// <summary>Says that a floor's set will soon be turned on, so that its pictures are read before it is.</summary>
    public void WarmFloor(int floor) => Graphics.Warm(chapterIntroViews[floor - 1].Node);

    public void TurnOnFloor(int floor)
    {
        introView = chapterIntroViews[floor - 1];
        introView.Node.Active = Lighting.Active = true;
    }

    /// <summary>Plays on the set that was turned on; the floor has no effect.</summary>
    public void Animate(int floor)
    {
        var (hero, camera, eyes) = (pelko.Node, introCamera.Node, introView.eyes);
        camera.SetParent(Node);
        hero.SetParent(Node);
        pelko.Backside();
        hero.Find<Animator>()?.Enabled = false;
        Tweens.Sequence(this)
            .Append(hero.LocalRotate(WalkingAway, TurnTime / 2, Ease.InOutQuad))
            .Join(hero.LocalMove(new Vector3(0, GroundY, 3.67f), TurnTime / 2, Ease.InOutQuad))
            .Join(camera.LocalMove(new Vector3(0.55f, -0.39f, 4.24f), TurnTime, Ease.InOutQuad))
            .Join(camera.LocalRotate(new Vector3(-7.25f, -158.47f, 0), TurnTime, Ease.InOutQuad))
            .At(TurnTime / 4, pelko.JustTheBack)
            .Insert(TurnTime, eyes.LocalMoveZ(-8, 1.5f, Ease.InQuad))
            .Insert(TurnTime + 0.75f, eyes.LocalMoveX(4, 0.75f, Ease.InQuad).OnComplete(() => eyes.Active = false))
            .At(WalkStart, Hop)
            .Insert(WalkStart, hero.LocalMoveZ(-2, WalkTime, Ease.InOutQuad))
            .Join(camera.LocalMove(new Vector3(0, -0.39f, -1), WalkTime, Ease.InOutQuad))
            .Join(camera.LocalRotate(new Vector3(-7.25f, -180, 0), WalkTime, Ease.InOutQuad))
            .Insert(WalkStart + WalkTime - FadeTime, keyLight.IntensityTo(0, FadeTime, Ease.InQuad))
            .Join(fillLight.IntensityTo(0, FadeTime, Ease.InQuad))
            .Then(EndAnimation);
    }

    public void EndAnimation()
    {
        animation?.Complete();
        animation = Tweens.Sequence(this).Append(pelko.Node.LocalMoveY(-2, 0.175f, Ease.InQuad)).Then(controller.LoadScene);
    }

    private void Hop() => animation = Tweens.Sequence(this)
        .Append(pelko.Node.LocalMoveY(GroundY + 0.1f, 0.233f, Ease.InOutQuad))
        .Append(pelko.Node.LocalMoveY(GroundY, 0.175f, Ease.InOutQuad))
        .Loop();
}
