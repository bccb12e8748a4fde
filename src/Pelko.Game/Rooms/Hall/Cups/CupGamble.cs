namespace Pelko.Game;

/// <summary>The table of the skull-cup game. A tap on it pays for a game.</summary>
public sealed class CupGamble : GamblingElement
{
    public const int Price = 5;
    public const int Middle = 1;

    private const float shuffleStartingTime = 0.5f;
    private const float shuffleRatio = 0.8f;

    private Vector3[] cupPositions = [];
    private Sequence? shuffle;

    public bool readyToPlay { get; private set; } = true;

    /// <summary>A pace for <see cref="Shuffle"/> that quickens with each <see cref="ReduceTime"/>. The hall's game sets its own.</summary>
    public float shuffleTime { get; private set; } = shuffleStartingTime;

    /// <summary>By the position that each cup stands at now.</summary>
    public required SkullCup[] cups { get; set; }
    public required RegisterView registerView { get; init; }

    /// <summary>Shown while a game can be started.</summary>
    public required Node PlayPrompt { get; init; }

    /// <summary>Shown while a cup can be lifted.</summary>
    public required Node PickPrompt { get; init; }

    /// <summary>The first cup swaps with the middle one and then with the last, within <paramref name="_speed"/> seconds.</summary>
    public void Shuffle(float _speed)
    {
        ResetCups();
        shuffle = Tweens.Sequence(this)
            .Then(app.sounds.FastWoosh).Append(Swing(cups[0], 0, 1)).Join(Swing(cups[1], 1, 0))
            .Then(app.sounds.FastWoosh).Append(Swing(cups[0], 1, 2)).Join(Swing(cups[2], 2, 1))
            .OnComplete(() => OrderCups([cups[1], cups[2], cups[0]]));

        Tween Swing(SkullCup cup, int from, int to)
        {
            var aside = cup.Node.LocalRotation.Rotate(Vector3.UnitZ) / 4 / cup.Node.WorldScale.Z * (to - from);
            var passing = (cupPositions[from] + cupPositions[to]) / 2 + aside;
            return cup.Follow([cupPositions[from], passing, cupPositions[to]], _speed / 2, Ease.OutQuad);
        }
    }

    public void ResetCups()
    {
        shuffle?.Complete();
        foreach (var (position, cup) in cups.Index())
        {
            (cup.Node.LocalPosition, cup.cupIndex) = (cupPositions[position], position);
        }
    }

    public void OrderCups(SkullCup[] _new_order) => cups = _new_order;

    public void ReduceTime() => shuffleTime *= shuffleRatio;

    public void MakeSkullsClickable()
    {
        PickPrompt.Active = true;
        Array.ForEach(cups, cup => cup.MakeClickable());
    }

    public void MakeSkullsUnclickable()
    {
        PickPrompt.Active = false;
        Array.ForEach(cups, cup => cup.MakeUnclickable());
    }

    public void PutDownCups() => Array.ForEach(cups, cup => cup.PutDownCup());

    public void ReadyGame()
    {
        SetReady(true);
        MakeSkullsUnclickable();
        app.events.EndEvent();
    }

    public void SpawnCoins(int _count) => HallMotion.Shower(this, _count, () => RainBeforeCamera(view.coinView.Mint()));

    public void SpawnHearts(int _count) =>
        HallMotion.Shower(this, _count, () => RainBeforeCamera(Templates.Instantiate(HeartPickupView.FallingSoulTemplate)));

    /// <summary>Shows a trinket that cannot be tapped at a cup's place.</summary>
    public Node SetTrinket(TrinketName _trinket_name, int _cup_index)
    {
        var prize = Templates.Instantiate(TrinketPickupView.Template);
        prize.Get<TrinketPickupView>().SetTrinket(_trinket_name, app.model.trinketModel);
        return HideUnderCup(prize, _cup_index);
    }

    /// <summary>Lays a prize flat at a cup's place, ready to pop up.</summary>
    public Node HideUnderCup(Node prize, int position)
    {
        (prize.Position, prize.Rotation, prize.LocalScale) = (cups[position].Node.Position, cups[position].Node.Rotation, HallMotion.Flat);
        return prize;
    }

    protected override void OnStart()
    {
        cupPositions = [.. cups.Select(cup => cup.Node.LocalPosition)];
        ResetCups();
        MakeSkullsUnclickable();
    }

    protected override void OnPointerDown()
    {
        if (readyToPlay && controller.Serves(GamblingModel.CupStation, Price))
        {
            controller.ModifyCoins(-Price);
            registerView.Pay(Price);
            SetReady(false);
            app.events.SetEvent(new CupGameEvent());
        }
    }

    private void SetReady(bool ready) => readyToPlay = PlayPrompt.Active = Node.Get<BoxCollider>().Enabled = ready;

    private void RainBeforeCamera(Node prize)
    {
        var camera = view.gamblingCameraView.Node;
        var place = new Vector3(Rng.Effects.Range(-0.5f, 0.5f), 1, 0.75f - Rng.Effects.Range(0, 0.15f));
        HallMotion.Rain(prize, camera.ToWorld(place), camera.Rotation);
    }
}
