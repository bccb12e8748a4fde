/*
 * Moves the signs in one sequence at a time: ChangeSign dips them all and then sends each to its
 * raised or hidden height, while HideSigns only lowers them.
 */
namespace Pelko.Game;

/// <summary>Two signs on sticks that rise beside a hero for his first and his second win.</summary>
public sealed class WinSignView : Component
{
    private const float HiddenY = -1.2f;
    private const float DippedY = -1;
    private const float MoveTime = 0.2f;
    private const float RiseStart = 0.33f;
    private static readonly float[] RaisedY = [0, 0.126f];

    private Sequence? animation;

    public required IReadOnlyList<Node> signs { get; init; }

    public void ChangeSign(int wins)
    {
        var change = LowerTo(DippedY);
        foreach (var (index, sign) in signs.Index())
        {
            // With one win, sign 0 rises to 0 and sign 1 goes down to -1.2. The start at 0.33 s
            // leaves the 0.2 s dip time to end.
            change.Insert(RiseStart, sign.LocalMoveY(wins > index ? RaisedY[index] : HiddenY, MoveTime, Ease.InOutQuad));
        }
    }

    public void HideSigns() => LowerTo(HiddenY);

    private Sequence LowerTo(float height)
    {
        // Finishes the previous change first, so that two sequences do not pull at the same signs.
        animation?.Complete();
        animation = Tweens.Sequence(this);
        foreach (var sign in signs)
        {
            animation.Insert(0, sign.LocalMoveY(height, MoveTime, Ease.InOutQuad));
        }

        return animation;
    }
}
