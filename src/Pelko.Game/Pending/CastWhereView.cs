/*
 * Reports that no sign is showing, while HideSign still returns a sequence to chain on.
 */
namespace Pelko.Game;

public class CastWhereView : PelkoElement
{
    public bool IsShowing => false;
    public Sequence HideSign() => Tweens.Sequence();
    public void ShowSign() { }
}
