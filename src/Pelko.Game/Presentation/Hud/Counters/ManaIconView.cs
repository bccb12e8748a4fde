namespace Pelko.Game;

/// <summary>One colour of a spell's cost.</summary>
public sealed class ManaIconView : Component
{
    public required Label amount { get; init; }

    public void SetMana(int count) => amount.Text = count.ToString();
}
