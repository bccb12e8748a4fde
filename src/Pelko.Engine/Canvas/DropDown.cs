/*
 * Keeps the chosen index and its caption in step, and builds the open list afresh on each click.
 * The list hangs from the canvas under a full-size clear cover whose button closes it, and each
 * option is a button that closes the list and then sets the value.
 */
namespace Pelko.Engine;

/// <summary>One choice among a few. A click lists them over the whole canvas; a click anywhere else closes the list.</summary>
public sealed class DropDown : Control
{
    private Node? list;

    /// <summary>Raised when the choice changes, by a click or from code.</summary>
    public event Action<int>? Changed;

    public required IReadOnlyList<string> Options { get; init; }
    public required CanvasText Caption { get; init; }
    public required Skin Skin { get; init; }

    public int Value
    {
        get;
        // Options and Caption must be set before this, and Options must not be empty, or the clamp
        // throws. The caption changes before the event is raised.
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Options.Count - 1);
            Caption.Text = Options[field];
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        // The list is not below this node, so it would not go away with it.
        Close();
    }

    private protected override void Activate()
    {
        var canvas = Node.FindAbove<Canvas>() ?? throw new InvalidOperationException($"'{Node}' is not on a canvas.");
        var cover = canvas.Fill("Drop-down List");
        // Not drawn, but the picker needs a graphic here for the cover to catch presses.
        cover.Image(color: Color.Clear);
        cover.Node.Add(new Button()).Clicked += Close;
        list = cover.Node;

        // The cover's pivot and its children's default anchors are both central, so this point
        // serves directly as an anchored position.
        var top = cover.FromScreen(Rect.ScreenCenter) ?? default;
        var fitsBelow = top.Y - (Options.Count + 0.5f) * Rect.Size.Y >= cover.Area.Y;
        // Three options 40 high, centred 100 above the lower edge, would reach 40 below it, so the
        // rows go above instead, at 220, 180 and 140.
        top.Y += (fitsBelow ? -1 : Options.Count) * Rect.Size.Y;
        foreach (var (index, option) in Options.Index())
        {
            cover.Child(option, top with { Y = top.Y - index * Rect.Size.Y }, Rect.Size).Button(Skin, option, () => Choose(index));
        }
    }

    private void Choose(int index)
    {
        // Closed first, so that handlers of the change run with the list already gone.
        Close();
        Value = index;
    }

    private void Close()
    {
        list?.Hidden().Destroy();
        list = null;
    }
}
