namespace Pelko.Game;

/// <summary>The hero's four statistics.</summary>
public sealed class StatsView : PelkoElement
{
    public required Label puzzleDamageLevel { get; init; }
    public required Label itemDamageLevel { get; init; }
    public required Label speedLevel { get; init; }
    public required Label luckLevel { get; init; }

    /// <summary>The cell of a level on a meter picture that holds the levels in rows of four, from the top left.</summary>
    public static Vector2 GetOffset(int level) => new(level % 4 * 0.25f, -0.25f - level / 4 * 0.25f);

    public void SetLevels(int puzzleDamage, int itemDamage, int speed, int luck)
    {
        puzzleDamageLevel.Text = puzzleDamage.ToString();
        itemDamageLevel.Text = itemDamage.ToString();
        speedLevel.Text = speed.ToString();
        luckLevel.Text = luck.ToString();
    }
}
