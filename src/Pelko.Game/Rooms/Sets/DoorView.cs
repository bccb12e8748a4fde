namespace Pelko.Game;

/// <summary>A door of a set; its leaf shows what kind of room lies behind.</summary>
public sealed class DoorView : PelkoElement
{
    private const float OpenTime = 1;
    private const float OpenLeafWidth = 0.14f;

    public enum DoorType
    {
        Normal,
        Treasure,
        Boss,
    }

    /// <summary>The leaf, hinged at its origin.</summary>
    public required Node door { get; init; }

    public required Node treasureDecoration { get; init; }
    public required Node bossDecoration { get; init; }

    public void SetDoorType(DoorType type) =>
        (treasureDecoration.Active, bossDecoration.Active) = (type == DoorType.Treasure, type == DoorType.Boss);

    public void ResetDoor()
    {
        Tweens.Kill(door);
        door.LocalScale = Vector3.One;
    }

    public void OpenDoor() => door.ScaleX(OpenLeafWidth, OpenTime, Ease.OutBounce);
}
