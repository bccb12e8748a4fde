namespace Pelko.Game;

/// <summary>The hero's four statistics.</summary>
public sealed class StatsView : PelkoElement
{
    public required Label puzzleDamageLevel { get; init; }
    public required Label itemDamageLevel { get; init; }
    public required Label speedLevel { get; init; }
    public required Label luckLevel { get; init; }

    public void SetLevels(int puzzleDamage, int itemDamage, int speed, int luck)
    {
        puzzleDamageLevel.Text = puzzleDamage.ToString();
        itemDamageLevel.Text = itemDamage.ToString();
        speedLevel.Text = speed.ToString();
        luckLevel.Text = luck.ToString();
    }
}
