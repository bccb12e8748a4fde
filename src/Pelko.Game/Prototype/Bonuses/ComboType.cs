/*
 * Combos parses these names from a mana type and a level.
 */
namespace Pelko.Game;

public enum ComboType
{
    None,
    Bone1,
    Bone2,
    Bone3,
    Booger1,
    Booger2,
    Booger3,
    Poop1,
    Poop2,
    Poop3,
    Tooth1,
    Tooth2,
    Tooth3,
}
