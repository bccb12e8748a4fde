/*
 * Switches the set on before its bones drop, and off again from the end of the tweens that pull
 * them up.
 */
namespace Pelko.Game;

/// <summary>The bones that hang in the bone-game room.</summary>
public sealed class BoneGameView : PelkoElement
{
    public required BoneGameBoneView[] bones { get; init; }

    public void TurnOnBoneGame()
    {
        Node.Active = true;
        Array.ForEach(bones, bone => bone.Drop());
    }

    public void HideBoneGame() => Array.ForEach(bones, bone => bone.Hide().OnComplete(TurnOffBoneGame));

    public void TurnOffBoneGame() => Node.Active = false;
}
