namespace Pelko.Game.Tests;

public sealed class HeartsTests : HudTest
{
    // Four containers. R and r are a whole and a half red heart, S and s soul hearts, and a dot an empty container.
    [Theory]
    [InlineData(3.5f, 0, 1, 0, "RRRR")]
    [InlineData(4, 0.5f, -1, 0, "RRRr")]
    [InlineData(1, 0, 0, 0.5f, "R...s")]
    [InlineData(2.5f, 0, 0, 5, "RRr.SS")]
    [InlineData(0.5f, 0, -1, 0, "....")]
    public void HealthChangesKeepTheirLimitsAndShowInTheRow(float red, float soul, float change, float soulChange, string row)
    {
        Start();
        (Game.sheet.pelkoBaseInfo.hitPoints, Game.sheet.hitPoints, Game.sheet.soulHearts) = (4, red, soul);

        Hero.Hearts.modifyHealth(change, soulChange);
        Driver.Run(3);

        Assert.Equal(row, string.Concat(Game.view.hearts.heart.Where(heart => heart.Node.Active).Select(Letter)));
        Assert.InRange(Game.sheet.hitPoints, 0, 4);
        Assert.True(Game.events.Is<IdleEvent>());
    }

    /// <summary>A piece speeds up as it falls, and keeps that speed for its next fall: a heart that is lost again sheds faster.</summary>
    [Fact]
    public void APieceThatFallsAgainFallsFaster()
    {
        Start();
        var piece = Game.view.hearts.heart[2].fullHeart.Node;
        var falls = Enumerable.Range(0, 2).Select(_ =>
        {
            Game.sheet.hitPoints = 2.5f;
            Hero.Hearts.UpdateHearts();
            var start = Time.Elapsed;
            Driver.RunUntil(() => !piece.Active, 5);
            Game.sheet.hitPoints = 3;
            Hero.Hearts.UpdateHearts();
            return Time.Elapsed - start;
        }).ToList();

        Assert.InRange(falls[1], 0, falls[0] - 0.15f);
        Assert.True(piece.Active);
    }

    /// <summary>
    /// A heart that empties loses its shown pieces at once, and they go on falling out of sight until they are back at rest, whether
    /// the heart was full or half or a whole was still tumbling off it.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(2.5f, 0, 2)]
    [InlineData(2.5f, 0.5f, 2)]
    public void AnEmptiedHeartShedsItsPiecesOutOfSight(float before, float seconds, int pieces)
    {
        Start();
        var heart = Game.view.hearts.heart[2];
        foreach (var hitPoints in new[] { 3, before })
        {
            (Game.sheet.pelkoBaseInfo.hitPoints, Game.sheet.hitPoints) = (4, hitPoints);
            Hero.Hearts.UpdateHearts();
        }
        Driver.Run(seconds);
        var shed = new[] { heart.halfHeart, heart.fullHeart }.Where(piece => piece.Node.Active).ToList();

        Game.sheet.hitPoints = 2;
        Hero.Hearts.UpdateHearts();
        Assert.Equal(pieces, shed.Count);
        Assert.All(shed, piece => Assert.Equal((false, true), (piece.Node.Active, piece.IsFalling)));

        Driver.RunUntil(() => shed.TrueForAll(piece => !piece.IsFalling), 5);
        Assert.All(shed, piece => Assert.Equal((false, Vector3.Zero), (piece.Node.Active, piece.Node.LocalPosition)));
    }

    /// <summary>A second row follows the real one child for child, down to which pieces of each heart show.</summary>
    [Fact]
    public void ACopiedRowShowsWhatTheRealOneShows()
    {
        Start();
        var copy = new Node("Copy");
        foreach (var heart in Enumerable.Range(0, CopyHeartsController.MirroredHearts))
        {
            var place = copy.Child($"Heart {heart}");
            Enumerable.Range(0, 4).ToList().ForEach(piece => place.Child($"Piece {piece}"));
        }
        copy.Add(new CopyHeartsController { realHearts = Game.view.hearts });
        copy.Spawn();
        Game.sheet.hitPoints = 1.5f;
        Hero.Hearts.UpdateHearts();
        Driver.Run(0.5f);

        string Looks(Node row) => string.Join(' ', row.Children.Take(CharacterSheet.MostHearts).Select(heart =>
            $"{heart.LocalPosition}{heart.LocalRotation}:{string.Concat(CopyHeartsController.MirroredPieces.Select(piece =>
                $"{heart.Children[piece].LocalPosition}{(heart.Children[piece].Active ? '+' : '-')}"))}"));
        Assert.Equal(Looks(Game.view.hearts.Node), Looks(copy));
        Assert.Contains('-', Looks(copy));
        Assert.All(Game.view.hearts.heart, heart => Assert.Equal(
            [heart.halfHeart.Node, heart.fullHeart.Node], CopyHeartsController.MirroredPieces.Select(piece => heart.Node.Children[piece])));
    }

    private static char Letter(HeartController heart) =>
        (heart.container.Active ? "Rr." : "Ss?")[heart.fullHeart.Node.Active ? 0 : heart.halfHeart.Node.Active ? 1 : 2];
}
