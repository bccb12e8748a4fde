namespace Pelko.Game;

/// <summary>The shop room of a floor. Its wares are only for show: nothing is sold outside the hall.</summary>
public sealed class ShopRoomView : RoomSetView
{
    /// <summary>The furnishing, shown until the room is cleared.</summary>
    public required Node occupied { get; init; }
    public required Shop shop { get; init; }
    public required Node shelf { get; init; }

    public void HideShelf() => shelf.ScaleY(0, 0.25f, Ease.InQuad).OnComplete(() => shelf.Active = false);

    // The one set serves every shop room of the floor.
    protected override void OnEnable() => (shelf.Active, shelf.LocalScale) = (true, Vector3.One);
}
