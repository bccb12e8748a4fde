namespace Pelko.Game;

/// <summary>The row of clickable columns, of which at most one is selected.</summary>
public sealed class ClickableColumnsTouch : Component
{
    public required ClickableColumnView[] columns { get; init; }

    /// <summary>Switches on the middle columns, as many as the room is wide, and numbers them from the left.</summary>
    public void Open(int roomWidth)
    {
        var spare = (columns.Length - roomWidth) / 2;
        foreach (var (index, view) in columns.Index())
        {
            view.Node.Active = index >= spare && index < columns.Length - spare;
            if (view.Node.Active)
            {
                view.column = index - spare;
                view.forceBrightnessPct(0);
            }
        }
    }

    public void Close() => Array.ForEach(columns, view => view.Node.Active = false);

    public void UnselectOthers(ClickableColumnView current)
    {
        foreach (var other in columns.Where(view => view != current))
        {
            other.SetUnselected();
        }
    }
}
