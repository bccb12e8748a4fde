/*
 * Pairs a boss with its label and, when clicked, notifies the app with itself, so that the
 * receiver can read the boss.
 */
namespace Pelko.Game;

/// <summary>An entry of the boss chooser.</summary>
public sealed class DebugBossNameView : PelkoElement
{
    public required CanvasText text { get; init; }

    public BossName bossName { get; private set; }

    public void Show(BossName boss) => (bossName, text.Text) = (boss, boss.ToString());

    public void Select() => app.Notify(PelkoNotification.DebugSelectBoss, this);

    protected override void OnPointerClick() => Select();
}
