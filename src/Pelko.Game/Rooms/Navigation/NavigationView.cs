namespace Pelko.Game;

/// <summary>The four arrows that let the player choose a door.</summary>
public sealed class NavigationView : PelkoElement
{
    private const float MapSlideTime = 0.5f;

    public required IReadOnlyList<NavigationArrowView> Arrows { get; init; }

    /// <summary>Shows an arrow for each door of the room, and slides the map to the given depth.</summary>
    public void ShowNavigation(float mapDepth)
    {
        ShowArrows();
        app.view.mapView.Node.MoveZ(mapDepth, MapSlideTime);
    }

    public void ShowArrows()
    {
        Node.Active = true;
        foreach (var arrow in Arrows)
        {
            arrow.Node.Active = app.room.doors[NavigationArrowView.SideOf(arrow.direction)];
        }
    }

    public void HideArrows()
    {
        foreach (var arrow in Arrows)
        {
            arrow.Node.Active = false;
        }
    }

    public void Hide() => Node.Active = false;
}
