namespace Pelko.Game;

/// <summary>Keeps each item of the display together with an unseen canvas rectangle, so that the canvas lays the display out.</summary>
public sealed partial class GameUIFollowCanvas : Component
{
    private Matrix4x4? lastProjectionMatrix;

    public enum CalculationMode
    {
        None,

        /// <summary>The item places the rectangle, and only when the projection changes.</summary>
        CalculateOverlayRTPosition,

        /// <summary>The rectangle places the item.</summary>
        UseOverlayRTAsReference,
    }

    public required List<Item> items { get; init; }
    public required CanvasRect sideGUIOverlayRT { get; init; }
    public required CanvasRect sideGUISliderOverlayRT { get; init; }

    public void UpdatePositions()
    {
        var uiCamera = Node.Get<Camera>();
        var force = uiCamera.Projection != lastProjectionMatrix;
        lastProjectionMatrix = uiCamera.Projection;
        foreach (var item in items)
        {
            item.UpdatePosition(uiCamera, force);
            if (enableLogging)
            {
                PrintInfo(item.GameUI, item.Overlay, item.Depth, verboseLogging);
            }
        }
    }

    protected override void OnCreate() => UpdatePositions();

    protected override void OnLateUpdate() => UpdatePositions();

    /// <summary>An item and its rectangle. The item lies as deep as <paramref name="depthFrom"/> says, or else the rectangle.</summary>
    public sealed class Item(
        Node gameUI, CanvasRect overlay, CanvasRect? depthFrom = null, CalculationMode mode = CalculationMode.UseOverlayRTAsReference)
    {
        private Vector3? lastPosition;

        public Node GameUI => gameUI;
        public CanvasRect Overlay => overlay;
        public float Depth => (depthFrom ?? overlay).Depth;

        public void UpdatePosition(Camera camera, bool force)
        {
            var position = overlay.Node.Position;
            if (mode == CalculationMode.UseOverlayRTAsReference && (force || position != lastPosition))
            {
                lastPosition = position;
                gameUI.Position = camera.ScreenToWorld(position.AsVector2(), (depthFrom ?? overlay).Depth);
            }
            else if (mode == CalculationMode.CalculateOverlayRTPosition && force)
            {
                var seen = camera.Node.ToLocal(gameUI.Position) with { Z = overlay.Depth };
                overlay.Node.Position = new Vector3(camera.WorldToScreen(camera.Node.ToWorld(seen)), position.Z);
            }
        }
    }
}
