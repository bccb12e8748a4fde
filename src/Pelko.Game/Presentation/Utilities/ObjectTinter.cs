namespace Pelko.Game;

/// <summary>Tints a whole figure. It paints every late frame, so a pose that shows up later takes the tint at once.</summary>
public sealed class ObjectTinter : Component
{
    public bool tinted;
    public Color tintColor = Color.White;

    private readonly RendererColours original_colors = new(material => material.Color, (material, colour) => material.Color = colour);

    public void Tint(Color colour) => (tintColor, tinted) = (colour, true);

    public void NoTint() => tinted = false;

    public Tween TintTo(Color colour, float seconds) => Tweens.To(this, () => tintColor, value => tintColor = value, colour, seconds);

    protected override void OnLateUpdate() => original_colors.Paint(Node, tinted ? tintColor : null);
}
