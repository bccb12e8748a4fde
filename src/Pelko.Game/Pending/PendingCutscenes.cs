/*
 * Registers a brief substitute for each listed cutscene that has no scene yet: a start notice,
 * then the title.
 */
namespace Pelko.Game;

public static class PendingCutscenes
{
    public static void Register()
    {
        // Except leaves scenes that are already registered alone, so call this after the real
        // ones; ToList settles the selection before the loop starts registering.
        foreach (var name in new[] { SceneNames.Intro, SceneNames.AltIntro, SceneNames.Credits, SceneNames.MiniCredits, SceneNames.NimbleEnding, SceneNames.StoutEnding, SceneNames.WeirdEnding, SceneNames.BasementEnding, SceneNames.MomEnding, SceneNames.FinalEnding }.Except(Scenes.Names).ToList())
        {
            Scenes.Register(name, _ => Tweens.After(0.1f, () =>
            {
                VideoPlayerEvents.NotifyStart();
                LoadingController.FindOrCreate().loadScene(SceneNames.Title);
            }));
        }
    }
}
