namespace Pelko.Game;

/// <summary>A spell or trinket on offer.</summary>
public interface IPickup
{
    Node Node { get; }

    void SetClickable(bool clickable);

    /// <summary>Gives the item to the hero.</summary>
    void Acquire();

    /// <summary>Leaves the offer; it takes no press from then on.</summary>
    void HopAndDisappear();
}
