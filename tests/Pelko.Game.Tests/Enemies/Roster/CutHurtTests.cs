namespace Pelko.Game.Tests;

/// <summary>What a hurt that something else cuts short leaves behind on the figure once that has settled.</summary>
public sealed class CutHurtTests : SpellFixture
{
    private const float Frame = 0.01f;

    /// <summary>What cuts the hurt short, a moment into its lean back.</summary>
    public enum Cut
    {
        Idle,
        Prime,
        Boogers,

        /// <summary>The spell that calms a primed enemy.</summary>
        Peace,
    }

    public static TheoryData<EnemyName, Cut> Cases()
    {
        var cases = new TheoryData<EnemyName, Cut>();
        // Every kind leans when hurt but the stone, which keeps still, and the pile, which nothing but its own end cuts short: it has
        // no idle or primed animation, and a booger is a blow to it.
        foreach (var kind in EnemyModel.Kinds.Except([EnemyName.Stone, EnemyName.Shit]))
        {
            foreach (var cut in Enum.GetValues<Cut>())
            {
                cases.Add(kind, cut);
            }
        }
        return cases;
    }

    /// <summary>
    /// Once settled, the rig and every piece in sight lean and squash over a few rounds of their loops just as they do when nothing
    /// was cut short: no lean about the width and no squash stays behind.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void AHurtCutShortLeavesNoLastingLeanOrScale(EnemyName kind, Cut cut)
    {
        var plain = Watch(kind, cut, hurt: false);
        Game.controller.DespawnEnemies();
        Game.model.aiModel.ResetBattlefield();
        Driver.Run(1);
        var cutShort = Watch(kind, cut, hurt: true);

        Assert.Equal(plain.Keys.Order(), cutShort.Keys.Order());
        Assert.All(plain, pair =>
        {
            var (piece, (low, high, lean)) = (pair.Key, pair.Value);
            var (cutLow, cutHigh, cutLean) = cutShort[piece];
            Assert.True(
                Vector3.Distance(low, cutLow) < 0.03f && Vector3.Distance(high, cutHigh) < 0.03f && MathF.Abs(lean - cutLean) < 2,
                $"{piece}: scales {low} to {high} and lean {lean} uncut, {cutLow} to {cutHigh} and {cutLean} cut");
        });
    }

    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    /// <summary>Whether anything drawn on the node is in sight; what is hidden may keep any shape until it is shown again.</summary>
    private static bool Shows(Node node) => node.Subtree().Any(part => part.IsActiveInTree && part.Components.OfType<MeshRenderer>().Any());

    /// <summary>The least and most scale and the most lean about the width of the rig and each piece, once all has settled.</summary>
    private Dictionary<string, (Vector3 Low, Vector3 High, float Lean)> Watch(EnemyName kind, Cut cut, bool hurt)
    {
        const float Moment = 0.05f;
        const float Settle = 2;
        const float Rounds = 5;
        Driver.FrameSeconds = Frame;
        var enemy = Place(kind, 1, 1, health: 9);
        Driver.Run(1);
        if (cut == Cut.Peace)
        {
            enemy.Prime();
            Driver.Run(1);
        }
        if (hurt)
        {
            enemy.AnimateHurt();
        }
        Driver.Run(Moment);
        switch (cut)
        {
            case Cut.Idle:
                enemy.AnimateIdle();
                break;
            case Cut.Prime:
                enemy.AnimatePrime();
                break;
            case Cut.Boogers:
                enemy.Booger(1);
                break;
            default:
                var peace = Hold(SpellName.Peace);
                Game.model.mana = Mana.Each(_ => Mana.Limit);
                Assert.True(peace.CastSpell());
                break;
        }

        var watched = new Dictionary<string, (Vector3 Low, Vector3 High, float Lean)>();
        Driver.Run(Settle);
        Look(Rounds);
        if (cut == Cut.Boogers)
        {
            enemy.Unbooger(gibs: false);
            Driver.Run(Settle);
            Look(Rounds);
        }
        return watched;

        void Look(float seconds)
        {
            var pieces = enemy.enemySprites.Subtree().Where(node => node == enemy.enemySprites || enemy.figure.Find(node.Name)?.spriteObject == node);
            for (var elapsed = 0f; elapsed < seconds; elapsed += Frame)
            {
                foreach (var piece in pieces.Where(Shows))
                {
                    var (scale, lean) = (piece.LocalScale, MathF.Abs(Signed(piece.LocalAngles.X)));
                    watched[piece.Name] = watched.TryGetValue(piece.Name, out var seen)
                        ? (Vector3.Min(seen.Low, scale), Vector3.Max(seen.High, scale), Math.Max(seen.Lean, lean))
                        : (scale, scale, lean);
                }
                Driver.Step();
            }
        }
    }
}
