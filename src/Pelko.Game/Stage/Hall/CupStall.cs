/*
 * Builds the cup game's booth under a station node, whose +z points the way the camera looks, so a
 * smaller z is nearer to the player. The constructor does the work in one pass and leaves four
 * handles, Table, Clerk, Sign and Bang, which HallScene passes on to the GamblingView. BuildCups
 * and BuildFly make the parts that are needed several times. The sign and the bang start hidden.
 */
namespace Pelko.Game;

/// <summary>The toad's booth, his table and the three skull cups.</summary>
public sealed class CupStall
{
    private const float CupScale = 1.45f;
    private const float CupPitch = 0.33f;

    /// <summary>Where the middle cup rests, in the space that the cups' lifted poses are given in.</summary>
    private static readonly Vector3 MiddleCup = new(0.46f, -0.1f, 0);
    /// <summary>
    /// A half turn about the vertical. It is applied to the row of cups and again to each cup, so
    /// the two cancel and the pictures face as the station does.
    /// </summary>
    private static readonly Vector3 About = new(0, 180, 0);

    public CupStall(Node station)
    {
        station.Prop("hall/booth:cups", 2.6f, new Vector3(0, 0, 2.45f));
        station.Prop("hall/cup-table", 1.9f, new Vector3(0, 0, 1.8f));
        var clerk = station.Child("Clerk", new Vector3(0, 0.6f, 2.15f));
        Clerk = clerk.Add(new CupClerkView
        {
            Frames = clerk.Frames<CupClerkView.Sprite>("hall/cup-clerk", 1.1f),
            fly1 = BuildFly(station, new Vector3(-0.8f, 1.15f, 2.2f), 0.14f),
            fly2 = BuildFly(station, new Vector3(0.8f, 1.05f, 2.2f), 0.17f),
        });

        // StoodUp returns two nodes: the outer one goes to the view, to be squashed, and the
        // pictures hang on the inner face, which undoes the outer tilt.
        var (sign, signFace) = station.StoodUp("Sign", new Vector3(0, 1.98f, 2.4f));
        signFace.Cutout("hall/sign:cups", 1.25f);
        Sign = sign.Hidden().Add(new CupGameSignView());

        var (bang, bangFace) = station.StoodUp("Bang", new Vector3(0, 0.42f, 1.3f));
        bangFace.Cutout("hall/bang", 1.05f, shading: Shading.Unlit);
        var notice = bangFace.Label("", 0.06f, color: Palette.Ink, box: new Vector2(0.66f, 0.2f));
        Bang = bang.Hidden().Add(new GamblingBangView { textObject = notice });

        // Shared by the "Pick a cup!" plate and the play plate, which therefore occupy the same
        // spot.
        var promptPlace = new Vector3(0, 0.33f, 1.76f);
        var table = station.Child("Table")
            .With(new BoxCollider { Center = new Vector3(0, 0.55f, 1.5f), Size = new Vector3(1.5f, 1, 0.1f) });
        var pickPrompt = table.Plate("hud/notice-plate", new Vector2(0.85f, 0.22f), promptPlace, shading: Shading.Unlit);
        pickPrompt.Label("Pick a cup!", 0.08f, color: Palette.Ink);
        Table = table.With(new CupGamePenniesView()).Add(new CupGamble
        {
            cups = BuildCups(station),
            registerView = station.Register(new Vector3(1.2f, 0, 1.9f)),
            PlayPrompt = table.PlayPlate("Play", CupGamble.Price, 0.8f, promptPlace),
            PickPrompt = pickPrompt,
        });
    }

    public CupGamble Table { get; }
    public CupClerkView Clerk { get; }
    public CupGameSignView Sign { get; }
    public GamblingBangView Bang { get; }

    private static SkullCup[] BuildCups(Node station)
    {
        // Offsets the row so that the middle cup lands at the station's x = 0 and height 0.73. The
        // half turn negates x: 0.46 * 1.45 = 0.667 for the row, less the same 0.667 for the cup,
        // gives 0. Change MiddleCup or CupScale and the row follows.
        var row = station.Child("Cups", new Vector3(MiddleCup.X * CupScale, 0.73f - MiddleCup.Y * CupScale, 1.5f), About);
        row.LocalScale = new Vector3(CupScale);
        return [.. Enumerable.Range(0, 3).Select(position =>
        {
            // Subtracting from Middle makes up for the row's half turn: the cup one place before
            // the middle gets local x 0.46 + 0.33 = 0.79, which comes out 0.33 * 1.45, about 0.48,
            // to the negative side in the station.
            var cup = row.Child("Cup", MiddleCup + new Vector3((CupGamble.Middle - position) * CupPitch, 0, 0), About);
            cup.Cutout("hall/cup", 0.26f, new Vector3(0, -0.1f, 0.02f), pivot: Pivot.Bottom);
            cup.Add(new BoxCollider { Center = new Vector3(0, 0.05f, 0), Size = new Vector3(0.3f, 0.34f, 0.05f) });
            return cup.Add(new SkullCup());
        })];
    }

    /// <summary>
    /// The frames follow the clerk's own Sprite enum, so the fly's picture needs a pose for each
    /// name in it, and a frame index means the same for both.
    /// </summary>
    private static CupFlyView BuildFly(Node station, Vector3 at, float switchTime)
    {
        var fly = station.Child("Fly", at);
        return fly.Add(new CupFlyView { Frames = fly.Frames<CupClerkView.Sprite>("hall/cup-fly", 0.34f), switchTime = switchTime });
    }
}
