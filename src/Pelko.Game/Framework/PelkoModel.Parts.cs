/*
 * Links PelkoModel to the other models, which are filled in after construction: Wired makes a link
 * that is read too early throw with the property's name, so set-up has to assign it before its
 * first use.
 */
namespace Pelko.Game;

public sealed partial class PelkoModel
{
    // The models of the other concerns
    public CharacterSheet characterSheet { get => Wired(field); set; }
    public Progression progression { get => Wired(field); set; }
    public MapModel mapModel { get => Wired(field); set; }
    public SpellModel spellModel { get => Wired(field); set; }
    public AIModel aiModel { get => Wired(field); set; }
    public PuzzleModel puzzleModel { get => Wired(field); set; }
    public TrinketModel trinketModel { get => Wired(field); set; }
    public EnemyModel enemyModel { get => Wired(field); set; }
    public BoneGameModel boneGameModel { get => Wired(field); set; }
    /// <summary>
    /// Gives null instead of throwing while unassigned, so readers must test it.
    /// </summary>
    public GamblingModel? gamblingModel { get; set; }
}
