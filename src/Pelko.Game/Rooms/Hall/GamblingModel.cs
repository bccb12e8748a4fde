namespace Pelko.Game;

/// <summary>The state of one visit to the hall.</summary>
public sealed class GamblingModel : PelkoElement
{
    public const int CupStation = 0;
    public const int WheelStation = 1;
    public const int ShopStation = 2;

    /// <summary>For each item stand, a hidden copy of what stood there before the purchase under way.</summary>
    public readonly List<TrinketPickupView?> lastShopState = [];

    /// <summary>The prick that has been paid for and waits for its spell.</summary>
    public PrickTrinket? prick;
    public Sequence? lightAnimation;
    public int selectedCup;
    public WheelView.WheelSlices[] wheelSlices = [];
    public int cameraAt = WheelStation;
    public bool isLeaving;

    public CharacterSheet characterSheet { get => Wired(field); set; }
}
