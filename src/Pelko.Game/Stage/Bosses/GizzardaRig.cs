using static Pelko.Game.GizzardaBoss;

namespace Pelko.Game;

/// <summary>A turkey that is a witch on one side and a knight on the other, each with the shield of what it resists.</summary>
public static class GizzardaRig
{
    public static EnemyRig Build() => EnemyRig.Ground(new GizzardaBoss(), "bosses/gizzarda", EnemyRig.BossWidth)
        .Shoots(256, 250)
        .Bleeds()
        .Pieces("base")
        .Joint(Trunk, 256, 440, ItemBody, PuzzleBody)
        .Joint($"{Trunk}/{ItemHead}", 256, 280, Heads("item", "Idle", "Hurt", "AttackCringe", "AttackPop", "SpawnCringe", "SpawnPop"))
        .Joint($"{Trunk}/{PuzzleHead}", 256, 280, Heads("puzzle", "Idle", "Hurt", "AttackCringe", "AttackPop", "SpellCringe", "SpellPop"))
        .Pose(Sprite.idle, "itemIdleHead", "puzzleIdleHead")
        .Pose(Sprite.spawncringe, "itemSpawnCringeHead", "puzzleSpellCringeHead")
        .Pose(Sprite.spawnpop, "itemSpawnPopHead", "puzzleSpellPopHead")
        .Pose(Sprite.attackcringe, "itemAttackCringeHead", "puzzleAttackCringeHead")
        .Pose(Sprite.attackpop, "itemAttackPopHead", "puzzleAttackPopHead")
        .Pose(Sprite.hurt, "itemHurtHead", "puzzleHurtHead")
        .Pose(Sprite.spellcringe, "itemSpawnCringeHead", "puzzleSpellCringeHead")
        .Pose(Sprite.spellpop, "itemSpawnPopHead", "puzzleSpellPopHead")
        .Pose(Sprite.boogered, "itemHurtHead", "puzzleHurtHead", "boogers")
        .WhileBoogered(Sprite.boogered)
        .BossMarkers(eyesY: 185, faceWidth: 200, Trunk)
        // Each head draws its eyes higher or lower; the band lies right of the middle, deep enough for the widest, with its knot
        // beyond the right eye.
        .BandDepth(1.8f)
        .EyesAt(new(278, 200), size: 1.17f, pieces: ["itemIdleHead", "puzzleIdleHead"])
        .EyesAt(new(278, 186), size: 1.17f,
            pieces:
            [
                "itemSpawnCringeHead", "puzzleSpellCringeHead", "itemAttackCringeHead", "puzzleAttackCringeHead", "itemHurtHead",
                "puzzleHurtHead",
            ])
        .EyesAt(new(278, 178), size: 1.17f, pieces: ["itemSpawnPopHead", "puzzleSpellPopHead", "itemAttackPopHead", "puzzleAttackPopHead"]);

    private static string[] Heads(string side, params string[] looks) => [.. looks.Select(look => $"{side}{look}Head")];
}
