/*
 * Forms the display part of PelkoController: panels, notifications and signs for gains and losses.
 * The bodies are empty, so a caller's sequence runs straight through them with nothing drawn and
 * no state changed.
 */
namespace Pelko.Game;

public partial class PelkoController
{
    public void ShowGUI() { }
    public void HideGUI(bool forceOffscreen = false) { }
    public void IOSShowGUI() { }
    public void IOSHideGUI() { }
    public void ForceGUIOnScreen() { }
    public void HideEndTurnSign() { }
    public void HideNotifications(bool animate) { }
    public void ShowManaGain() { }
    /// <summary>
    /// The spell may be null, so a message need not belong to one.
    /// </summary>
    public void GUINotification(string text, GUINotificationView.NotifyType type, SpellElement? spell, bool hide) { }
    public void ShowDamageUp() { }
    public void ShowActionPointGain(int count) { }
    public void ShowLoseMove() { }
}
