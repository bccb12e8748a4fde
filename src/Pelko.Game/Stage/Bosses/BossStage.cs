/*
 * Fills the application's view with the sign and the hidden bosses, each built by its own rig. The
 * ghost is made first, because the Bygone's rig takes it, and it stays out of the list.
 */
namespace Pelko.Game;

/// <summary>The bosses, which wait in the game scene switched off, and their sign.</summary>
public static class BossStage
{
    public static void Register()
    {
        LoafRig.Register();
        ShyGalRig.Register();
    }

    public static void Build(Scene scene, PelkoApplication app)
    {
        app.view.bossSignView = BossSignStage.Build(scene);
        var ghost = scene.Add(BygoneGhostRig.Build().Root.Named("Bygone Ghost").Hidden()).Get<Boss>();
        // This order isn't that of BossBills: index 3 is Dusk here but Sangre there. Match the two
        // by bossName, not by index.
        app.view.bosses =
        [
            Add(scene, BossName.Loaf, LoafRig.Build()),
            Add(scene, BossName.Duke, DukeRig.Build()),
            Add(scene, BossName.Peeper, PeeperRig.Build()),
            Add(scene, BossName.Dusk, DuskRig.Build()),
            Add(scene, BossName.Gibs, GibsRig.Build()),
            Add(scene, BossName.ShyGal, ShyGalRig.Build()),
            Add(scene, BossName.Sangre, SangreRig.Build()),
            Add(scene, BossName.Pyre, PyreRig.Build()),
            Add(scene, BossName.Gizzarda, GizzardaRig.Build()),
            Add(scene, BossName.Bygone, BygoneRig.Build(ghost)),
        ];
    }

    private static Boss Add(Scene scene, BossName name, EnemyRig rig)
    {
        // The name and health set below replace whatever the rig gave the boss.
        var boss = scene.Add(rig.Root.Named(name.ToString()).Hidden()).Get<Boss>();
        (boss.bossName, boss.health) = (name, BossTuning.HealthOf(name));
        return boss;
    }
}
