namespace Pelko.Game;

/// <summary>Keeps each item of the display together with an unseen canvas rectangle, so that the canvas lays the display out.</summary>
public sealed partial class GameUIFollowCanvas : Component
{
    /// <summary>Rectangles closer than this to where they last placed their items count as not moved.</summary>
    public const float Tolerance = 0.00001f;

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
            if (item.UpdatePosition(uiCamera, force) && enableLogging)
            {
                Report(item);
            }
        }
    }

    protected override void OnCreate() => UpdatePositions();

    protected override void OnLateUpdate() => UpdatePositions();

    /// <summary>
    /// An item and its rectangle. The item lies as deep as <paramref name="depthFrom"/> says, or else the rectangle. A
    /// <paramref name="forced"/> item is placed, and reported, in every frame, whether or not its rectangle moved.
    /// </summary>
    public sealed class Item(
        Node gameUI,
        CanvasRect overlay,
        CanvasRect? depthFrom = null,
        CalculationMode mode = CalculationMode.UseOverlayRTAsReference,
        bool forced = false)
    {
        private Vector3 lastPosition;

        public Node GameUI => gameUI;
        public CanvasRect Overlay => overlay;
        public float Depth => (depthFrom ?? overlay).Depth;
        public CalculationMode Mode => mode;
        public bool IsForced => forced;

        /// <summary>Where the rectangle was when it last placed the item; the origin before that.</summary>
        public Vector3 LastPosition => lastPosition;

        /// <summary>Whether the item or its rectangle was placed.</summary>
        public bool UpdatePosition(Camera camera, bool force)
        {
            force |= forced;
            var position = overlay.Node.Position;
            if (mode == CalculationMode.UseOverlayRTAsReference && (force || Vector3.Distance(position, lastPosition) >= Tolerance))
            {
                lastPosition = position;
                gameUI.Position = camera.ScreenToWorld(position.AsVector2(), (depthFrom ?? overlay).Depth);
                return true;
            }
            if (mode == CalculationMode.CalculateOverlayRTPosition && force)
            {
                overlay.Node.Position = new Vector3(camera.WorldToScreen(SeenAt(camera)), position.Z);
                return true;
            }
            return false;
        }

        /// <summary>Where the rectangle's item is seen, brought to the rectangle's depth in front of the camera.</summary>
        public Vector3 SeenAt(Camera camera) => camera.Node.ToWorld(SeenFrom(camera));

        /// <summary>The item in the camera's space, at the rectangle's depth.</summary>
        public Vector3 SeenFrom(Camera camera) => camera.Node.ToLocal(gameUI.Position) with { Z = overlay.Depth };
    }
}
