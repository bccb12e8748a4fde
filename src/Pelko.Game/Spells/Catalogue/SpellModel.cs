using static Pelko.Game.SpellElement;

namespace Pelko.Game;

/// <summary>The catalogue of spells, and the state of the cast that is under way.</summary>
public sealed partial class SpellModel : PelkoElement
{
    private static readonly Lazy<Dictionary<SpellName, Type>> classes = new(FindClasses);

    public readonly Dictionary<SpellName, ManaSize> resizedSpells = [];

    public SpellElement? currentSpell;

    /// <summary>True from the payment until the spell is resolved or cancelled.</summary>
    public bool spellQueued;

    public int currentSpellIndex;

    public SpellMaterial[] spellMaterial { get; init; } = [];

    public IReadOnlyDictionary<SpellName, string> spellKA => Titles;

    public IReadOnlyDictionary<string, SpellName> spellNames => field ??= Titles.Keys.ToDictionary(name => name.ToString());

    /// <summary>A new object of every spell; <see cref="Make"/> builds just one.</summary>
    public Dictionary<SpellName, SpellElement> spells => Titles.Keys.ToDictionary(name => name, Make);

    /// <summary>A new spell, which has no cost until it is given one.</summary>
    public SpellElement Make(SpellName name)
    {
        var spell = (SpellElement)Activator.CreateInstance(classes.Value[name])!;
        spell.manaSize = resizedSpells.GetValueOrDefault(name, spell.manaSize);
        return spell;
    }

    public void ClearSpell() => (currentSpell, spellQueued) = (null, false);

    /// <summary>The icon sheet of a category, in colour or greyed.</summary>
    public Material? Icon(SpellCategory category, bool active) =>
        Array.Find(spellMaterial, entry => entry.category == category) is { } found ? (active ? found.active : found.inactive) : null;

    /// <summary>Shows a spell's icon on a node whose mesh covers one cell of an icon sheet.</summary>
    public void ShowIcon(Node icon, SpellElement spell)
    {
        icon.Material.Texture = Icon(spell.category, active: true)?.Texture;
        icon.Material.Offset = spell.IconPosition;
    }

    private static Dictionary<SpellName, Type> FindClasses() =>
        Titles.Keys.ToDictionary(name => name, name => Type.GetType($"{typeof(SpellElement).Namespace}.{name}Spell", throwOnError: true)!);
}
