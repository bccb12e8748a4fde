namespace Pelko.Game;

/// <summary>A pointer drawn on a canvas. Like <see cref="MouseView"/> it switches itself off.</summary>
public sealed class GUIMouseView : Component
{
    private static readonly Vector2 TipOffset = new(7.5f, -17.5f);

    protected override void OnStart() => Node.Active = false;

    protected override void OnLateUpdate() => (Node.Active, Node.Position) = (false, new Vector3(Input.Pointer + TipOffset, 0));
}
