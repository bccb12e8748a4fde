/*
 * Build lays out the map and the four direction arrows and stores their views on PelkoView. The
 * map tile and the arrows start hidden and the map's lamp starts dark, so that at first only the
 * map cloth and its illustration show.
 */
namespace Pelko.Game;

/// <summary>The map that lies beside the board, and the arrows before the doors.</summary>
public static class NavigationStage
{
    public static void Build(Scene scene, PelkoView view)
    {
        var map = scene.Add("Map", new Vector3(1.66f, 0.01f, -3.8f));
        var cloth = map.Cutout("rooms/map", 0.56f, angles: new Vector3(90, -8, 0));
        var illustration = cloth.Child("Illustration", new Vector3(0.17f, 0.05f, -0.002f));
        illustration.LocalScale = new Vector3(0.46f);
        // A single hidden tile, cut from a sheet of cells by looks, is handed to MapView as the
        // template for its rooms.
        var tile = map.SheetCutout("rooms/map-tiles", MapRoomView.Cells, MapRoomView.Looks, width: 1.05f).Hidden();
        view.mapView = map.Add(new MapView { mapIllustration = illustration, mapRoomViewTemplate = tile.Add(new MapRoomView()) });
        view.mapLightView = map.Lamp(new Vector3(0, 0.6f, 0), 0x807058, range: 1.4f, intensity: 0).Node.Add(new MapLightView());

        var arrows = scene.Add("Navigation");
        view.navigation = arrows.Add(new NavigationView
        {
            Arrows =
            [
                BuildArrow(arrows, NavigationArrowView.Direction.Up, new Vector3(0, 0.03f, -0.7f), yaw: 0),
                BuildArrow(arrows, NavigationArrowView.Direction.Down, new Vector3(0, 0.03f, -3.4f), yaw: 180),
                BuildArrow(arrows, NavigationArrowView.Direction.Left, new Vector3(-1.5f, 0.03f, -1.6f), yaw: -90),
                BuildArrow(arrows, NavigationArrowView.Direction.Right, new Vector3(1.5f, 0.03f, -1.6f), yaw: 90),
            ],
        });
    }

    /// <summary>
    /// The pitch of 90 lays the upright picture on the floor, and the yaw then turns it to point at
    /// its door. The collider's thin side follows the picture's depth, which is vertical once it
    /// lies flat.
    /// </summary>
    private static NavigationArrowView BuildArrow(Node arrows, NavigationArrowView.Direction direction, Vector3 at, float yaw) =>
        arrows.Cutout("board/column-arrow", 0.7f, at, new Vector3(90, yaw, 0)).Hidden()
            .With(new BoxCollider { Size = new Vector3(0.8f, 0.9f, 0.1f) })
            .Add(new NavigationArrowView { direction = direction });
}
