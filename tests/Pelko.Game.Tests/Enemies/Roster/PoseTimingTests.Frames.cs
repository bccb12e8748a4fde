using System.Collections.Concurrent;

namespace Pelko.Game.Tests;

public sealed partial class PoseTimingTests
{
    /// <summary>The crown's picture, in its units: the underside of its band, which rests on the head.</summary>
    private static readonly Vector2[] CrownRests = [new(22, 120), new(43, 118.5f), new(64, 117), new(85, 118.5f), new(106, 120)];

    /// <summary>
    /// An eye shows where it shows for a unit and a half round, in the units of its picture: less is the felt edge of the band, a
    /// third of a pixel on the screen.
    /// </summary>
    private static readonly Vector2[] Nearby = [.. Enumerable.Range(0, 9).Select(step => step == 0 ? Vector2.Zero
        : 1.5f * new Vector2(MathF.Cos(float.Tau * step / 8), MathF.Sin(float.Tau * step / 8)))];

    /// <summary>How many units of eye show a pixel's worth on the screen, where a figure in the back row is some 100 pixels tall.</summary>
    private const int Showing = 5;

    /// <summary>How near the camera the front row stands, and a little nearer.</summary>
    private const float NearestRow = 2.4f;

    /// <summary>How far the crown may rest from the felt of the head, in the units of the head's picture: about its felt edge.</summary>
    private const float Resting = 3;

    /// <summary>
    /// A crowned and blinded champion in every pose it shows, plain and boogered, and in every frame as it idles, primes, strikes,
    /// is hurt and is boogered: its crown keeps its own shape, rests on the head and is never under the band; no eye shows, but
    /// where the band hides it or a drawing in front of the face covers it; and the band reaches no further across than the felt
    /// of the face at the band's own height. The eyes are read from the drawings, as the pieces marked as eyes paint them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Crowned))]
    public void AChampionsMarkersFitItsHeadInEveryFrameOfEveryPose(EnemyName kind)
    {
        var enemy = Place(kind, 1, 2, health: 9);
        enemy.SetChampion(Enemy.ChampionType.DoubleHealth);
        enemy.Init();
        enemy.health = 9;
        AssertMarkersFitInEveryFrame(enemy, kind.ToString(), Piece.FigurePixels, faceApart: false);
    }

    /// <summary>
    /// A boss's band hides the eyes that its pictures mark as a crowned kind's does, in every frame of every pose; all but the Duke's,
    /// which is drawn in his own picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(Banded))]
    public void ABossBlindfoldHidesItsEyesInEveryFrameOfEveryPose(BossName name)
    {
        var boss = Arena.MeetBoss(name);
        AssertMarkersFitInEveryFrame(boss, name.ToString(), BossPixels, faceApart: true);
    }

    public static TheoryData<BossName> Banded => [.. Enum.GetValues<BossName>().Except([BossName.Duke, BossName.Count])];

    /// <param name="faceApart">Whether the face is drawn apart from the head it lies on, so that the head is all that is drawn.</param>
    private void AssertMarkersFitInEveryFrame(Enemy enemy, string kind, float pixels, bool faceApart)
    {
        enemy.Blind(1, animate: false);
        Driver.Run(0.5f);
        var faults = new List<string>();
        var eyed = new HashSet<string>();
        foreach (var (pose, isBoogered) in enemy.figure.Poses.SelectMany(pose => new[] { (pose, false), (pose, true) }).ToList())
        {
            enemy.figure.Show(pose, isBoogered);
            faults.AddRange(MarkerFaults(enemy, $"{pose}{(isBoogered ? ", boogered" : "")}", pixels, eyed, faceApart));
        }
        Assert.True(eyed.Count > 0, $"{kind} marks no eyes in its pictures");

        (string Name, Action<Enemy> Start, float Seconds)[] plays =
        [
            ("idle", enemy => enemy.AnimateIdle(), 2.5f),
            ("primed", enemy => enemy.AnimatePrime(), 1.5f),
            ("striking", Strike, 2.5f),
            ("hurt", enemy => enemy.AnimateHurt(), 1.2f),
            ("boogered", enemy => enemy.Booger(1), 1.5f),
        ];
        foreach (var (name, start, seconds) in plays)
        {
            enemy.Unbooger(gibs: false);
            enemy.AnimateIdle();
            Driver.Run(0.5f);
            start(enemy);
            for (var frame = 1; frame <= MathF.Ceiling(seconds / Driver.FrameSeconds); frame++)
            {
                Driver.Step();
                var shown = enemy.figure.currentSprite?.spriteObject.Name;
                faults.AddRange(MarkerFaults(enemy, $"{name}, frame {frame} ({shown})", pixels, eyed, faceApart));
            }
        }

        // Each fault as it is first seen, and how many frames and poses show it.
        var seen = faults
            .GroupBy(fault => (Scene: fault.Split(':')[0].Split(',')[0], What: string.Join(' ', fault.Split(": ", 2)[^1].Split(' ').Take(5))))
            .Select(group => $"{group.First()} ({group.Count()} times)");
        Assert.True(faults.Count == 0, $"{faults.Count} faults in {kind}:\n{string.Join("\n", seen.Take(16))}");

        void Strike(Enemy enemy)
        {
            if (enemy.attackType != Enemy.AttackType.None)
            {
                Game.events.SetEvent(new PelkoEvent());
                enemy.AnimateAttack();
            }
        }
    }

    /// <summary>What is wrong with the crown and the blindfold on the figure as it stands now.</summary>
    private static IEnumerable<string> MarkerFaults(Enemy enemy, string named, float pixels, HashSet<string> eyed, bool faceApart)
    {
        enemy.blindObject!.Active = true;
        var viewer = Camera.Main?.Node.Position;
        var band = Piece.Of(enemy.blindObject.Children[0]);
        var art = Art(enemy);
        var shown = Drawings(enemy, pixels, art).ToList();
        var crown = enemy.figure.Crown is { } seat ? Piece.Of(seat.Children[0]) : null;
        if (crown is not null && OutOfShape(crown.Node.Parent!) is { } shape)
        {
            yield return $"{named}: the crown is out of shape, {shape.Stretch:0.###} times as wide as drawn, {shape.Skew:0.#}° off square";
        }

        // A strike carries the figure at the camera, nearer than any row stands, and past it; there it is a blur too near to judge.
        if (viewer is { } near && Vector3.Distance(near, band.World(new Vector2(54, 32))) < NearestRow)
        {
            yield break;
        }
        if (crown is not null)
        {
            // The crown stands in front of the band, or else the band may lie over none of it.
            var crownOnBand = Seen(crown, band, viewer);
            var isBehind = viewer is { } camera
                && Vector3.Distance(camera, crown.World(CrownRests[2])) > Vector3.Distance(camera, band.World(crownOnBand(CrownRests[2])));
            var covered = Crown.Outline.Where(point => (isBehind || viewer is null) && Blindfold.Covers(crownOnBand(point))).ToList();
            if (covered.Count > 0)
            {
                yield return $"{named}: the blindfold covers the crown at {string.Join(", ", covered.Take(3))}";
            }
            var crownOn = shown.Select(drawing => (Drawing: drawing, Map: Seen(crown, drawing, viewer))).ToList();
            if (!CrownRests.Any(point => crownOn.Any(under => IsOpaqueNear(under.Drawing, under.Map(point), Resting))))
            {
                var under = crownOn.Select(under => $"{PieceOf(enemy, under.Drawing)} {under.Map(CrownRests[2]):0.#}");
                yield return $"{named}: the crown rests on nothing; its band's middle is at {string.Join(", ", under)}";
            }
        }

        if (shown.Where(drawing => EyesOf(drawing).Length > 0).MaxBy(drawing => drawing.Renderer.Order) is not { } face)
        {
            yield break;
        }
        eyed.Add(PieceOf(enemy, face));

        var inFront = shown.Where(drawing => drawing.Renderer.Order > face.Renderer.Order).ToList();
        var toBand = Seen(face, band, viewer);
        var toFront = inFront.Select(drawing => (Drawing: drawing, Map: Seen(face, drawing, viewer))).ToList();
        var showing = EyesOf(face).Where(eye => Nearby.All(near => Shows(eye + near))).ToList();
        bool Shows(Vector2 eye) => !Blindfold.Hides(toBand(eye)) && !toFront.Any(front => IsOpaque(front.Drawing, front.Map(eye)));
        if (showing.Count >= Showing)
        {
            var (low, high) = (showing.MinBy(eye => eye.Y), showing.MaxBy(eye => eye.Y));
            yield return $"{named}: {showing.Count} units of eye show in {PieceOf(enemy, face)}, from {low:0.#} to {high:0.#}";
        }

        // The band reaches no further across than the felt of the face at the height of each of its ends, give or take the felt
        // edges of both; only the knot and its tails go past.
        const float Felt = 3;
        var bandOnFace = Seen(band, face, viewer);
        foreach (var end in new[] { new Vector2(4, 33), new Vector2(100, 32) }.Select(bandOnFace))
        {
            var felts = faceApart ? shown.Select(drawing => (drawing, Seen(face, drawing, viewer))).ToList() : [(face, place => place)];
            var across = Across(face, end.Y, felts);
            if (across is not var (left, right) || end.X < left - Felt || end.X > right + Felt)
            {
                var drawn = across?.ToString() ?? "nowhere";
                yield return $"{named}: the band ends at {end:0.#} in {PieceOf(enemy, face)}, drawn at that height {drawn}";
            }
        }
    }

    /// <summary>
    /// How far across a drawing's picture, in its units, the felt of these drawings reaches at a height, seen over it as the maps say;
    /// null where there is none.
    /// </summary>
    private static (float Left, float Right)? Across(Piece drawing, float height, List<(Piece Drawing, Func<Vector2, Vector2> Map)> felts)
    {
        var picture = (drawing.Renderer.Mesh.Picture ?? drawing.Renderer.Material.Texture)!;
        var felt = Enumerable.Range(0, (int)picture.Size.X).Select(pixel => (pixel + 0.5f) / drawing.Pixels)
            .Where(x => felts.Any(felt => IsOpaque(felt.Drawing, felt.Map(new Vector2(x, height))))).ToList();
        return felt.Count == 0 ? null : (felt[0], felt[^1]);
    }

    /// <summary>
    /// How the crown's seat is stretched and skewed in the world, where it is: the lengths of the steps across and up it, in the
    /// plane the crown lies in, and how far they are from square. Nothing where they are within a hundredth and a degree.
    /// </summary>
    private static (float Stretch, float Skew)? OutOfShape(Node seat)
    {
        ref readonly var map = ref seat.LocalToWorld;
        var (across, up) = (new Vector3(map.M11, map.M12, map.M13), new Vector3(map.M21, map.M22, map.M23));
        var stretch = across.Length() / up.Length();
        var skew = 90 - float.RadiansToDegrees(MathF.Acos(Vector3.Dot(Vector3.Normalize(across), Vector3.Normalize(up))));
        return MathF.Abs(stretch - 1) > 0.01f || MathF.Abs(skew) > 1 ? (stretch, skew) : null;
    }

    /// <summary>
    /// The place in one cut-out's picture that is seen over a place in another's, as they stand now: along the line of sight from
    /// where the camera stands, or straight through the pictures where there is no camera. Cut-outs are flat and small beside the
    /// distance to the camera, so the way from one picture to the other is affine.
    /// </summary>
    private static Func<Vector2, Vector2> Seen(Piece from, Piece to, Vector3? viewer)
    {
        Vector2 Map(Vector2 place) => SeenAt(from.World(place), to, viewer);
        var start = Map(Vector2.Zero);
        var (across, down) = ((Map(new Vector2(128, 0)) - start) / 128, (Map(new Vector2(0, 128)) - start) / 128);
        return place => start + across * place.X + down * place.Y;
    }

    /// <summary>The place in a cut-out's picture that is seen over a place in the world, as <see cref="Seen"/> finds it.</summary>
    private static Vector2 SeenAt(Vector3 world, Piece to, Vector3? viewer)
    {
        var (origin, normal) = to.Plane();
        if (viewer is { } camera && Vector3.Dot(world - camera, normal) is var along && MathF.Abs(along) > 1e-6f)
        {
            world = camera + (world - camera) * (Vector3.Dot(origin - camera, normal) / along);
        }
        return to.Place(world);
    }

    /// <summary>The name of the kind's picture, which its template is named for, however the enemy placed from it is named.</summary>
    private static string Art(Enemy enemy) => enemy.enemySprites.Subtree().Select(node => node.Find<MeshRenderer>())
        .Select(renderer => (renderer?.Mesh.Picture ?? renderer?.Material.Texture)?.Name.Split(':')[0])
        .First(name => name is not null
            && !name.StartsWith("status/", StringComparison.Ordinal) && !name.StartsWith("fx/", StringComparison.Ordinal))!;

    private static string PieceOf(Enemy enemy, Piece drawing) =>
        (drawing.Node.Parent == enemy.enemySprites ? drawing.Node : drawing.Node.Parent!).Name;

    private static bool IsOpaqueNear(Piece drawing, Vector2 place, float reach) =>
        Enumerable.Range(0, 9).Any(step => IsOpaque(drawing, place + (step == 0 ? Vector2.Zero
            : reach * new Vector2(MathF.Cos(float.Tau * step / 8), MathF.Sin(float.Tau * step / 8)))));

    /// <summary>
    /// The places, a unit apart in its picture's units, where the eyes that a cut-out's drawing paints show: painted from its
    /// source by the bake, as the pieces marked as eyes draw them, less what the drawing paints over them. A cut-out of a sheet
    /// shows one cell at a time, at the place of the first: it shows the eyes of any.
    /// </summary>
    private static Vector2[] EyesOf(Piece drawing)
    {
        var picture = (drawing.Renderer.Mesh.Picture ?? drawing.Renderer.Material.Texture)!;
        var pixels = drawing.Pixels;
        var art = Path.Combine(FindRoot(AppContext.BaseDirectory), "content", "art");
        return PaintedEyes.GetOrAdd(picture.Name, name =>
        {
            var sheet = Path.Combine(art, name + ".sheet");
            if (File.Exists(sheet))
            {
                var folder = Path.GetDirectoryName(name)!;
                return
                [
                    .. File.ReadAllLines(sheet).Select(line => line.Split('#')[0].Trim()).Where(line => line.Length > 0 && line[0] != '@')
                        .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Where(cell => cell != "-")
                        .SelectMany(cell => Painted(cell.Contains('/') ? cell : $"{folder}/{cell}")).Distinct(),
                ];
            }
            return Painted(name);
        });

        Vector2[] Painted(string name)
        {
            var (file, pose) = name.Split(':') is [var path, var named, ..] ? (path, named) : (name, null);
            var source = Path.Combine(art, file + ".svg");
            if (!File.Exists(source))
            {
                return [];
            }
            var eyes = Pelko.Bake.Eyes.Of(Path.GetDirectoryName(art)!, source, pose == "grey" ? null : pose);
            var step = (int)MathF.Round(pixels);
            return
            [
                .. from y in Enumerable.Range(0, eyes.Height / step)
                   from x in Enumerable.Range(0, eyes.Width / step)
                   where eyes.Pixels[((y * step + step / 2) * eyes.Width + x * step + step / 2) * 4 + 3] >= 128
                   select new Vector2(x + 0.5f, y + 0.5f) * step / pixels,
            ];
        }
    }

    private static readonly ConcurrentDictionary<string, Vector2[]> PaintedEyes = [];
}
