namespace Pelko.Game;

/// <summary>The attic in which the plays are put on: a sheet pegged on a line, a camera and two lamps.</summary>
public sealed class Attic
{
    private const float SheetWidth = 4.3f;
    private const float FrameWidth = SheetWidth * 1120 / 960;
    private const float WideOpening = 58;
    private const float WideAspect = 16f / 9;

    /// <summary>Where the sheet's middle hangs in the small attic.</summary>
    public static readonly Vector3 SheetPlace = new(0, 2.55f, 4.2f);

    /// <summary>Builds all but the walls, under <paramref name="root"/>; the sheet is centred on <paramref name="sheet"/>.</summary>
    public Attic(Node root, Node sheet, Node camera, Playbill bill)
    {
        Camera = camera.With(new Camera { Background = Palette.Ink, FieldOfView = Opening() });
        root.Add(new AmbientLight { Color = Color.Hex(0x403A4C) });
        KeyLight = root.Lamp(sheet.Position + new Vector3(0, 0.4f, -6), 0x54503F, range: 24, intensity: 1.75f);
        FillLight = root.Lamp(sheet.Position + new Vector3(-1.5f, 0, -5), 0x585460, range: 24);
        Paper = HangSheet(root, sheet, bill);
    }

    public Node Camera { get; }
    public Light KeyLight { get; }
    public Light FillLight { get; }
    public IntroPaperView Paper { get; }

    /// <summary>The small attic, walls and all.</summary>
    public static Attic Furnished(Node root, Node camera, Playbill bill)
    {
        const float Width = 24;
        var room = root.Child("Room", new Vector3(0, 0.8f, SheetPlace.Z));
        room.Tiled("plays/attic-wall", new Vector2(Width, 10), new Vector3(0, 0, 0.5f));
        room.Tiled("title/boards", new Vector2(Width, 6.5f), new Vector3(0, 0, -6), Cutouts.Flat);
        foreach (var side in new[] { -1, 1 })
        {
            room.Prop("plays/trash", 1.5f, new Vector3(3.3f * side, 0, -0.1f), yaw: side < 0 ? 180 : 0);
            room.Cutout("sets/footlight", 0.3f, new Vector3(0.7f * side, 0, -0.2f), pivot: Pivot.Bottom);
            room.Cutout("sets/footlight", 0.3f, new Vector3(2 * side, 0, -0.2f), pivot: Pivot.Bottom);
        }

        return new Attic(root, root.Child("Sheet", SheetPlace), camera, bill);
    }

    /// <summary>A narrower screen sees as far to the sides as a wide one, and more above and below.</summary>
    private static float Opening()
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(WideOpening / 2)) * Math.Max(WideAspect / Screen.Aspect, 1);
        return 2 * float.RadiansToDegrees(MathF.Atan(halfHeight));
    }

    private static IntroPaperView HangSheet(Node root, Node sheet, Playbill bill)
    {
        var video = sheet.Add(new VideoPlayer());
        var size = VideoClip.Frame * SheetWidth / VideoClip.Frame.X;
        sheet.Add(new MeshRenderer(Mesh.Quad(size), new Material { Texture = video.Target }));
        sheet.Cutout("plays/sheet-frame", FrameWidth);

        var canvas = Canvas.Create("Captions");
        root.Attach(canvas.Node);
        var strip = canvas.Child("Strip", new(0, 70), new(1400, 112), Pivot.Bottom);
        strip.Image("plays/caption-strip").Node.Add(new IntroShakeView { amount = 4 });
        var paper = sheet.Add(new IntroPaperView
        {
            video = video,
            voAudio = Track("Voice"),
            fxAudio = Track("Effects"),
            musicAudio = MusicPlayers.BuildTheme(sheet, bill.Score, loop: false, playAtOnce: false),
            CaptionStrip = strip.Node,
            Caption = strip.Fill("Caption", new(70, 22)).Text("", 34, Palette.Ink),
        });
        video.Clip = PuppetPlay.Film(bill, paper);
        return paper;

        AudioSource Track(string name) => sheet.Child(name).Add(new AudioSource { Volume = Options.sfxVolume });
    }
}
