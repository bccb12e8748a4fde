namespace Pelko.Game;

/// <summary>The attic with the unlock paper hanging out of sight above it.</summary>
public static class EndingScene
{
    /// <summary>A little under the sheet's middle, which leaves room for the captions.</summary>
    private const float EyeHeight = 2.42f;

    /// <summary>A gate's ending, the final one or the credits.</summary>
    public static void BuildPlain(Scene scene, Playbill bill, PelkoUnlockController controller)
    {
        var root = scene.Add("Ending");
        var attic = Attic.Furnished(root, Dolly(root, trackZ: 0.55f, startZ: 0.4f), bill);
        var paper = UnlockPaper.Hang(attic, out var cursor);
        var view = root.Add(new PelkoCutsceneView
        {
            unlockCameraView = attic.Camera,
            introPaperView = attic.Paper,
            keyLight = attic.KeyLight,
            fillLight = attic.FillLight,
            unlockImageView = paper,
            cursorView = cursor,
            soundsView = SoundBank.Build(root),
        });
        root.Add(new PelkoUnlockApplication { view = view, controller = root.Add(controller) });
    }

    /// <summary>The scene that pays a win, with its good and its bad ending.</summary>
    public static void BuildReward(Scene scene)
    {
        var root = scene.Add("Ending");
        var attic = Attic.Furnished(root, Dolly(root, trackZ: -0.25f, startZ: 1), EndingPlays.Good);
        var view = View(root, attic);
        view.badUnlock = PuppetPlay.Film(EndingPlays.Bad, attic.Paper);
        var badMusic = MusicPlayers.BuildTheme(root, EndingPlays.Bad.Score, loop: false, playAtOnce: false);
        root.Add(new PelkoUnlockApplication { view = view, controller = root.Add(new PelkoUnlockController { badMusic = badMusic }) });
    }

    public static PelkoUnlockView View(Node root, Attic attic) => root.Add(new PelkoUnlockView
    {
        unlockCameraView = attic.Camera,
        introPaperView = attic.Paper,
        keyLight = attic.KeyLight,
        fillLight = attic.FillLight,
        unlockImageView = UnlockPaper.Hang(attic, out var cursor),
        cursorView = cursor,
        soundsView = SoundBank.Build(root),
    });

    /// <summary>The views run the camera to fixed places on its track, which is laid so that the sheet then fills the screen.</summary>
    private static Node Dolly(Node root, float trackZ, float startZ) =>
        root.Child("Track", new Vector3(0, 0, trackZ)).Child("Camera", new Vector3(0, EyeHeight, startZ));
}
