namespace Pelko.Game;

/// <summary>The parent of the three reward bags.</summary>
public sealed class RewardsView : Component
{
    public required Light rewardSpotlight { get; init; }
}
