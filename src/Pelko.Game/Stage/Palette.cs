/*
 * Shared colours for the stage, kept as static readonly because Color.Hex computes them at run
 * time; code that needs another alpha copies one using "with", as the pause backdrop does with
 * Ink, and leaves the shared value alone.
 */
namespace Pelko.Game;

/// <summary>The felt that the theatre is cut from.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2230);
    public static readonly Color Cream = Color.Hex(0xF6EBD3);
    public static readonly Color Heart = Color.Hex(0xD9443F);
    public static readonly Color Poop = Color.Hex(0x8F5A35);
    public static readonly Color Booger = Color.Hex(0x6FAE45);
    public static readonly Color Tooth = Color.Hex(0x9DB0C4);
    public static readonly Color Pee = Color.Hex(0xF4C542);
    public static readonly Color Wild = Color.Hex(0xF08CC0);
    public static readonly Color Curse = Color.Hex(0x6A3FA0);
    public static readonly Color Pelko = Color.Hex(0x3AA6A0);
    public static readonly Color Night = Color.Hex(0x332B45);
}
