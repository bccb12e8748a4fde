/*
 * Names three places for the cancel control; showing or hiding stores no state.
 */
namespace Pelko.Game;

public class CancelView : PelkoElement
{
    public enum Where { OverSpells, OverBoard4x3, NextToSpells }
    public void Show(Where where) { }
    public void Hide() { }
    public void SetColliderActive(bool active) { }
}
