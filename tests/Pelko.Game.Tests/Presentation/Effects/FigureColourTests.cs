namespace Pelko.Game.Tests;

public sealed class FigureColourTests
{
    public FigureColourTests()
    {
        World.Reset();
        World.ThrowsErrors = true;
    }

    // A figure whose own material glowed blue: lit up it glows red; let down it has its blue back but no glow, like every figure.
    [Fact]
    public void TintAndGlowReturnWhatTheFigureHadAndSwitchTheGlowOff()
    {
        var figure = new Node().Spawn();
        var body = figure.Child("Body").Add(new MeshRenderer(
            Mesh.Quad(Vector2.One), new Material { Color = Color.Hex(0x3355CC), Emission = Color.Hex(0x0000FF), Emits = true }));
        var (tinter, glow) = (figure.Add(new ObjectTinter()), figure.Add(new ObjectHighlighter()));

        tinter.Tint(Color.Grey(0.2f));
        glow.Highlight(Color.Hex(0x660000));
        World.Step(0.1f);
        Assert.Equal((Color.Grey(0.2f), Color.Hex(0x660000), true), (body.Material.Color, body.Material.Emission, body.Material.Emits));

        tinter.NoTint();
        glow.Lowlight();
        World.Step(0.1f);
        Assert.Equal((Color.Hex(0x3355CC), Color.Hex(0x0000FF), false), (body.Material.Color, body.Material.Emission, body.Material.Emits));
    }
}
