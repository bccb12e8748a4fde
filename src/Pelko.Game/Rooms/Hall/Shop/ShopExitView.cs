namespace Pelko.Game;

/// <summary>The way out of a floor's shop room.</summary>
public sealed class ShopExitView : PelkoElement
{
    protected override void OnPointerDown() => app.Notify(PelkoNotification.DoneShopping, this);
}
