namespace Pelko.Game;

/// <summary>Keeps the prototype's sidebar flush with the screen's right edge.</summary>
public sealed class BGUIController : Component
{
    public float widthRatio { get; init; }

    public void ResizeSidebar()
    {
        Node.Get<CanvasRect>().SizeDelta = Screen.Size * new Vector2(widthRatio, 1);
        Node.Position = new Vector3((1 - widthRatio) * Screen.Width, 0, 0);
    }

    protected override void OnUpdate() => ResizeSidebar();
}
