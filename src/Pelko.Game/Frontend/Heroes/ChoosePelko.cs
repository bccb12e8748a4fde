/*
 * Runs the choice of a hero from the press to the chapter intro. Presses count only while
 * awaitingClick is true, a flag that follows ChooseYourPelko.ClickableUpdated, the broadcast that
 * the carousel's arrows also send and obey. A press on an unlocked hero goes to Choose, which
 * shuts off input, hands him to introsView and stores his type, and then to SendOff, whose single
 * sequence clears the stage and ends in introsView.Animate. The back button leaves through
 * ReturnToTitleMenu instead.
 */
namespace Pelko.Game;

/// <summary>Takes the press on the hero in front, clears the stage around him and sends him into the first chapter.</summary>
public sealed class ChoosePelko : PelkoElement
{
    public const string EnterTrigger = "Enter";

    private const int FirstFloor = 1;
    private const float DipTime = 0.25f;
    private const float CardsFallTime = 0.45f;
    private const float Pause = 0.5f;
    private const float ThrowForce = 150;
    private const float ThrowRadius = 10;

    private static readonly Vector3 Footlights = new(0, -0.2f, 1);

    public required SelectCharacterView selectCharacterView { get; init; }

    /// <summary>The banner that asks for a choice.</summary>
    public required Node chooseYourPelko { get; init; }

    public required Body[] navigationArrows { get; init; }
    public required Body cancelButton { get; init; }
    public required Node[] walls { get; init; }

    /// <summary>Changes the set for the chapter's.</summary>
    public required Animator SetChange { get; init; }

    public required IntrosView introsView { get; init; }
    public required LevelMusicView levelMusicView { get; init; }
    public required SoundsView soundsView { get; init; }
    public required CharDescView charDescView { get; init; }
    public required WinSignView winSignView { get; init; }

    /// <summary>Set once the title has been built, which in turn needs this.</summary>
    public TitleController titleController { get => Wired(field); set; }

    /// <summary>
    /// Holds the last value broadcast, whoever sent it: an arrow makes it false for the length of a
    /// turn and true again after. It starts false, so presses do nothing until true is first
    /// broadcast.
    /// </summary>
    public bool awaitingClick { get; private set; }

    public void Activate() => ChooseYourPelko.SetClickable(true);

    public void OnBackButtonClicked() => ReturnToTitleMenu();

    public void ReturnToTitleMenu()
    {
        // Ignores the back button while the carousel turns and once a hero is chosen, since both
        // leave the flag false.
        if (awaitingClick)
        {
            ChooseYourPelko.SetClickable(false);
            soundsView.Button();
            titleController.turnOffChooseCamera();
        }
    }

    public void throwSigns(PelkoSelectView hero)
    {
        foreach (var sign in hero.makeNotKinetic)
        {
            // Comes before the push, because a kinematic body does not react to forces.
            sign.IsKinematic = false;
            sign.Node.SetParent(null);
            sign.AddExplosionForce(ThrowForce, hero.pelkoSelect.Node.Position, ThrowRadius);
        }

        foreach (var control in navigationArrows.Append(cancelButton))
        {
            control.IsKinematic = false;
        }
    }

    public void removeWalls() => Array.ForEach(walls, wall => wall.Hidden());

    protected override void OnCreate() => ChooseYourPelko.ClickableUpdated += SetAwaitingClick;

    protected override void OnStart()
    {
        soundsView.Init();
        introsView.WarmFloor(FirstFloor);
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this object after its scene is gone.
    /// </summary>
    protected override void OnDestroy() => ChooseYourPelko.ClickableUpdated -= SetAwaitingClick;

    protected override void OnPointerDown()
    {
        // The flag is tested first, so Front, which indexes the carousel's list, is not read while
        // clicks are off. A locked hero fails the pattern.
        if (awaitingClick && selectCharacterView.Front is { isUnlocked: true } hero)
        {
            Choose(hero);
        }
    }

    private void SetAwaitingClick(bool value) => awaitingClick = value;

    private void Choose(PelkoSelectView hero)
    {
        soundsView.PelkoCelebrate(hero.pelkoType);
        ChooseYourPelko.SetClickable(false);
        charDescView.HideSign();
        winSignView.HideSigns();
        // Animate reads both the set turned on here and the pelko assigned next, so both must be
        // in place before SendOff's sequence gets there.
        introsView.TurnOnFloor(FirstFloor);
        introsView.pelko = hero.pelkoSelect;
        Preferences.SetInt(CharacterSheet.HeroPreference, (int)hero.pelkoType);

        // He steps off the carousel, which leaves with the set.
        hero.Node.SetParent(Node);
        SendOff(hero);
    }

    private void SendOff(PelkoSelectView hero)
    {
        var model = hero.pelkoSelect.Node;
        // The banner dips for 0.25 s; then the throw, the hero's move and the fall of the cards
        // start together. The cards are switched off at 0.25 + 0.45 = 0.7 s, as their fall ends.
        Tweens.Sequence(this)
            .Append(chooseYourPelko.LocalMoveY(1.2f, DipTime))
            .Append(chooseYourPelko.LocalMoveY(2.5f, 0.5f, Ease.InQuad))
            .At(DipTime, () => model.Get<Animator>().SetTrigger(PelkoSelectView.CelebrateTrigger))
            .At(DipTime, () => throwSigns(hero))
            .Insert(DipTime, (model.Parent ?? model).LocalMove(Footlights, 0.66f, Ease.InOutQuad))
            .Insert(DipTime, hero.spells.LocalMoveY(-1, CardsFallTime, Ease.InQuad))
            .Insert(DipTime, hero.spells.LocalRotate(new Vector3(75, 0, 0), CardsFallTime, Ease.InQuad))
            .At(DipTime + CardsFallTime, () => hero.spells.Active = false)
            .Wait(Pause)
            .Then(() => SetChange.SetTrigger(EnterTrigger))
            .Then(() => levelMusicView.PlayLevelIntroMusic(FirstFloor))
            .Wait(Pause)
            .Then(() => introsView.Animate(FirstFloor));
    }
}
