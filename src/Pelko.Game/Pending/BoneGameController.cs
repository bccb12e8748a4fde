/*
 * Lets callers ask for the bone game; the call changes no state.
 */
namespace Pelko.Game;

public class BoneGameController : PelkoElement
{
    public void ShowBoneGame() { }
}
