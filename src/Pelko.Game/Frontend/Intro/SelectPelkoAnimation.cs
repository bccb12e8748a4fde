namespace Pelko.Game;

/// <summary>Switches a hero's model between its poses.</summary>
public sealed class SelectPelkoAnimation : Component
{
    public required Node pelkoSelect { get; init; }
    public required Node pelkoDuck { get; init; }
    public required Node pelkoUppercut { get; init; }
    public required Node pelkoBackside { get; init; }

    public void Uppercut() => (pelkoSelect.Active, pelkoUppercut.Active, pelkoBackside.Active) = (false, true, false);

    /// <summary>Both sides at once, for while he turns round.</summary>
    public void Backside() =>
        (pelkoSelect.Active, pelkoDuck.Active, pelkoUppercut.Active, pelkoBackside.Active) = (false, false, true, true);

    public void JustTheBack()
    {
        Backside();
        pelkoUppercut.Active = false;
    }
}
