/*
 * Accepts a character type for the picture without storing it.
 */
namespace Pelko.Game;

public class DeadPelkoPicView : PelkoElement
{
    public void SetPic(CharacterSheet.PelkoType type) { }
}
