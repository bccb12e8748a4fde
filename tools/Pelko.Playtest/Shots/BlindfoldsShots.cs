namespace Pelko.Playtest;

/// <summary>
/// A page for every kind that can be crowned and for every boss: each of its poses at rest, crowned and blindfolded, in a row as
/// it shows plain and in a row as it shows boogered, large enough to see whether the band covers the eyes and leaves the crown whole;
/// then crowned alone, to see that the crown sits on the head without the band as well.
/// </summary>
public sealed class BlindfoldsShots : ShotScript
{
    protected override void Run()
    {
        EnemyStage.Register();
        BossStage.Register();
        EnemyName[] crownable = [.. Enum.GetValues<EnemyName>().Except([EnemyName.None, EnemyName.Count, EnemyName.Shit, EnemyName.Stone, EnemyName.Tutorial])];
        foreach (var kind in crownable)
        {
            Page(kind.ToString().ToLowerInvariant(), () => Templates.Build(EnemyModel.TemplateOf(kind)), 1.15f, 1.45f);
        }

        (string Name, Func<Node> Build)[] bosses =
        [
            ("loaf", () => LoafRig.Build().Root),
            ("duke", () => DukeRig.Build().Root),
            ("peeper", () => PeeperRig.Build().Root),
            ("dusk", () => DuskRig.Build().Root),
            ("gibs", () => GibsRig.Build().Root),
            ("shy-gal", () => ShyGalRig.Build().Root),
            ("sangre", () => SangreRig.Build().Root),
            ("pyre", () => PyreRig.Build().Root),
            ("gizzarda", () => GizzardaRig.Build().Root),
            ("bygone", () => BygoneRig.Build(BygoneGhostRig.Build().Root.Get<Boss>()).Root),
        ];
        foreach (var (name, build) in bosses)
        {
            Page($"boss-{name}", build, 2.7f, 2.9f);
        }
    }

    /// <summary>A page of a figure's poses, or several where it has too many to show large enough, and near enough to be drawn.</summary>
    private void Page(string name, Func<Node> build, float pitch, float rowHeight)
    {
        const int PosesAPage = 8;
        foreach (var (page, poses) in build().Get<Enemy>().figure.Poses.Chunk(PosesAPage).Index())
        {
            Driver.Show(scene => LayOut(scene.Add("Sheet"), build, poses, pitch, rowHeight));
            Driver.Step();
            Shoot(page == 0 ? name : $"{name}-{page + 1}");
        }
    }

    private static void LayOut(Node sheet, Func<Node> build, Enum[] poses, float pitch, float rowHeight)
    {
        // Fits every row and every pose in a view 10 degrees high at 16:9.
        (bool IsBoogered, bool IsBlind, string Caption)[] rows =
            [(false, true, ""), (true, true, ", boogered"), (false, false, ", no band")];
        var across = poses.Length * pitch;
        var distance = MathF.Max(across / (16f / 9), rows.Length * rowHeight + 0.3f) / (2 * MathF.Tan(float.DegreesToRadians(5)));
        var middle = new Vector3((poses.Length - 1) * pitch / 2, -(rows.Length - 1) * rowHeight / 2 + 0.35f, -distance);
        sheet.Child("Camera", middle).Add(new Camera { FieldOfView = 10, Background = Palette.Night });
        foreach (var (row, (isBoogered, isBlind, shown)) in rows.Index())
        {
            foreach (var (column, pose) in poses.Index())
            {
                var caption = $"{pose}{shown}";
                var cell = sheet.Child(caption, new Vector3(column * pitch, -row * rowHeight, 0));
                cell.Label(caption, 0.08f, new Vector3(0, -0.12f, 0), Palette.Cream, box: new Vector2(pitch, 0.2f));
                var enemy = cell.Attach(build()).Get<Enemy>();
                var height = enemy is LongitEnemy ? LongitEnemy.Length : Math.Min(enemy.enemySprites.LocalPosition.Y, 0.5f);
                enemy.enemySprites.LocalPosition = new Vector3(0, height, 0);
                enemy.Node.FindAllBelow<ContactShadow>().ForEach(shadow => shadow.Enabled = false);
                enemy.SetChampion(Enemy.ChampionType.DoubleHealth);
                enemy.figure.Show(pose, isBoogered);
                enemy.blindObject?.Active = isBlind;
            }
        }
    }
}
