/*
 * Bakes small drawings, sheets and lettering in a throwaway Workshop and checks what comes out. A
 * test writes sources with Draw or Write, runs Bake or Rebake, then reads the index, the pixels or
 * the reported errors. Draw makes a unit one pixel, so SVG coordinates can be compared directly
 * with pixels. SVG counts y downwards while Load counts it upwards, so the same place has a
 * different y in each.
 */
namespace Pelko.Bake.Tests;

public sealed class ArtBakeTests : IDisposable
{
    private const string Red = "<rect width='32' height='32' fill='#F00'/>";
    private const string Blue = "<rect width='32' height='32' fill='#00F'/>";

    private readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void PosesAreStoredPremultipliedAndBottomRowFirst()
    {
        shop.Draw("fly", """
            <g fill='#F00' data-pose='idle'><rect transform='translate(8)' width='8' height='8' opacity='.5'/></g>
            <rect data-pose='hurt' width='32' height='32' fill='#00F'/>
            """, "data-poses='idle hurt'");
        shop.Bake();

        // After the file and its size come a flag and the box that holds ink, as fractions from
        // the bottom left. The square spans x 8 to 16 and the top 8 rows: 8/32 = 0.25, 24/32 =
        // 0.75, 16/32 = 0.5 and 1. The flag is 0 here and 1 for the pose that fills its canvas
        // with opaque colour.
        Assert.Equal(["art/fly@idle.pic", "32", "32", "0", "0.25", "0.75", "0.5", "1"], shop.Index["fly"]);
        // The bare name stands for the first pose listed.
        Assert.Equal(shop.Index["fly"], shop.Index["fly:idle"]);
        // Row 30 from the bottom is row 1 from the top, inside the square. Half opacity gives
        // alpha 80, and red is already multiplied by it: 80, not FF.
        Assert.Equal("80000080", shop.Load("fly")(10, 30));
        Assert.Equal("1", shop.Index["fly:hurt"][3]);
    }

    [Fact]
    public void ASheetPutsItsFirstRowOnTop()
    {
        shop.Draw("tiles/red", Red);
        shop.Draw("other/blue", Blue);
        shop.Write("art/tiles/all.sheet", "# faces\nred -\nother/blue red:grey\n@grey");
        shop.Bake();

        var sheet = shop.Load("tiles/all");
        Assert.Equal(["FF0000FF", "00000000", "0000FFFF", "404040FF"], [sheet(0, 63), sheet(63, 63), sheet(0, 0), sheet(63, 0)]);
        Assert.Equal("404040FF", shop.Load("tiles/all:grey")(0, 63));
    }

    [Theory]
    [InlineData("#203060", 1)]
    [InlineData("#D0E0F0", -1)]
    public void StitchesStandOutFromAnInheritedFill(string fill, int direction)
    {
        shop.Draw("_shared", "<defs><rect id='square' class='felt' width='32' height='32'/></defs>");
        shop.Draw("piece", $"<use href='#square' fill='{fill}'/>");
        shop.Bake();

        var piece = shop.Load("piece");
        int Green(int x, int y) => Convert.FromHexString(piece(x, y))[1];
        // Samples a row near the bottom edge, where the stitching runs, against the plain middle.
        // The direction turns the difference positive for lighter stitches on a dark fill and for
        // darker ones on a light fill.
        var contrasts = Enumerable.Range(8, 16).Select(x => (Green(x, 4) - Green(16, 16)) * direction).ToList();
        Assert.Equal(fill[1..] + "FF", piece(16, 16));
        // A minimum of exactly 0 means that the row has gaps showing the bare fill, and that no
        // pixel differs the wrong way.
        Assert.Equal(0, contrasts.Min());
        Assert.True(contrasts.Max() > 40);
    }

    /// <summary>
    /// A pose's eyes are where the pieces marked as eyes paint, marked themselves or on what holds or places them, less what the pose
    /// draws over them; what is not marked, and a pose that draws no marked piece, paint none.
    /// </summary>
    [Fact]
    public void APosesEyesAreWhereItsMarkedPiecesShow()
    {
        shop.Draw("_shared", "<defs><g id='eye'><circle r='4' fill='#FFF'/></g></defs>");
        shop.Draw("face", """
            <rect width='32' height='32' fill='#F00'/>
            <use data-pose='open' data-eye='' href='#eye' transform='translate(8 8)'/>
            <circle data-pose='open' data-eye='' cx='24' cy='8' r='4' fill='#00F'/>
            <rect data-pose='open' x='18' y='2' width='12' height='5' fill='#0F0'/>
            <circle data-pose='shut' cx='24' cy='8' r='4' fill='#00F'/>
            """, "data-poses='open shut'");

        (int X, int Y)[] places = [(8, 8), (24, 10), (24, 5), (16, 24), (8, 14)];
        byte[] Opacities(string pose)
        {
            var eyes = Eyes.Of(shop.Source(""), shop.Source("art/face.svg"), pose);
            return [.. places.Select(place => eyes.Pixels[(place.Y * eyes.Width + place.X) * 4 + 3])];
        }
        Assert.Equal([255, 255, 0, 0, 0], Opacities("open"));
        Assert.Equal([0, 0, 0, 0, 0], Opacities("shut"));
    }

    [Theory]
    [InlineData("bad.svg", "<g></h>", "does not match")]
    [InlineData("bad.svg", "<path d='M0 0 L oops'/>", "cannot be read")]
    [InlineData("bad.svg", "<circle r='4' fill='#12'/>", "not a colour")]
    [InlineData("bad.svg", "<image/>", "<image>")]
    [InlineData("bad.svg", "<use href='#nowhere'/>", "nowhere")]
    [InlineData("bad.svg", "<g id='loop'><use href='#loop'/></g>", "contains itself")]
    [InlineData("bad.svg", "<g data-pose='hrut'/>", "hrut")]
    [InlineData("bad.sheet", "good absent", "absent")]
    [InlineData("bad.sheet", "good:hurt", "good:hurt")]
    public void ABrokenSourceIsNamedUntilItIsMended(string file, string secondLine, string reason)
    {
        shop.Draw("good", Red);
        shop.Write($"art/{file}", file.EndsWith(".svg") ? $"<svg viewBox='0 0 8 8'>\n{secondLine}</svg>" : $"good\n{secondLine}");

        // The second attempt shows that a failed source is not taken as done: it is reported again
        // though nothing has changed.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var error = Assert.IsType<BakeException>(Assert.Single(Assert.Throws<AggregateException>(shop.Bake).InnerExceptions));
            Assert.StartsWith($"{shop.Source($"art/{file}")}(2): error ", error.ToBuildError());
            Assert.Contains(reason, error.Reason);
        }

        File.Delete(shop.Source($"art/{file}"));
        // Nothing is left to write, because the good picture was already baked during the failed
        // attempts.
        Assert.Empty(shop.Rebake());
        Assert.Contains("good", shop.Index);
    }

    [Fact]
    public void OnlyWhatChangedIsRedone()
    {
        shop.Draw("_shared", $"<g id='bit'>{Red}</g>");
        shop.Draw("alone", "<use href='#bit'/>");
        shop.Draw("member", Red);
        shop.Write("art/grid.sheet", "member");
        shop.Write("settings/plain.txt", "as it is");
        // The atlas comes from the lettering that Workshop puts in each content folder; _shared
        // yields no picture of its own.
        Assert.Equal(["alone", "atlas", "grid", "member"], shop.Rebake());
        Assert.Equal("as it is", File.ReadAllText(shop.Output("settings/plain.txt")));
        // Rebake has just set the pictures' write times far back, so an old picture alone is no
        // reason to bake it again.
        Assert.Empty(shop.Rebake());

        shop.Draw("member", Blue);
        // A sheet is redone along with any picture it places.
        Assert.Equal(["grid", "member"], shop.Rebake());

        File.Delete(shop.Output("art/alone.pic"));
        Assert.Equal(["alone"], shop.Rebake());

        shop.Draw("_shared", $"<g id='bit'>{Blue}</g>");
        shop.Bake();
        Assert.Equal("0000FFFF", shop.Load("alone")(0, 0));

        File.Delete(shop.Source("art/alone.svg"));
        File.Delete(shop.Source("settings/plain.txt"));
        Assert.Empty(shop.Rebake());
        Assert.DoesNotContain("alone", shop.Index);
        Assert.False(File.Exists(shop.Output("art/alone.pic")) || File.Exists(shop.Output("settings/plain.txt")));
    }

    [Fact]
    public async Task ASecondBakeWaitsForTheFirst()
    {
        Task second;
        using (new FileStream(shop.Output(".lock"), FileMode.Create, FileAccess.ReadWrite, FileShare.None))
        {
            second = Task.Run(shop.Bake);
            await Task.Delay(300);
            // The lock file is the single entry allowed, so the waiting bake has written nothing
            // yet.
            Assert.Single(Directory.GetFileSystemEntries(shop.Output("")));
        }

        await second;
        Assert.Contains("lettering/atlas", shop.Index);
    }

    [Fact]
    public void EveryPrintableCharacterHasAGlyphWhereTheMetricsSay()
    {
        shop.Bake();
        var atlas = shop.Load("lettering/atlas");
        var size = int.Parse(shop.Index["lettering/atlas"][1]);
        var glyphs = File.ReadLines(shop.Output("lettering/metrics.txt"))
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split(' ').Select(float.Parse).ToArray())
            .ToDictionary(fields => (char)fields[0], fields => fields[2..]);

        // Maps a point in the glyph's own units to the atlas and returns the alpha there, from 0
        // to 1. Once the code and the field after it are dropped, the first four numbers are the
        // glyph's box and the last four its corners in the atlas. One size scales both axes, so
        // the atlas has to be square.
        float Level(char character, float x, float y)
        {
            var glyph = glyphs[character];
            var u = float.Lerp(glyph[4], glyph[6], (x - glyph[0]) / (glyph[2] - glyph[0]));
            var v = float.Lerp(glyph[5], glyph[7], (y - glyph[1]) / (glyph[3] - glyph[1]));
            return Convert.FromHexString(atlas((int)(u * size), (int)(v * size)))[3] / 255f;
        }

        // The 95 characters run from the space, 32, to the tilde, 126.
        Assert.Equal(Enumerable.Range(' ', 95).Select(code => (char)code), glyphs.Keys.Order());

        // An L has ink along the baseline and none at its top right; its foot's edge is half a stroke above the baseline.
        Assert.InRange(Level('L', 0.5f, 0), 0.62f, 0.67f);
        Assert.InRange(Level('L', 0.5f, 1.25f / 14), 0.47f, 0.53f);
        Assert.Equal(0, Level('L', 0.6f, 1));
    }
}
