/*
 * Assembles the title scene in a single pass and wires its parts together. Sound comes first,
 * because the hero choice and the menus both take it; then come the two sets, the menus and the
 * controller that receives references to them all. The box and the prompt are built while the
 * controller is being filled in, as children of the visible set. Nothing is kept here afterwards:
 * the lid moves only when the controller's OpenBoxTrigger reaches the box's animator.
 */
namespace Pelko.Game;

/// <summary>The title scene: one booth with the box and the menus, and another, out of its sight, with the carousel.</summary>
public static class TitleStage
{
    private const float LidPoseTime = 0.1f;

    /// <summary>
    /// BuildBox picks these by position, 0 at first and then 1 and 2, so a pose added or moved here
    /// needs those numbers changed as well.
    /// </summary>
    private static readonly string[] LidPoses = ["closed", "ajar", "open"];

    public static void Build(Scene scene)
    {
        var sound = scene.Add("Sound");
        var sounds = SoundBank.Build(sound);

        // The theme plays on the run's music source, so that the chapter's intro takes over from it.
        var music = MusicPlayers.BuildLevelMusic(sound, "Title");

        var set = new TitleSet(scene);
        var choice = new HeroChoiceSet(scene, sounds, music);
        var menus = new TitleMenus(scene, sounds, music.Source);
        var title = set.Root.Child("Controller").Add(new TitleController
        {
            turnOnDebugKey = PelkoGame.Settings.Debug,
            titleCamera = set.Viewer,
            keyLight = set.KeyLight,
            fillLight = set.FillLight,
            Logo = set.Logo,
            box = BuildBox(set.Root),
            Prompt = BuildPrompt(set.Root),
            chooseCamera = choice.Viewer,
            choosePelko = choice.Chooser,
            selectCharacterView = choice.Chooser.selectCharacterView,
            RunStarter = choice.RunStarter,
            musicSource = music.Source,
            sfxSource = sounds.source,
            menuObject = menus.Root,
            mainMenu = menus.Main,
            optionsMenu = menus.Settings.Page,
            progressMenu = menus.Progress,
            debugMenu = menus.Developer,
            cutsceneMenu = menus.Gallery,
            AchievementList = menus.AchievementList,
            achievementsButton = menus.AchievementsButton,
            signInButton = menus.SignInButton,
            musicSlider = menus.Settings.Music,
            sfxSlider = menus.Settings.Effects,
            togglePostProcess = menus.Settings.PostProcess,
            toggleShadows = menus.Settings.Shadows,
            toggleHighRes = menus.Settings.HighRes,
        });
        // The controller needs the menus and the chooser for its initializer, and they need the
        // controller in return. These two links can therefore be made only now that it exists.
        menus.Bind(title);
        choice.Chooser.titleController = title;
    }

    private static Node BuildBox(Node set)
    {
        var box = set.Child("title_box", new Vector3(0, -1.75f, TitleSet.PropDepth));
        // The poses lie on top of one another and all start hidden, so ShowOnly decides which
        // single one is seen.
        Node[] poses = [.. LidPoses.Select(pose => box.Cutout($"title/box:{pose}", 4.4f).Hidden())];
        poses.ShowOnly(0);
        // One trigger plays both steps: ajar shows at once, and open replaces it after
        // LidPoseTime, 0.1 later.
        return box.With(new Animator()
            .State("Shut")
            .State("Open", _ => Tweens.Sequence().Then(() => poses.ShowOnly(1)).Wait(LidPoseTime).Then(() => poses.ShowOnly(2)))
            .OnTrigger(TitleController.OpenBoxTrigger, to: "Open"));
    }

    private static Node BuildPrompt(Node set)
    {
        var prompt = set.Child("Prompt", new Vector3(0, -3.85f, -0.02f)).Bobbing(0.04f, 4);
        prompt.Plate("hud/notice-plate", new Vector2(5.4f, 0.85f), corner: 0.25f, shading: Shading.Unlit);
        prompt.Label("Click to open the box", 0.3f, color: Palette.Ink);
        return prompt;
    }
}
