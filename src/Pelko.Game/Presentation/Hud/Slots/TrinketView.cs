/*
 * Draws a trinket slot through Show and handles its taps, which depend on the current event.
 * During a replacement the tap answers with this slot's index; when idle it uses the trinket the
 * controller holds for that index.
 */
namespace Pelko.Game;

/// <summary>A trinket slot. A tap uses its trinket, or gives it up for a new one.</summary>
public sealed class TrinketView : PelkoElement
{
    public required int trinketIndex { get; init; }
    public required MeshRenderer icon { get; init; }
    public required Node trinketUses { get; init; }
    public required Label trinketUsesCount { get; init; }

    /// <summary>
    /// Null uses hide the counter and leave its text empty; a null trinket gets the blank icon.
    /// </summary>
    public void Show(TrinketElement? trinket, int? uses)
    {
        icon.Material = trinket is null
            ? TrinketIconMaterialManager.GetBlankIconMaterial(lit: false)
            : TrinketIconMaterialManager.IconOf(trinket);
        trinketUses.Active = uses is not null;
        trinketUsesCount.Text = $"{uses}";
    }

    protected override void OnPointerDown()
    {
        if (app.model.paused)
        {
            return;
        }

        if (app.events.Is<TrinketReplaceEvent>())
        {
            app.sounds.Button();
            app.events.SetEvent(new TrinketChosenToReplaceEvent(trinketIndex));
        }
        else if (app.events.Is<IdleEvent>() && trinketIndex < app.sheet.trinkets.Count)
        {
            app.sounds.Button();
            app.controller.GetTrinket(trinketIndex).Use(trinketIndex);
        }
    }
}
