namespace Pelko.Game;

/// <summary>Closes up the defence stickers that are shown, which the rules only switch on and off.</summary>
public sealed class StickerRow : Component
{
    public required float Pitch { get; init; }

    protected override void OnLateUpdate()
    {
        var shown = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } sticker)
            {
                sticker.LocalPosition = new Vector3(shown++ * Pitch, 0, 0);
            }
        }
    }
}
