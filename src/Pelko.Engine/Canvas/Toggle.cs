namespace Pelko.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised when the state changes, by a click or from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown only while the switch is on.</summary>
    public required Node Tick { get; init; }

    public bool IsOn
    {
        get => Tick.Active;
        set
        {
            if (value != IsOn)
            {
                Tick.Active = value;
                Changed?.Invoke(value);
            }
        }
    }

    private protected override void Activate() => IsOn = !IsOn;
}
