namespace Pelko.Game;

/// <summary>The row of hearts, left to right.</summary>
public sealed class HeartsView : PelkoElement
{
    public required HeartController[] heart { get; init; }

    /// <summary>Lifts the hearts out of the picture.</summary>
    public void RaiseAway(float seconds)
    {
        foreach (var shown in heart.Where(each => each.Node.Active))
        {
            shown.Raise(seconds, Ease.InQuad);
        }
    }
}
