/*
 * Shows one trinket's name and, where it has one, its picture; a click notifies the app with the
 * entry itself, from which the receiver reads the name.
 */
namespace Pelko.Game;

/// <summary>An entry of the trinket picker's list.</summary>
public sealed class DebugTrinketView : PelkoElement
{
    public required CanvasText text { get; init; }
    public required Node icon { get; init; }

    public TrinketName trinketName { get; private set; }

    public void Show(TrinketElement trinket)
    {
        (trinketName, text.Text) = (trinket.enumName, trinket.enumName.ToString());
        // Kept in a local because its texture also decides whether the icon shows.
        var cell = TrinketIconMaterialManager.IconOf(trinket);
        DebugIcons.Paint(icon, cell);

        // The heroes' abilities have no picture.
        icon.Active = cell.Texture is not null;
    }

    public void Select() => app.Notify(PelkoNotification.DebugSelectTrinket, this);

    protected override void OnPointerClick() => Select();
}
