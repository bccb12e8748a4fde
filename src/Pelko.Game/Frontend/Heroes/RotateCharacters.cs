namespace Pelko.Game;

/// <summary>An arrow that turns the carousel. Nothing else is accepted while it turns.</summary>
public sealed class RotateCharacters : Component
{
    private const float TurnTime = 0.5f;

    private bool clickable = true;

    /// <summary>1 brings the hero on the right to the front, -1 the one on the left.</summary>
    public required int direction { get; init; }

    public required SelectCharacterView selectCharacterView { get; init; }
    public required SoundsView Sounds { get; init; }

    private Node characters => selectCharacterView.Node;

    protected override void OnCreate() => ChooseYourPelko.ClickableUpdated += SetClickable;

    protected override void OnDestroy() => ChooseYourPelko.ClickableUpdated -= SetClickable;

    protected override void OnPointerDown()
    {
        if (!clickable)
        {
            return;
        }

        ChooseYourPelko.SetClickable(false);
        Sounds.FastWoosh();
        selectCharacterView.UpdateCarousel(direction);
        selectCharacterView.ChangeSigns();
        characters.LocalRotate(new Vector3(0, direction * SelectCharacterView.QuarterTurn, 0), TurnTime, Ease.InOutQuad, Turn.Added)
            .OnComplete(() => ChooseYourPelko.SetClickable(true));
    }

    private void SetClickable(bool value) => clickable = value;
}
