namespace Pelko.Game;

/// <summary>The settings of the bone game, a room that no floor holds and that has no rules: one looks, and leaves.</summary>
public sealed class BoneGameModel : PelkoElement
{
    public int boneCount { get; init; }
    public int winningBoneIndex { get; init; }
    public RewardPickup? reward { get; init; }
}
