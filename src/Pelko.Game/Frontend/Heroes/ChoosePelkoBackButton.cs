namespace Pelko.Game;

/// <summary>Leads from the carousel back to the title's menu.</summary>
public sealed class ChoosePelkoBackButton : Component
{
    public required ChoosePelko owner { get; init; }

    protected override void OnPointerDown() => owner.OnBackButtonClicked();
}
