namespace Pelko.Game;

/// <summary>A slot of the spell picker. A click puts the held spell in, or with nothing held empties it.</summary>
public sealed class DebugSpellContainerView : PelkoElement
{
    private Node? spellIcon;

    public required CanvasText spellNameLabel { get; init; }
    public required Node spellIconParent { get; init; }

    public SpellName spellName { get; private set; }

    /// <summary>All zero for a spell that is still to be given a cost.</summary>
    public int[] spellCost { get; private set; } = Mana.None();

    public void Hold(SpellName name, Node? icon, int[] cost)
    {
        (spellName, spellNameLabel.Text, spellCost) = (name, name.ToString(), cost);
        DebugIcons.Remove(ref spellIcon);
        spellIcon = icon is null ? null : DebugIcons.CopyInto(spellIconParent, icon);
    }

    public void Fill()
    {
        var picker = app.view.addSpellDebugView;
        Hold(picker.mouse.child is null ? SpellName.None : picker.mouse.spellName, picker.mouse.child, Mana.None());
        picker.mouse.spellName = SpellName.None;
        picker.EndPick();
    }

    protected override void OnPointerClick() => Fill();
}
