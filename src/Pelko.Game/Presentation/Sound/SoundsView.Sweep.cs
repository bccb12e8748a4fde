/*
 * Plays a long list of cues when testSounds is set, so a developer can hear which are wired.
 * OnUpdate sees the flag, clears it and calls Sweep, which starts everything in that one frame
 * without waiting. The hero's cues need a current game model, since they read the hero from it.
 */
namespace Pelko.Game;

// A developer's check that the common cues are wired.
public sealed partial class SoundsView
{
    private const int SweptLaughs = 3;
    private const int SweptHeroes = 6;

    /// <summary>Set it to hear the sweep once, on the next frame.</summary>
    public bool testSounds;

    /// <summary>
    /// Goes through the effects source, so it takes no hero's pitch.
    /// </summary>
    public void PelkoCelebrateTest() => PlayAny(braveCelebrate);

    protected override void OnUpdate()
    {
        if (testSounds)
        {
            // Cleared before the sweep so that one setting gives one run.
            testSounds = false;
            Sweep();
        }
    }

    private void Sweep()
    {
        PlayAll(
            AttackSpellReady, AttackSpellCasting, DefenseSpellReady, DefenseSpellCasting, PuzzleSpellReady, PuzzleSpellCasting,
            MovementPointLost, WildTileAppearing, CurseTileAppearing, CursePuzzleComplete, HeartPuzzleComplete, PoopPuzzleComplete,
            BoogerPuzzleComplete, PeePuzzleComplete, TeethPuzzleComplete, BonePuzzleComplete, EnemyPriming, SpellDisabled, TileDestroyed,
            Blip, Pop, Bip, TadoAttack, SpitAttack, Steam, BagPop, Booger, SmallImpact, DoorOpen, DoorClose,
            PelkoDies, PelkoHurt, PelkoThrow, PelkoHappy, PelkoMoreHappy, PelkoVeryHappy);
        for (var laugh = 0; laugh < SweptLaughs; laugh++)
        {
            PelkoLaugh(laugh);
        }
        PelkoCelebrate();
        // Casts the numbers 0 to 5 to hero types, so it relies on how that enum is numbered. The
        // voice source keeps the last type's pitch until the next line is spoken.
        for (var type = (CharacterSheet.PelkoType)0; (int)type < SweptHeroes; type++)
        {
            ModifyPelkoPitch(type);
            PelkoCelebrate(type);
        }
        PlayAll(PelkoCelebrateTest, WheelSpin, WheelSpinResult, CoinFall, SkullGameWin, SkullGameLose, ItemPurchased, ItemUpgraded);

        static void PlayAll(params Action[] cues) => Array.ForEach(cues, cue => cue());
    }
}
