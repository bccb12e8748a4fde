/*
 * Checks that a Label keeps its text within its box, first by wrapping and only then by shrinking.
 */
namespace Pelko.Engine.Tests;

public sealed class LabelTests : WorldTest
{
    [Theory]
    [InlineData("Hi", false)]
    [InlineData("one two three four five", false)]
    [InlineData("Unbreakablewordofgreatlength", true)]
    [InlineData("a\nb\r\nc\n\n\u00e9", true)]
    public void TextWrapsFirstAndShrinksOnlyAsNeededToFitItsBox(string text, bool shrinks)
    {
        var label = new Node().Label("", 1, box: new Vector2(12, 5));
        Assert.Equal(0, label.Size.X);

        label.Text = text;
        Assert.InRange(label.Size.X, 0.5f, 12);
        Assert.InRange(label.Size.Y, 0.5f, 5);
        // Words that wrap keep the cap height of 1. A word wider than 12 cannot wrap, and five
        // lines are too tall for 5, so those shrink.
        Assert.Equal(shrinks, label.FittedCapHeight < 1);
    }
}
