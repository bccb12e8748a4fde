namespace Pelko.Game;

/// <summary>A needle from the hall's shop. It takes no slot: it changes one held spell for good.</summary>
public abstract class PrickTrinket(TrinketName id, string description, Vector2 icon)
    : TrinketElement(id, description, icon, TrinketCategory.Prick)
{
    public abstract bool Suits(SpellElement spell);

    /// <summary>Lets the player choose a slot only if the prick suits its spell.</summary>
    public void QualifySpell(int slot)
    {
        if (Suits(app.sheet.spells[slot]))
        {
            app.view.spells[slot].EnableSpell();
        }
        else
        {
            app.view.spells[slot].DisableSpell();
        }
    }

    public void UpdateSpell(int slot)
    {
        Change(app.sheet.spells[slot], slot);
        app.sounds.ItemUpgraded();
    }

    protected abstract void Change(SpellElement spell, int slot);
}
