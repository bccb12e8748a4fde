namespace Pelko.Game;

/// <summary>The rod that carries a spell's prop. The prop is at its origin and the handle lies along its y axis.</summary>
public sealed class SpellWandView : PelkoElement
{
    /// <summary>Must hold an entry for <see cref="SpellName.None"/>, which serves every spell without one.</summary>
    public required IReadOnlyDictionary<SpellName, Node> spellWandDict { get; init; }

    /// <summary>The wrist that the wand is swung about.</summary>
    public required Node anchor { get; init; }

    public void SetActiveWandObject(SpellName spell, bool active) =>
        spellWandDict.GetValueOrDefault(spell, spellWandDict[SpellName.None]).Active = active;

    protected override void OnCreate() => Node.Active = false;
}
