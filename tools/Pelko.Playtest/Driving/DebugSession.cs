namespace Pelko.Playtest;

/// <summary>The first battle of a game launched with the developer tools, and hands to work their menu.</summary>
public sealed class DebugSession
{
    private readonly Driver driver;

    public DebugSession(Driver driver)
    {
        this.driver = driver;
        driver.StartBattle(debug: true);
    }

    /// <summary>The button with this caption on the canvas that is open.</summary>
    public static Button Find(string caption) => World.FindAll<Button>().Single(button => button.Node.Name == caption);

    public void Open() => driver.Press(Key.BackQuote);

    /// <summary>Opens the menu and gives one of its commands.</summary>
    public void Command(string caption)
    {
        Open();
        Click(caption);
    }

    public void Click(string caption) => Click(Find(caption));

    /// <summary>Clicks a control, after scrolling its list to it.</summary>
    public void Click(Component control)
    {
        var rect = control.Node.Get<CanvasRect>();
        control.Node.FindAbove<ScrollList>()?.Offset = -rect.AnchoredPosition.Y - rect.Size.Y;
        driver.Click(control);
        driver.Step();
    }
}
