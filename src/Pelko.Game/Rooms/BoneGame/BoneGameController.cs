namespace Pelko.Game;

/// <summary>Hears of taps on the bones. The game has no rules, so its moments change nothing.</summary>
public sealed class BoneGameController : PelkoElement
{
    public void InitializeBoneGame() { }

    public void ShowBoneGame() { }

    public void Lose() { }

    public void Win() { }

    public void EndGame() { }

    public void SpellReward() { }
}
