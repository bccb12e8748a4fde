/*
 * Slides the button in or out when the current event and the showing flag disagree. A slide-in
 * makes it clickable only on completion, and a hide revokes that at once, so a press on a moving
 * button does nothing. Without cheats a press opens the menu immediately; with them the menu waits
 * for the release, because a hold sets turnOnDebug instead.
 */
namespace Pelko.Game;

/// <summary>Slides in while the game waits for the player, and opens the pause menu.</summary>
public sealed class MenuButtonView : PelkoElement
{
    private const float LongPressDuration = 0.25f;

    /// <summary>A long press opens the debug menu.</summary>
    public bool CheatsEnabled;

    private Vector3 showPosition;
    private Vector3 hidePosition;
    private bool clickable;
    private bool showing;
    private bool checkLongPress;
    private float longPressTimer;
    private Tween? animationTween;

    /// <summary>
    /// Takes the present position as the shown pose, so it must run while the button stands there;
    /// OnStart calls it before moving the button away.
    /// </summary>
    public void GetPoses() => (showPosition, hidePosition) = (Node.LocalPosition, Node.LocalPosition + new Vector3(0.35f, 0, 0));

    public void Show()
    {
        animationTween?.Complete();
        showing = true;
        animationTween = Node.LocalMove(showPosition, 0.25f, Ease.InOutQuad).OnComplete(MakeClickable);
    }

    public void Hide()
    {
        animationTween?.Complete();
        // Cleared after Complete, because completing an unfinished slide-in runs MakeClickable.
        clickable = showing = false;
        animationTween = Node.LocalMove(hidePosition, 0.125f, Ease.InOutQuad);
    }

    public void MakeClickable() => clickable = true;

    public void OpenMenu()
    {
        app.sounds.Unlocked();
        app.controller.PauseMenu(true);
    }

    protected override void OnStart()
    {
        GetPoses();
        Node.LocalPosition = hidePosition;
    }

    protected override void OnUpdate()
    {
        var isWanted = app.events.IsHerosTurn || app.events.Is<GamblingEvent>();
        if (isWanted && !showing)
        {
            Show();
        }
        else if (!isWanted && showing)
        {
            Hide();
        }

        longPressTimer += Time.Delta;
        if (checkLongPress && longPressTimer >= LongPressDuration)
        {
            // Lets a hold act once, and keeps its release from opening the menu as well.
            checkLongPress = false;
            app.controller.debugController?.turnOnDebug = true;
        }
    }

    protected override void OnPointerDown()
    {
        (checkLongPress, longPressTimer) = (clickable && CheatsEnabled, 0);
        if (clickable && !CheatsEnabled)
        {
            OpenMenu();
        }
    }

    protected override void OnPointerUp()
    {
        // The flag is still set only if the hold has not yet fired; clickable is tested again
        // because the button may have begun to hide since the press.
        if (checkLongPress && clickable)
        {
            OpenMenu();
        }

        checkLongPress = false;
    }
}
