namespace Pelko.Game;

/// <summary>Makes a whole figure glow.</summary>
public sealed class ObjectHighlighter : PelkoElement
{
    public bool highlighted;
    public Color highlightColor = Color.Black;

    private readonly RendererColours original_emission_colors;

    /// <summary>The glow is off whenever the figure is not lit up, even where its own material glowed before.</summary>
    public ObjectHighlighter() => original_emission_colors =
        new(material => material.Emission, (material, colour) => (material.Emission, material.Emits) = (colour, highlighted));

    public void Highlight(Color colour) => (highlightColor, highlighted) = (colour, true);

    public void Lowlight() => highlighted = false;

    protected override void OnLateUpdate() => original_emission_colors.Paint(Node, highlighted ? highlightColor : null);
}
