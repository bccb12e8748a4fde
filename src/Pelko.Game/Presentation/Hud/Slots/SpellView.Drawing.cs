/*
 * Draws the slot's contents: frame, icon, name, attack power, type badge and cost. Hold and Empty
 * change which spell the slot has and draw that at once, while DrawReadiness repaints a held spell
 * as ready or not. The container's texture offset picks the frame and doubles as state, since
 * LooksReady and Hold read it back. Mana icons and the charge counter exclude each other, with the
 * Use category taking the counter.
 */
using static Pelko.Game.SpellElement;

namespace Pelko.Game;

public sealed partial class SpellView
{
    // The frames on the container's sheet
    private static readonly Vector2 EmptyFrame = Vector2.Zero;
    private static readonly Vector2 HeldFrame = new(0, -0.25f);
    private static readonly Vector2 ReadyFrame = new(0, -0.5f);
    private static readonly Vector2 ExitFrame = new(0, 0.25f);

    public required Node spellContainer { get; init; }
    public required MeshRenderer spellIcon { get; init; }
    public required Label spellName { get; init; }
    public required Label attackPower { get; init; }
    public required Label exitCaption { get; init; }
    public required SpellTypeBadges spellType { get; init; }
    public required Dictionary<ManaType, ManaIconView> manaIconViews { get; init; }

    /// <summary>A use item's charge counter.</summary>
    public required Node spellMana1 { get; init; }
    public required Label spellManaCount { get; init; }

    public bool LooksReady => spellContainer.Material.Offset == ReadyFrame;

    public void SetIcon(SpellElement shown, bool active) => spellIcon.Material = SpellIconMaterialManager.IconOf(shown, active);

    public void SetExit() => (spellContainer.Material.Offset, exitCaption.Node.Active, exit) = (ExitFrame, true, true);

    /// <summary>
    /// A slot already on the held or ready frame keeps it here, but its icon is drawn inactive
    /// until DrawReadiness says otherwise.
    /// </summary>
    public void Hold(SpellElement held)
    {
        spell = held;
        spellName.Node.Active = spellIcon.Node.Active = true;
        spellName.Text = held.name;
        // Other categories get empty text, which also wipes the number of an attack spell held
        // before.
        attackPower.Text = held.category == SpellCategory.Attack ? held.Damage().ToString() : "";
        SetIcon(held, active: false);
        spellType.SetType(held.category);
        DrawCost(held);

        // Ink would not show on the empty frame until the next refresh.
        if (spellContainer.Material.Offset == EmptyFrame)
        {
            spellContainer.Material.Offset = HeldFrame;
        }
    }

    public void Empty()
    {
        spell = null;
        // The mark of a disabled slot goes too, so the next spell held here does not start out
        // disabled.
        EnableSpell();
        spellContainer.Material.Offset = EmptyFrame;
        spellIcon.Node.Active = spellName.Node.Active = spellMana1.Active = false;
        attackPower.Text = "";
        spellType.SetType(SpellCategory.None);
        foreach (var icon in manaIconViews.Values)
        {
            icon.Node.Active = false;
        }
    }

    /// <summary>A colour shows when the spell lists it, whatever a modifier makes of the amount.</summary>
    public void DrawCost(SpellElement held)
    {
        var isItem = spellMana1.Active = held.category == SpellCategory.Use;
        DrawCharge(held);
        var placed = 0;
        foreach (var (colour, icon) in manaIconViews)
        {
            icon.Node.Active = !isItem && held.cost[(int)colour] > 0;
            if (icon.Node.Active)
            {
                // The count rises for shown icons only, which leaves no gaps: the first sits at X
                // -0.13, the second at -0.045, the third at 0.04.
                icon.Node.LocalPosition = new Vector3(placed++ * 0.085f - 0.13f, 0.02f, 0);
                icon.SetMana(held.Price[(int)colour]);
            }
        }
    }

    public void DrawReadiness(SpellElement held, bool ready)
    {
        DrawCharge(held);
        spellContainer.Material.Offset = ready ? ReadyFrame : HeldFrame;
        SetIcon(held, ready);
        spellType.Light(ready);
    }

    private void DrawCharge(SpellElement held) => spellManaCount.Text = $"{held.charge} / {held.requiredCharge}";
}
