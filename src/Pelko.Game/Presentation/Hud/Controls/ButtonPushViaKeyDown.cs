namespace Pelko.Game;

/// <summary>Lets a key press a canvas button.</summary>
public sealed class ButtonPushViaKeyDown : Component
{
    private long enabledInFrame;

    public required Button button { get; init; }
    public required Key key { get; init; }

    protected override void OnEnable() => enabledInFrame = Time.Frame;

    // Late, and not in its first frame: the key that closes a menu may be the one that opens it.
    protected override void OnLateUpdate()
    {
        if (Input.WasPressed(key) && Time.Frame != enabledInFrame)
        {
            button.Click();
        }
    }
}
