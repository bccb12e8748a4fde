namespace Pelko.Game;

/// <summary>Runs the script of floor 0: it hands every notification to the current lesson, and lays the lessons' boards.</summary>
public sealed class TutorialController : PelkoElement
{
    private const string TweenId = "tutorial";
    private const float PopTime = 0.25f;
    private const float SnapTime = 0.01f;

    /// <summary>Lets the camera arrive before the enemy speaks again.</summary>
    private const float ReturnDelay = 1.25f;

    private static readonly Vector3 Flattened = new(1.25f, 1, 0);

    /// <summary>Locks the board while the enemy talks.</summary>
    public bool noAction;

    public TutorialLesson tutorialLesson = new TutorialLesson1();

    /// <summary>What <see cref="SetPuzzle"/> lays, and what the next room deals.</summary>
    public Block.BlockType[,] arrangement = TutorialBoards.FourBones;

    private Sequence? tutorialSequence;
    private bool isBubbleAway;
    private bool hasEnded;

    public override void OnNotification(string path, object? target, object[] data)
    {
        if (app.sheet.currentFloor != 0 || hasEnded)
        {
            return;
        }
        if (World.Find<TutorialEnemy>()?.dialogBubble is { } bubble)
        {
            if (path is PelkoNotification.ComboEvent or PelkoNotification.EnemyTurn)
            {
                PopAway(bubble);
            }
            else if (path == PelkoNotification.ResetCamera && isBubbleAway)
            {
                PopBack(bubble);
            }
        }
        tutorialLesson.Notify(path);
    }

    public string GetDialog() => tutorialLesson.GetDialog();

    /// <summary>While a spell is aimed the bubble would hide the back row; it comes back with the camera, as after a throw.</summary>
    protected override void OnUpdate()
    {
        if (app.sheet.currentFloor == 0 && !isBubbleAway && !hasEnded && app.events.Is<SelectSpellColumn>()
            && World.Find<TutorialEnemy>()?.dialogBubble is { } bubble)
        {
            PopAway(bubble);
        }
    }

    public void ChangeLesson(TutorialLesson lesson) => tutorialLesson = lesson;

    /// <summary>Unlike a new round's, these may be none.</summary>
    public void SetActionPoints(int points) =>
        app.controller.SetActionPoints(points + app.controller.SlotTrinkets().Sum(trinket => trinket.AddToDex()));

    public void SetPuzzle()
    {
        for (var y = 0; y < app.board.height; y++)
        {
            for (var x = 0; x < app.board.width; x++)
            {
                app.board.blocks[x, y]?.Despawn();
                app.board.setBlock(arrangement[x, y], x, y, true);
            }
        }
    }

    public void SetPuzzleArrangement(Block.BlockType[,] grid) => arrangement = grid;

    public Block.BlockType[,] GetPuzzleArrangement() => arrangement;

    /// <summary>Records the tutorial as done, whether it was played or skipped, and leaves for the title. It acts once.</summary>
    public void EndTutorial()
    {
        if (hasEnded)
        {
            return;
        }
        hasEnded = true;
        Tweens.KillAll();
        var loader = LoadingController.FindOrCreate();
        app.model.progression.completedTutorial = true;
        ProgressionController.SaveProgression(app.model.progression);

        World.Find<Music>()?.Node.Destroy();
        app.view.guiSide.sideGUI.Destroy();
        app.view.GUICamera.Node.Destroy();
        app.sheet.Node.Destroy();
        loader.loadScene(SceneNames.Title, true);
    }

    private void PopAway(Node bubble)
    {
        isBubbleAway = true;
        Restart(bubble)
            .Append(bubble.Scale(Flattened, PopTime, Ease.InQuad))
            .Append(bubble.Scale(Vector3.Zero, SnapTime, Ease.InOutQuad))
            .Then(() => bubble.Active = false);
    }

    // The camera may be reset twice running; the second time must leave this animation alone, or the bubble stays at no size.
    private void PopBack(Node bubble)
    {
        isBubbleAway = false;
        if (bubble.Active && bubble.LocalScale == Vector3.One && tutorialSequence is not { HasEnded: false })
        {
            return;
        }
        (bubble.Active, bubble.LocalScale) = (true, Vector3.Zero);
        Restart(bubble)
            .Wait(ReturnDelay)
            .Append(bubble.Scale(Flattened, SnapTime, Ease.InQuad))
            .Append(bubble.Scale(Vector3.One, PopTime));
    }

    private Sequence Restart(Node bubble)
    {
        tutorialSequence?.Kill();
        return tutorialSequence = Tweens.Sequence(bubble).WithId(TweenId);
    }
}
