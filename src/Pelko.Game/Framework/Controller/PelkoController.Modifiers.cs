/*
 * Looks up and ends the hero's passing modifiers, which the sheet keeps both as round and room
 * totals and as a list of objects. ResetModifiers clears both kinds. The narrower resets remove
 * objects of one type and leave the totals alone.
 */
using static Pelko.Game.CharacterSheet;

namespace Pelko.Game;

public partial class PelkoController
{
    public bool ModifierObjectExists(SpellName spell) => Sheet.pelkoModifierObjects.Exists(modifier => modifier.spellName == spell);

    public Node? GetDefenseSticker(SpellName spell) => View.guiSide.defenseStickers.GetValueOrDefault(spell);

    public void ResetRoundModifierObjects() => RemoveModifierObjects(PelkoModifierObject.ModifierType.Round);

    public void ResetRoomModifierObjects() => RemoveModifierObjects(PelkoModifierObject.ModifierType.Room);

    /// <summary>Ends everything that lasts a round or a room.</summary>
    public void ResetModifiers()
    {
        Sheet.pelkoRoomModifiers.Reset();
        Sheet.pelkoRoundModifiers.Reset();
        ResetRoundModifierObjects();
        ResetRoomModifierObjects();
    }

    public void RemoveModifierObject(PelkoModifierObject modifier)
    {
        modifier.DestroyMe();
        Sheet.pelkoModifierObjects.Remove(modifier);
    }

    /// <summary>
    /// FindAll makes a list of its own, so RemoveModifierObject can shorten the sheet's list during
    /// the walk.
    /// </summary>
    private void RemoveModifierObjects(PelkoModifierObject.ModifierType type) =>
        Sheet.pelkoModifierObjects.FindAll(modifier => modifier.modifierType == type).ForEach(RemoveModifierObject);
}
