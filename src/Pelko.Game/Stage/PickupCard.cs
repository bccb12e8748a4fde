namespace Pelko.Game;

/// <summary>The blank card that spells and trinkets are offered on.</summary>
public static class PickupCard
{
    private const float TextWidth = 0.66f;
    private const float Scale = 0.85f;

    private static readonly Vector2 Size = new(0.8f, 0.8f);
    private static readonly Vector3 Middle = new(0, 0.22f, 0);

    /// <summary>However its owner turns the pickup, the card faces the camera; so the box that takes presses is a cube.</summary>
    public static (Node Pickup, Node Card) Build(string name)
    {
        var pickup = new Node(name).With(new BoxCollider { Center = Middle, Size = new Vector3(0.52f, Size.Y * Scale, 0.52f) });
        var stand = pickup.Child("Stand", Middle).With(new FaceCamera());
        stand.LocalScale = new Vector3(Scale);
        var card = stand.Child("Card");
        card.Plate("hud/notice-plate", Size, corner: 0.09f, shading: Shading.Unlit);
        return (pickup, card);
    }

    public static Label AddName(Node card) =>
        card.Label("", 0.06f, new Vector3(0, 0.265f, 0), Palette.Ink, box: new Vector2(TextWidth, 0.11f));

    public static Label AddDescription(Node card) =>
        card.Label("", 0.044f, new Vector3(0, -0.245f, 0), Palette.Ink, box: new Vector2(TextWidth, 0.18f));
}
