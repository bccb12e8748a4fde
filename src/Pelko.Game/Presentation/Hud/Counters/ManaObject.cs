namespace Pelko.Game;

/// <summary>A cost marker: its first child shows a colour from a sheet of two by four, and that one's first child the amount.</summary>
public sealed class ManaObject : Component
{
    public int type;

    public void setManaType(int colour)
    {
        type = colour;
        Node.Children[0].Material.Offset = new Vector2(type / 4 * 0.5f, type % 4 * -0.25f);
    }

    public void setManaCost(int cost) => Node.Children[0].Children[0].Get<Label>().Text = cost.ToString();
}
