/*
 * Gives each spell, item and board sound a clip field and a method that starts it on the shared
 * source. All but Blip have one fixed clip and go through Play; Blip draws from an array. The
 * methods make no choice by spell category or tile kind, so the caller picks the one that fits.
 * Cues started close together overlap rather than cut each other off.
 */
namespace Pelko.Game;

// The cues of spells, use items and the board.
public sealed partial class SoundsView
{
    public AudioClip? attackSpellReady;
    public AudioClip? defenseSpellReady;
    public AudioClip? puzzleSpellReady;
    public AudioClip? attackSpellCasting;
    public AudioClip? defenseSpellCasting;
    public AudioClip? puzzleSpellCasting;
    public AudioClip? spellDisabled;
    public AudioClip? itemCharged;
    public AudioClip? itemFullyCharged;
    public AudioClip? itemsCharged;
    public AudioClip? itemUsed;
    public AudioClip? tileDestroyed;
    public AudioClip? gulp;
    public AudioClip? wildTileAppearing;
    public AudioClip? curseTileAppearing;
    public AudioClip? bonePuzzleComplete;
    public AudioClip? heartPuzzleComplete;
    public AudioClip? poopPuzzleComplete;
    public AudioClip? boogerPuzzleComplete;
    public AudioClip? peePuzzleComplete;
    public AudioClip? teethPuzzleComplete;
    public AudioClip? cursePuzzleComplete;
    public AudioClip? toothUltimate;
    public AudioClip? movementPointGained;
    public AudioClip? movementPointLost;

    public AudioClip[] blip = [];

    /// <summary>
    /// Ready and casting cues are split by attack, defense and puzzle. They are also apart from
    /// SoundName.SpellReady, whose imported files do not reach them.
    /// </summary>
    public void AttackSpellReady() => Play(attackSpellReady);
    public void DefenseSpellReady() => Play(defenseSpellReady);
    public void PuzzleSpellReady() => Play(puzzleSpellReady);
    public void AttackSpellCasting() => Play(attackSpellCasting);
    public void DefenseSpellCasting() => Play(defenseSpellCasting);
    public void PuzzleSpellCasting() => Play(puzzleSpellCasting);
    public void SpellDisabled() => Play(spellDisabled);
    public void ItemCharged() => Play(itemCharged);
    /// <summary>
    /// Three charge cues stand side by side and none calls another: one item gaining charge, one
    /// item full, and several items charged.
    /// </summary>
    public void ItemFullyCharged() => Play(itemFullyCharged);
    public void ItemsCharged() => Play(itemsCharged);
    public void ItemUsed() => Play(itemUsed);
    public void TileDestroyed() => Play(tileDestroyed);
    public void Gulp() => Play(gulp);
    public void WildTileAppearing() => Play(wildTileAppearing);
    public void CurseTileAppearing() => Play(curseTileAppearing);
    /// <summary>
    /// Seven tile kinds have a completion cue; a new kind needs its own field and method, and a
    /// place in the list in Sweep.
    /// </summary>
    public void BonePuzzleComplete() => Play(bonePuzzleComplete);
    public void HeartPuzzleComplete() => Play(heartPuzzleComplete);
    public void PoopPuzzleComplete() => Play(poopPuzzleComplete);
    public void BoogerPuzzleComplete() => Play(boogerPuzzleComplete);
    public void PeePuzzleComplete() => Play(peePuzzleComplete);
    public void TeethPuzzleComplete() => Play(teethPuzzleComplete);
    public void CursePuzzleComplete() => Play(cursePuzzleComplete);
    public void ToothUltimate() => Play(toothUltimate);
    public void MovementPointGained() => Play(movementPointGained);
    public void MovementPointLost() => Play(movementPointLost);

    public void Blip() => PlayAny(blip);
}
