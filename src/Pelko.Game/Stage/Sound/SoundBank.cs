/*
 * Gathers the sound effects and voice lines into one SoundsView with an audio source of its own.
 * Build makes the node, puts the source on it and hands that source to Wire, which fills the view
 * field by field. A sound gets its clips either from Cue, which loads one clip by its bare name,
 * or from Variants, which collects a numbered series. Clips are found by name alone, so the
 * strings in Wire and the names of the baked clips have to change together. The requests are all
 * made while Build runs, not when a sound is first played.
 */
namespace Pelko.Game;

/// <summary>Builds a bank of sound effects with every cue wired to its baked clips.</summary>
public static class SoundBank
{
    /// <summary>
    /// Makes a new node at each call, so a second call gives a second bank with its own source and
    /// its own requests for the clips.
    /// </summary>
    public static SoundsView Build(Node parent)
    {
        var node = parent.Child("Sounds");
        // The inner Add runs first and returns the source that it has put on the node, because
        // Wire needs it for the view. The outer Add then puts the view on the same node, with its
        // fields already filled, and returns it.
        return node.Add(Wire(node.Add(new AudioSource())));
    }

    /// <summary>
    /// Cue adds the folder itself, while Variants wants the whole path: Cue("Pop") asks for
    /// "Cues/Pop", but Variants("Cues/Bip") asks for "Cues/Bip 1" and onwards. To give a single
    /// sound more clips, number its clips, call the other helper and make sure that the field can
    /// hold several. The spreads in the first group copy the clips into whatever collection type
    /// the field declares. The brave, weird and dead voices each have the same eight endings, so a
    /// new kind of line needs clips for all three.
    /// </summary>
    private static SoundsView Wire(AudioSource source) => new()
    {
        source = source,

        movePiece = [.. Variants("Cues/MovePiece")],
        comboExplode = [.. Variants("Cues/ComboExplode")],
        projectileHit = [.. Variants("Cues/ProjectileHit")],
        pelkoHurt = [.. Variants("Cues/PelkoHurt")],
        pelkoThrow = [.. Variants("Cues/PelkoThrow")],
        poop = [.. Variants("Cues/Poop")],
        poopHurt = [.. Variants("Cues/PoopHurt")],
        enemiesHurt = [.. Variants("Cues/EnemiesHurt")],
        enemiesPriming = [.. Variants("Cues/EnemiesPriming")],

        attackSpellReady = Cue("AttackSpellReady"),
        defenseSpellReady = Cue("DefenseSpellReady"),
        puzzleSpellReady = Cue("PuzzleSpellReady"),
        attackSpellCasting = Cue("AttackSpellCasting"),
        defenseSpellCasting = Cue("DefenseSpellCasting"),
        puzzleSpellCasting = Cue("PuzzleSpellCasting"),
        spellDisabled = Cue("SpellDisabled"),
        itemCharged = Cue("ItemCharged"),
        itemFullyCharged = Cue("ItemFullyCharged"),
        itemsCharged = Cue("ItemsCharged"),
        itemUsed = Cue("ItemUsed"),
        tileDestroyed = Cue("TileDestroyed"),
        gulp = Cue("Gulp"),
        wildTileAppearing = Cue("WildTileAppearing"),
        curseTileAppearing = Cue("CurseTileAppearing"),
        bonePuzzleComplete = Cue("BonePuzzleComplete"),
        heartPuzzleComplete = Cue("HeartPuzzleComplete"),
        poopPuzzleComplete = Cue("PoopPuzzleComplete"),
        boogerPuzzleComplete = Cue("BoogerPuzzleComplete"),
        peePuzzleComplete = Cue("PeePuzzleComplete"),
        teethPuzzleComplete = Cue("TeethPuzzleComplete"),
        cursePuzzleComplete = Cue("CursePuzzleComplete"),
        toothUltimate = Cue("ToothUltimate"),
        movementPointGained = Cue("MovementPointGained"),
        movementPointLost = Cue("MovementPointLost"),
        blip = Variants("Cues/Blip"),

        enemySpawned = Cue("EnemySpawned"),
        enemyPriming = Cue("EnemyPriming"),
        enemyManaDrain = Cue("EnemyManaDrain"),
        enemyGulp = Cue("EnemyGulp"),
        steam = Cue("Steam"),
        flyBuzz = Cue("FlyBuzz"),
        pop = Cue("Pop"),
        bip = Variants("Cues/Bip"),
        spitAttack = Variants("Cues/SpitAttack"),
        booger = Variants("Cues/Booger"),
        smallImpact = Variants("Cues/SmallImpact"),
        impact = Variants("Cues/Impact"),
        boom = Variants("Cues/Boom"),
        deathBurst = Variants("Cues/DeathBurst"),
        tadoAttack = Variants("Cues/TadoAttack"),
        bite = Variants("Cues/Bite"),
        kidRoar = Variants("Cues/KidRoar"),
        hiss = Variants("Cues/Hiss"),
        gurgle = Variants("Cues/Gurgle"),
        peepersEyeAttack = Variants("Cues/PeepersEyeAttack"),
        peepersEyeMove = Variants("Cues/PeepersEyeMove"),

        hurl = Cue("Hurl"),
        bygoneGhostAttack = Cue("BygoneGhostAttack"),
        bygoneGhostDesperation = Cue("BygoneGhostDesperation"),
        dukeShrinkFromBig = Cue("DukeShrinkFromBig"),
        dukeShrinkFromMed = Cue("DukeShrinkFromMed"),
        gizzardaDie = Cue("GizzardaDie"),
        pyreFireOut = Cue("PyreFireOut"),
        fireOn = Cue("FireOn"),
        bossDeath = Variants("Cues/BossDeath"),
        bygoneCorpseAttack = Variants("Cues/BygoneCorpseAttack"),
        bygoneGhostDie = Variants("Cues/BygoneGhostDie"),
        dukeAttack = Variants("Cues/DukeAttack"),
        dukeSpawn = Variants("Cues/DukeSpawn"),
        duskAttack = Variants("Cues/DuskAttack"),
        duskDoom = Variants("Cues/DuskDoom"),
        duskTeleport = Variants("Cues/DuskTeleport"),
        gizzardaBlueAttack = Variants("Cues/GizzardaBlueAttack"),
        gizzardaPurpleAttack = Variants("Cues/GizzardaPurpleAttack"),
        gizzardaSpawn = Variants("Cues/GizzardaSpawn"),
        gizzardaFlip = Variants("Cues/GizzardaFlip"),
        peepersAttack = Variants("Cues/PeepersAttack"),
        pyreFlameOn = Variants("Cues/PyreFlameOn"),
        pyreFlameOnLaugh = Variants("Cues/PyreFlameOnLaugh"),
        sangreChestClose = Variants("Cues/SangreChestClose"),
        sangreChestOpen = Variants("Cues/SangreChestOpen"),
        shyHurt = Variants("Cues/ShyHurt"),
        shyMaskHit = Variants("Cues/ShyMaskHit"),

        doorOpen = Cue("DoorOpen"),
        doorClose = Cue("DoorClose"),
        bagPop = Cue("BagPop"),
        unlocked = Cue("Unlocked"),
        itemPurchased = Cue("ItemPurchased"),
        itemUpgraded = Cue("ItemUpgraded"),
        wheelSpin = Cue("WheelSpin"),
        wheelSpinResult = Cue("WheelSpinResult"),
        skullGameWin = Cue("SkullGameWin"),
        skullGameLose = Cue("SkullGameLose"),
        button = Variants("Cues/Button"),
        coinFall = Variants("Cues/CoinFall"),
        fastWoosh = Variants("Cues/FastWoosh"),
        stoutManaDrain = Variants("Cues/StoutManaDrain"),

        braveDies = Variants("Voices/braveDies"),
        braveHurt = Variants("Voices/braveHurt"),
        braveThrow = Variants("Voices/braveThrow"),
        braveHappy = Variants("Voices/braveHappy"),
        braveMoreHappy = Variants("Voices/braveMoreHappy"),
        braveVeryHappy = Variants("Voices/braveVeryHappy"),
        braveLaugh = Variants("Voices/braveLaugh"),
        braveCelebrate = Variants("Voices/braveCelebrate"),
        weirdDies = Variants("Voices/weirdDies"),
        weirdHurt = Variants("Voices/weirdHurt"),
        weirdThrow = Variants("Voices/weirdThrow"),
        weirdHappy = Variants("Voices/weirdHappy"),
        weirdMoreHappy = Variants("Voices/weirdMoreHappy"),
        weirdVeryHappy = Variants("Voices/weirdVeryHappy"),
        weirdLaugh = Variants("Voices/weirdLaugh"),
        weirdCelebrate = Variants("Voices/weirdCelebrate"),
        deadDies = Variants("Voices/deadDies"),
        deadHurt = Variants("Voices/deadHurt"),
        deadThrow = Variants("Voices/deadThrow"),
        deadHappy = Variants("Voices/deadHappy"),
        deadMoreHappy = Variants("Voices/deadMoreHappy"),
        deadVeryHappy = Variants("Voices/deadVeryHappy"),
        deadLaugh = Variants("Voices/deadLaugh"),
        deadCelebrate = Variants("Voices/deadCelebrate"),
    };

    /// <summary>
    /// The name is used without a number, so a clip baked as "Gulp 1" is not the one that
    /// Cue("Gulp") asks for.
    /// </summary>
    private static AudioClip Cue(string name) => AudioClip.Load($"Cues/{name}");

    /// <summary>The clips "name 1", "name 2" and so on, as many as the recipe has variants.</summary>
    private static AudioClip[] Variants(string name)
    {
        // Loaded without a test, so the result has at least one element, and even a sound with a
        // single variant needs its clip numbered 1.
        List<AudioClip> variants = [AudioClip.Load($"{name} 1")];
        // The number asked for is one more than the clips held so far, and the first miss ends the
        // search. With clips 1, 2 and 3, the search for 4 finds null and three are returned. The
        // numbers must have no gap: with 1, 2 and 4, the search stops at 3 and never reaches 4.
        while (AudioClip.Find($"{name} {variants.Count + 1}") is { } next)
        {
            variants.Add(next);
        }
        return [.. variants];
    }
}
