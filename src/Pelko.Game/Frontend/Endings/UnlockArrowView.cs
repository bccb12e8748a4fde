namespace Pelko.Game;

/// <summary>The arrow beside an unlock's paper.</summary>
public sealed class UnlockArrowView : PelkoUnlockElement
{
    public const string Next = "next.dialog";

    protected override void OnPointerDown() => app.Notify(Next);
}
