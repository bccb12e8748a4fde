/*
 * Puts the wheel's messages into a speech bubble and pops it up. Reward takes a fixed text and
 * size from a table, CoinReward builds its text from an amount, and the other messages carry their
 * own wording. All of them end in Say, which sets the text before the bubble appears.
 */
using static Pelko.Game.WheelSpin;

namespace Pelko.Game;

/// <summary>The speech bubble that says what the wheel has paid.</summary>
public sealed class GamblingBubbleView : Component
{
    /// <summary>
    /// Turns a point size into a cap height: size 28 gives 0.0952.
    /// </summary>
    private const float CapHeightAPoint = 0.0034f;

    /// <summary>
    /// Reward indexes this directly, so a new WheelResult without an entry here would throw.
    /// </summary>
    private static readonly Dictionary<WheelResult, (string Text, int Size)> Announcements = new()
    {
        [WheelResult.PuzzlePower] = ("Puzzle\nDamage\nUp!", 22),
        [WheelResult.Dexterity] = ("+1 move", 28),
        [WheelResult.Coins] = ("+15\nCoins!", 28),
        [WheelResult.Health] = ("HP UP!", 28),
        [WheelResult.ItemPower] = ("Spell\nDamage\nUP!", 22),
        [WheelResult.Luck] = ("LUCK UP!", 28),
    };

    public required Label textObject { get; init; }

    /// <summary>In the order of <see cref="WheelResult"/>.</summary>
    public required IReadOnlyList<Node> icons { get; init; }

    public void Appear() => HallMotion.PopUp(Node);

    public void Reward(WheelResult _reward)
    {
        Log.Info($"{_reward} is the reward");
        // The enum's number is the icon's index, so reordering WheelResult means reordering the
        // icons.
        icons.ShowOnly((int)_reward);
        Say(Announcements[_reward].Text, Announcements[_reward].Size);
    }

    public void CoinReward(int _amount)
    {
        icons.ShowOnly((int)WheelResult.Coins);
        Say($"+{_amount}\nCoin{(_amount > 1 ? "s" : "")}!", 28);
    }

    /// <summary>
    /// This and the messages below it up to Say leave the icons untouched, so the icon shown last
    /// stays.
    /// </summary>
    public void GetDex() => Say("pel-ko get\nmore speed!", 23);

    public void GetHealth() => Say("pel-ko get\nmore hearts!", 23);

    public void GetLuck() => Say("pel-ko get\nmore luck!", 23);

    public void GetDamage() => Say("puzzle attacks hurt more!", 22);

    public void GetItemDamage() => Say("item attacks hurt more!", 22);

    public void Reroll() => Say("pelk-ko get\n15 coins and rerolls!", 25);

    public void Coin(int _coins) => Say($"pel-ko get\n{_coins} coin!", 25);

    private void Say(string text, int size)
    {
        (textObject.Text, textObject.CapHeight) = (text, size * CapHeightAPoint);
        Appear();
    }
}
