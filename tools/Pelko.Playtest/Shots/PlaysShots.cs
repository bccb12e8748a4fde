/*
 * Plays whole scenes against a timetable and shoots them at set moments. Run opens each scene in
 * Programme and hands its moments to Watch, then does the same for the two reward scenes through
 * ShowReward. The papers come last because they are drawn on a view in the reward scene that is
 * still loaded. Stages must be registered before the first scene is opened.
 */
namespace Pelko.Playtest;

/// <summary>The beats of every cut-scene, and the unlock papers.</summary>
public sealed class PlaysShots : ShotScript
{
    /// <summary>
    /// Moments are seconds since the scene was loaded, not gaps between pictures, and have to rise
    /// within each row.
    /// </summary>
    private static readonly (string Name, string Scene, float[] Moments)[] Programme =
    [
        ("intro", SceneNames.Intro, [3, 8.4f, 10, 12, 17, 20, 23.8f, 26, 28.5f, 32.7f, 36.6f, 39.2f, 44.3f, 47, 50, 52.5f]),
        ("prologue", SceneNames.AltIntro, [2, 5, 9.8f, 13]),
        ("nimble", SceneNames.NimbleEnding, [1.4f, 5, 8, 11]),
        ("stout", SceneNames.StoutEnding, [2, 5, 8, 11]),
        ("weird", SceneNames.WeirdEnding, [2, 5, 8, 11]),
        ("basement", SceneNames.BasementEnding, [2, 5.4f, 8, 10]),
        ("mother", SceneNames.MomEnding, [3, 6, 9, 16, 20, 23, 26, 28.3f, 31, 34.5f, 38, 42, 45, 48, 52, 56]),
        ("final", SceneNames.FinalEnding, [4, 8, 11, 13, 17, 21, 24, 28]),
        ("short", SceneNames.MiniCredits, [2, 5]),
        ("credits", SceneNames.Credits, [3, 7, 12, 17, 22, 27, 32, 37]),
    ];

    protected override void Run()
    {
        Stages.Register();
        // Frames of a tenth of a second get through the long scenes in fewer steps.
        Driver.FrameSeconds = 0.1f;
        foreach (var (name, scene, moments) in Programme)
        {
            Open(scene);
            Watch(name, moments);
        }

        ShowReward("bad", goodEnding: false, [4, 6.5f, 11]);
        ShowReward("good", goodEnding: true, [4, 8, 14.5f]);
        var paper = World.FindAll<UnlockImageView>()[0];
        foreach (var unlock in new[] { Unlocks.PelkoTheNimble, Unlocks.EverythingIsTerrible, Unlocks.KrampusCross, Unlocks.BagOTrash })
        {
            paper.UnlockImage(unlock);
            Shoot($"paper-{unlock}".ToLowerInvariant());
        }
    }

    private void ShowReward(string name, bool goodEnding, float[] moments)
    {
        // The ending is settled as the scene loads and can only be read afterwards, so the scene
        // is loaded again until it is the one wanted.
        do
        {
            Open(SceneNames.Unlock);
        }
        while (World.FindAll<PelkoUnlockView>()[0].goodEnding != goodEnding);

        Watch(name, moments);
    }

    private void Open(string scene)
    {
        Scenes.Load(scene);
        // Two frames pass before anyone looks for the scene's views.
        Driver.Step(2);
    }

    private void Watch(string name, float[] moments)
    {
        foreach (var (index, moment) in moments.Index())
        {
            // Runs only for what is left until the moment, so time already spent is not counted
            // twice: after the picture at 3, the one at 8.4 is about 5.4 seconds away.
            Driver.Run(moment - Time.SinceSceneLoad);
            Shoot($"{name}-{index + 1:00}");
        }
    }
}
