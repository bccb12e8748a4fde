namespace Pelko.Game;

/// <summary>Stands for a spell slot while a narrow screen's panel is folded away.</summary>
public sealed class IOSSpellTypeView : SpellTypeBadges
{
    public required int index { get; init; }
}
