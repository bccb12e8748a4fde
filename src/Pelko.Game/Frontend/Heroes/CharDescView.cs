namespace Pelko.Game;

/// <summary>The sign that is let down to describe the hero in front.</summary>
public sealed class CharDescView : PelkoElement
{
    public const float LoweredHeight = 1.534f;

    private const float RaisedHeight = 2.9f;
    private const float MoveTime = 0.2f;

    private Sequence? animation;

    /// <summary>Indexed by <see cref="CharacterSheet.PelkoType"/>.</summary>
    public required Node[] text { get; init; }

    /// <summary>The sign of a hero who is not playable stays up.</summary>
    public void ChangeText(CharacterSheet.PelkoType type, bool playable)
    {
        var change = Raise().Then(() => UpdateText(type));
        if (playable)
        {
            change.Append(Node.LocalMoveY(LoweredHeight, MoveTime, Ease.InOutQuad));
        }
    }

    public void UpdateText(CharacterSheet.PelkoType type) => text.ShowOnly((int)type);

    public void HideSign() => Raise();

    private Sequence Raise()
    {
        animation?.Complete();
        return animation = Tweens.Sequence(this).Append(Node.LocalMoveY(RaisedHeight, MoveTime, Ease.InOutQuad));
    }
}
