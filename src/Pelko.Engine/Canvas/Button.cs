namespace Pelko.Engine;

/// <summary>Calls back when a press begins and ends on it. A copy of a button calls the same callbacks as the original.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    public void Click() => Clicked?.Invoke();

    private protected override void Activate() => Click();
}
