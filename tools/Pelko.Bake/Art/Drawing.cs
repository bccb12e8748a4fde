using System.Xml.Linq;
using SkiaSharp;

namespace Pelko.Bake;

/// <summary>One SVG source and what its root asks of the bake.</summary>
internal sealed class Drawing
{
    private const float DefaultScale = 2;

    // Tiles and icons are too small for the stitches of a figure.
    private const float IconSide = 128;
    private const float IconStitchGauge = 0.75f;

    private readonly ArtFolder folder;
    private readonly SvgFile svg;
    private readonly SKRect viewBox;
    private readonly SKSizeI size;

    public Drawing(string file, ArtFolder folder)
    {
        this.folder = folder;
        svg = new SvgFile(file);
        viewBox = SvgValues.Numbers(svg.Root.Text("viewBox") ?? "") is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw SvgFile.Blame(svg.Root, "the root needs a viewBox");
        var scale = svg.Root.Number("data-scale", DefaultScale);
        size = new SKSizeI((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));
        if (size is not { Width: > 0 and <= Picture.MaxSide, Height: > 0 and <= Picture.MaxSide })
        {
            throw SvgFile.Blame(svg.Root, $"it would be {size.Width} x {size.Height} pixels; a side must be 1 to {Picture.MaxSide}");
        }

        Poses = [.. svg.Root.Words("data-poses").Distinct()];
        foreach (var element in svg.Root.Descendants())
        {
            if (element.Words("data-pose").Except(Poses).FirstOrDefault() is { } unknown)
            {
                throw SvgFile.Blame(element, $"the pose \"{unknown}\" is not in the root's data-poses");
            }
        }
    }

    public IReadOnlyList<string> Poses { get; }

    public bool WantsGrey => svg.Root.Text("data-grey") == "true";

    /// <param name="pose">Null for the first pose, or the only one.</param>
    /// <param name="eyesOnly">To paint only where the eyes that the pose draws show, white on clear, at the picture's size.</param>
    public Picture Render(string? pose, bool eyesOnly = false) => Picture.Paint(size.Width, size.Height, canvas =>
    {
        canvas.Scale(size.Width / viewBox.Width, size.Height / viewBox.Height);
        canvas.Translate(-viewBox.Left, -viewBox.Top);
        var felt = new Felt(canvas, canvas.TotalMatrix, Math.Max(viewBox.Width, viewBox.Height) <= IconSide ? IconStitchGauge : 1);
        new SvgPainter(canvas, felt, this, pose ?? Poses.FirstOrDefault(), folder, eyesOnly).Draw(svg.Root, new SvgStyle());
        if (svg.Root.Text("data-grain") != "none" && !eyesOnly)
        {
            Grain.Cover(canvas, size, viewBox.Size);
        }
    });

    /// <param name="reference"><c>#id</c> or <c>url(#id)</c>.</param>
    public XElement Resolve(string reference)
    {
        var id = reference[(reference.IndexOf('#') + 1)..].TrimEnd(')');
        return svg.Find(id) ?? folder.Shared?.Find(id) ?? throw new FormatException($"nothing has the id \"{id}\"");
    }
}
