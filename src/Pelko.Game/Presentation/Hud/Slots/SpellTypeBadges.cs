namespace Pelko.Game;

/// <summary>A badge for each category of spell, of which one shows: in colour while the spell is ready, else grey.</summary>
public class SpellTypeBadges : PelkoElement
{
    private static readonly Vector2 Grey = new(0.5f, 0);

    public required Dictionary<SpellElement.SpellCategory, Node> badges { get; init; }

    public void SetType(SpellElement.SpellCategory shown)
    {
        foreach (var (category, badge) in badges)
        {
            badge.Active = category == shown;
        }
    }

    public void Light(bool ready)
    {
        foreach (var badge in badges.Values)
        {
            badge.Material.Offset = ready ? Vector2.Zero : Grey;
        }
    }
}
