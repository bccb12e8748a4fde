/*
 * Builds the gambling hall when its scene is loaded. Build makes the root with its model and
 * controller, then the camera, the tent, the three stalls and the set for the chapter intro, and
 * finally gathers their views in one GamblingView. The camera comes before the tent because the
 * tent's doors are wired to its arrows. The cup and shop stalls stand on nodes taken from the
 * camera's poses, whereas the wheel stall is placed in the tent's own space.
 */
namespace Pelko.Game;

/// <summary>The gambling hall: a tent with three booths in an arc, and far beside it the way into the next floor.</summary>
public static class HallScene
{
    private const float HalfWidth = 4.6f;
    private const float Back = -2.2f;
    private const float Front = -8.6f;
    private const float WallHeight = 6;

    /// <summary>
    /// Also registers the shop's heart templates, so that they are known without the hall having
    /// been built.
    /// </summary>
    public static void Register()
    {
        Scenes.Register(SceneNames.Hall, Build);
        ShopStall.Register();
    }

    private static void Build(Scene scene)
    {
        var root = scene.Add("Gambling Hall").With(new GamblingApplication()).With(new GamblingModel());
        var music = MusicPlayers.BuildLevelMusic(root, "Hall");
        music.Source.Volume = Options.musicVolume;
        var controller = root.Add(new GamblingController { levelMusicView = music });
        var camera = HallCamera.Build(scene);
        var tent = BuildTent(scene, camera);
        var cups = new CupStall(Station(tent, GamblingModel.CupStation));
        var wheel = new WheelStall(tent.Child("Wheel Stall"));
        var shop = new ShopStall(Station(tent, GamblingModel.ShopStation));
        // Lowered by GroundY, the height at which the intro's ground lies in this node, so that
        // this ground ends up at world height 0. The heroes below are given the same GroundY and
        // so stand on it.
        var intros = scene.Add("Intros", new Vector3(-31.11f, -IntrosView.GroundY, -19.62f), new Vector3(0, 90, 0));
        var coin = root.Child("Coin").Hidden();
        root.Add(new GamblingView
        {
            gamblingCameraView = camera,
            keyLight = tent.Lamp(new Vector3(0, 2.2f, -6.4f), 0xA89070, range: 12),
            fillLight = tent.Lamp(new Vector3(0, 0.8f, -7), 0x504860, range: 16),
            resultLight = camera.Node.Add(new Light { Color = Color.Hex(0x988868), Range = 8, SpotAngle = 75, Intensity = 0 }),
            coinView = coin.Add(new CoinView { models = [coin.Cutout("hud/coin", 0.22f, shading: Shading.Unlit)] }),
            cupGamble = cups.Table,
            cupClerkView = cups.Clerk,
            cupGameSignView = cups.Sign,
            gamblingBangView = cups.Bang,
            wheelView = wheel.Spin.wheelView,
            wheelSpin = wheel.Spin,
            wheelRegisterView = wheel.Register,
            shop = shop.Shop,
            shopClerkView = shop.Clerk,
            shopRegisterView = shop.Till,
            introsView = IntroStage.Build(intros, camera.Node.Get<Camera>(), controller),
            pelkos = [.. HeroLooks.All.Select(hero => IntroStage.BuildHero(intros, hero, new Vector3(0, IntrosView.GroundY, 3.67f)))],
        });

        // The HUD needs a PelkoApplication to build on, so without a current one the hall is shown
        // without it.
        if (PelkoApplication.Current is { } app)
        {
            HudStage.Build(scene, app);
        }
    }

    /// <summary>The ground under the camera of a station, with +z the way that it looks.</summary>
    private static Node Station(Node tent, int station)
    {
        // Only the height of the camera's pose is dropped. Position and rotation are kept, so a
        // stall built here faces its camera even if the pose in GamblingNavigation is moved.
        var pose = GamblingNavigation.cameraPositions[station];
        return tent.Child($"Station {station}", pose.position with { Y = 0 }, pose.rotation);
    }

    private static Node BuildTent(Scene scene, GamblingCameraView camera)
    {
        var tent = scene.Add("Tent").With(new AmbientLight { Color = new Color(0.42f, 0.38f, 0.46f) });
        // The floor starts at Front and runs to Back: 9.2 wide and -2.2 - -8.6 = 6.4 deep.
        tent.Tiled("hall/ground", new Vector2(2 * HalfWidth, Back - Front), new Vector3(0, 0, Front), Cutouts.Flat);
        Drape(tent.Child("Back", new Vector3(0, 0, Back)), 2 * HalfWidth);
        foreach (var side in new[] { -1, 1 })
        {
            // The side walls are centred at z = -5.4 and turned by 90 degrees in opposite senses,
            // so that local -z points into the tent on both.
            var wall = tent.Child("Side", new Vector3(HalfWidth * side, 0, (Back + Front) / 2), new Vector3(0, 90 * side, 0));
            Drape(wall, Back - Front);
            // Multiplying by side cancels the opposite turns: both doors end up 0.3 nearer the
            // front, at z = -5.7. Each door shares the navigation of the arrow on its own side.
            wall.Cutout("hall/door", 1.4f, new Vector3(0.3f * side, 0, -0.01f), pivot: Pivot.Bottom)
                .With(new BoxCollider { Center = Vector3.UnitY, Size = new Vector3(1.4f, 2, 0.05f) })
                .With(new ExitSignView { Arrow = side < 0 ? camera.leftArrow : camera.rightArrow });
        }

        return tent;
    }

    /// <summary>
    /// Dresses a wall in layers, each a few thousandths nearer to the viewer, so that they do not
    /// lie in the same plane: wall at 0, bulbs at -0.002, valance at -0.004.
    /// </summary>
    private static void Drape(Node wall, float length)
    {
        const float TwinkleTime = 0.6f;
        wall.Tiled("hall/wall", new Vector2(length, WallHeight));
        wall.Strip("hall/valance", length, new Vector3(0, 3.2f, -0.004f));
        Node[] bulbs = [Bulbs(1), Bulbs(2)];
        // Two rows of bulbs lie on the same spot and just one is shown: the first while time is
        // below 0.5, then the second, in a loop of length 1.2.
        wall.Add(new Animator().State("Twinkle", 2 * TwinkleTime, (_, time) => bulbs.ShowOnly(time < 0.5f ? 0 : 1), loops: true));

        Node Bulbs(int pose)
        {
            var row = wall.Strip($"hall/bulbs:{pose}", length, new Vector3(0, 2.65f, -0.002f));
            row.Material.Shading = Shading.Unlit;
            return row;
        }
    }
}
