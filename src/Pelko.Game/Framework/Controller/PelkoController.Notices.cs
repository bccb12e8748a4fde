/*
 * Shows short messages over the game: notices, which replace one another, and badges, which are
 * cloned for each showing. Every badge goes through CopyBadge, which leaves the template as it is
 * and hangs the clone under the GUI camera, so several can be up at once.
 */
namespace Pelko.Game;

public partial class PelkoController
{
    /// <summary>Shows a notice in place of any other. Unless it is to hide by itself, it stays until the next.</summary>
    public void GUINotification(string text, GUINotificationView.NotifyType type, SpellElement? spell = null, bool hide = true)
    {
        HideNotifications(false);
        // A type without a view shows nothing, though the earlier notices are hidden by then.
        View.guiSide.notifications.GetValueOrDefault(type)?.ShowNotification(text, spell, hide);
    }

    public void HideNotifications(bool animate)
    {
        foreach (var notice in View.guiSide.notifications.Values)
        {
            notice.HideNotification(animate);
        }
    }

    public void ShowDamageUp() => CopyBadge(View.guiSide.damageUpView).HudAppear();

    public void ShowManaGain() => CopyBadge(View.guiSide.manaGainView).HudAppear();

    public void ShowManaDrain() => CopyBadge(View.guiSide.manaDrainView).HudAppear();

    public void ShowLoseMove() => CopyBadge(View.guiSide.loseMoveView).HudAppear();

    public void ShowDoomed() => CopyBadge(View.guiSide.doomedView).HudAppear();

    public void ShowActionPointGain(int count = 1)
    {
        var badge = CopyBadge(View.guiSide.actionPointGain);
        // The count is set on the clone before it appears.
        badge.SetMoves(count);
        badge.Appear();
        app.sounds.MovementPointGained();
    }

    private T CopyBadge<T>(T badge) where T : Component => badge.Node.Clone(View.GUICamera.Node).Get<T>();
}
