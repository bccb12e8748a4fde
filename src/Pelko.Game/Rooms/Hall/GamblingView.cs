/*
 * Gathers the hall's parts in one place and has no behaviour of its own. Hall elements find it in
 * the world, while cup events go through app.view.gamblingView, which GamblingController.OnStart
 * fills in. CupEvent.Hall throws as long as that is empty.
 */
namespace Pelko.Game;

/// <summary>What stands in the hall. Its display is entered in the game's own view.</summary>
public sealed class GamblingView : Component
{
    public required GamblingCameraView gamblingCameraView { get; init; }
    /// <summary>
    /// HideGUI switches this light and keyLight off as the chapter intro begins, and leaves
    /// resultLight alone.
    /// </summary>
    public required Light fillLight { get; init; }
    public required Light keyLight { get; init; }
    public required Light resultLight { get; init; }
    public required CoinView coinView { get; init; }

    public required CupGamble cupGamble { get; init; }
    public required CupClerkView cupClerkView { get; init; }
    public required CupGameSignView cupGameSignView { get; init; }
    public required GamblingBangView gamblingBangView { get; init; }

    public required WheelView wheelView { get; init; }
    public required WheelSpin wheelSpin { get; init; }
    public required RegisterView wheelRegisterView { get; init; }

    public required Shop shop { get; init; }
    public required ShopClerkView shopClerkView { get; init; }
    public required RegisterView shopRegisterView { get; init; }

    public required IntrosView introsView { get; init; }

    /// <summary>Indexed by <see cref="CharacterSheet.PelkoType"/>.</summary>
    public required IReadOnlyList<SelectPelkoAnimation> pelkos { get; init; }
}
