/*
 * Binds scene names to the builders that stage them; nothing is built until a builder is called
 * with its scene. The two intros share IntroScene and differ in playbill and controller. The gates
 * and the closing plays share EndingScene.BuildPlain and differ in how their PelkoUnlockController
 * is set.
 */
namespace Pelko.Game;

/// <summary>The programme: which play each cut-scene shows, and what follows it.</summary>
public static class CutsceneStage
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Intro, scene => IntroScene.Build(scene, IntroPlays.Intro, new PelkoIntroController()));
        Scenes.Register(SceneNames.AltIntro, scene => IntroScene.Build(scene, IntroPlays.Prologue, new PelkoAltIntroController()));
        Gate(SceneNames.NimbleEnding, GatePlays.Nimble, Unlocks.PelkoTheNimble, Unlocks.ForlornHollow);
        Gate(SceneNames.StoutEnding, GatePlays.Stout, Unlocks.PelkoTheStout, Unlocks.HallsOfBelial);
        Gate(SceneNames.WeirdEnding, GatePlays.Weird, Unlocks.PelkoTheWeird);
        Gate(SceneNames.BasementEnding, GatePlays.Basement, Unlocks.TheBasement);
        Scenes.Register(SceneNames.MomEnding, MomScene.Build);
        Scenes.Register(SceneNames.Unlock, EndingScene.BuildReward);
        Last(SceneNames.FinalEnding, EndingPlays.Final);
        Last(SceneNames.MiniCredits, CreditPlays.Short);
        Last(SceneNames.Credits, CreditPlays.Long);
    }

    /// <summary>
    /// The controller is made inside the lambda, so each staging gets a fresh one. It is handed the
    /// listed unlocks in order, two for the Nimble gate and one for the Weird.
    /// </summary>
    private static void Gate(string name, Playbill bill, params Unlocks[] shown) => Scenes.Register(
        name, scene => EndingScene.BuildPlain(scene, bill, new PelkoUnlockController { forceUnlock = true, unlockToForce = shown }));

    /// <summary>
    /// Same staging as a gate, but with skipUnlock set and no unlocks listed.
    /// </summary>
    private static void Last(string name, Playbill bill) =>
        Scenes.Register(name, scene => EndingScene.BuildPlain(scene, bill, new PelkoUnlockController { skipUnlock = true }));
}
