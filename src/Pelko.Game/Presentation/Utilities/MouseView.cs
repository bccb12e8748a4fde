namespace Pelko.Game;

/// <summary>A pointer drawn in the scene. It switches itself off, and no scene holds one: the system's pointer serves.</summary>
public sealed class MouseView : Component
{
    private const float Depth = 0.31f;

    private static readonly Vector2 mouse_min = new(-0.268f, -0.20675f);
    private static readonly Vector2 mouse_max = new(0.469f, 0.207f);

    public bool grabFocus { get; init; } = true;

    protected override void OnStart()
    {
        Node.Active = Screen.PointerVisible = false;
        App.FocusChanged += _ => Screen.PointerVisible &= !grabFocus || IsDestroyed;
    }

    protected override void OnLateUpdate()
    {
        Node.Active = false;
        Node.LocalPosition = new Vector3(Vector2.Lerp(mouse_min, mouse_max, Input.Pointer / Screen.Size), Depth);
    }
}
