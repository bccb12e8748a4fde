namespace Pelko.Game;

/// <summary>
/// Builds an enemy's template from its picture. Places are given in the picture's own units, y down. An enemy is turned half round to
/// face the hero, so within its rig +z is towards him and +x is the screen's left.
/// </summary>
public sealed partial class EnemyRig
{
    public const float UsualWidth = 0.95f;

    /// <summary>Flyers are nearer the camera. Any wider, and one in the front row hides the back row from the board.</summary>
    public const float FlyerWidth = 0.68f;

    private const int PixelsAUnit = 2;

    /// <summary>The distance from the back row to the wall.</summary>
    private const float RoomToLean = 0.65f;

    private static readonly Vector3 HalfTurn = new(0, 180, 0);

    /// <summary>Below the prime marker, and in front of a shield's dome.</summary>
    private static readonly Vector3 HealthBadgeOffset = new(-0.05f, -0.2f, -0.12f);

    private readonly Enemy enemy;
    private readonly string art;
    private readonly float width;
    private readonly Vector2 box;
    private readonly Vector2 origin;
    private readonly Dictionary<Node, Vector2> pivots = [];
    private int layers;
    private bool isFlyer;
    private float? restHeight;

    /// <param name="enemy">The kind's component, with any template values that have no method here.</param>
    /// <param name="art">The picture whose poses are the figure's pieces.</param>
    /// <param name="width">The world width of the picture's box.</param>
    /// <param name="pivot">What the figure squashes about, as a fraction of the box from its bottom left.</param>
    /// <param name="height">How far above the ground that pivot rests.</param>
    public EnemyRig(Enemy enemy, string art, float width, Vector2 pivot, float height)
    {
        (this.enemy, this.art, this.width) = (enemy, art, width);
        box = Texture.Load(art).Size / (art.StartsWith(BossArt, StringComparison.Ordinal) ? BossPixelsAUnit : PixelsAUnit);
        origin = box * new Vector2(pivot.X, 1 - pivot.Y);
        Root = new Node(art) { LocalAngles = HalfTurn }.With(enemy);
        enemy.figure = Root.Child("Sprites", new Vector3(0, height, 0)).Add(new Figure());
        var reach = Math.Max(origin.Y * width / box.X, RoomToLean);
        Root.Add(new Lean { Pivot = Sprites, Limit = float.RadiansToDegrees(MathF.Asin(RoomToLean / reach)) });
        enemy.healthIconOffset += HealthBadgeOffset;
        pivots[Sprites] = origin;
        Root.Child("Attack Target", new Vector3(0, Math.Max(height - 0.1f, 0.35f), 0));
    }

    public Node Root { get; }

    private Node Sprites => enemy.enemySprites;

    /// <summary>A figure that stands on the bottom edge of its picture.</summary>
    public static EnemyRig Ground(Enemy enemy, string art, float width = UsualWidth) =>
        new EnemyRig(enemy, art, width, Pivot.Bottom, 0).WithShadow(0.95f);

    /// <summary>A figure of the air layer, which squashes about its middle unless given another pivot.</summary>
    public static EnemyRig Flying(
        Enemy enemy, string art, float width = FlyerWidth, float height = Enemy.HoverHeight, Vector2? pivot = null)
    {
        enemy.enemyType = Enemy.EnemyType.Flying;

        // A flyer drifts while its badge stays put, so the badge keeps below its face until its markers say where its eyes are.
        enemy.healthIconOffset += new Vector3(0.06f, -0.02f, 0);
        var rig = new EnemyRig(enemy, art, width, pivot ?? Pivot.Center, height).WithShadow(0.8f);
        rig.isFlyer = true;
        return rig;
    }

    /// <summary>Registers a kind's template, under its own path unless given another. It gets its name and health from the kind.</summary>
    public static void Register(EnemyName kind, Func<EnemyRig> rig, string? path = null)
    {
        Templates.Register(path ?? EnemyModel.TemplateOf(kind), () =>
        {
            var built = rig();
            (built.enemy.enemyName, built.enemy.max_health) = (kind, EnemyTuning.HealthOf(kind));
            return built.Root;
        });
    }

    /// <summary>Where a flyer's pivot spends its idle time, if that is not the height it was built at.</summary>
    public EnemyRig RestsAt(float height)
    {
        restHeight = height;
        return this;
    }

    public EnemyRig Moves()
    {
        enemy.movementType = Enemy.MovementType.Free;
        return this;
    }

    public EnemyRig Bites()
    {
        enemy.attackType = Enemy.AttackType.Melee;
        return this;
    }

    /// <summary>Makes it a shooter whose bullets leave from a place in the picture.</summary>
    public EnemyRig Shoots(float x, float y)
    {
        (enemy.attackType, enemy.bullet_type) = (Enemy.AttackType.Bullet, Enemy.BulletType.Red);
        enemy.bulletOrigin = Sprites.Child("Bullet Origin", Place(Sprites, x, y, 0.05f));
        return this;
    }

    /// <summary>What it is stuffed with. A wound spills only the first of the gibs; death, all of them.</summary>
    public EnemyRig Spills(HitParticleView.ParticleColor color, params GibsView.Type[] gibs)
    {
        (enemy.particleColor, enemy.gibsDeadSize) = (color, GibsView.Size.Medium);
        (enemy.gibsHurtTypes, enemy.gibsDeadTypes) = ([.. gibs.Take(1)], [.. gibs]);
        return this;
    }

    public EnemyRig Bleeds() =>
        Spills(HitParticleView.ParticleColor.Red, GibsView.Type.SplurtBlood, GibsView.Type.Flesh, GibsView.Type.Guts);

    /// <summary>A soft shadow under the figure, as a share of its width.</summary>
    public EnemyRig WithShadow(float share)
    {
        Sprites.Add(new ContactShadow { Size = new Vector2(1, 0.5f) * width * share });
        return this;
    }

    /// <summary>Adds pieces, back to front, in front of all added so far. Each is the picture's pose of that name.</summary>
    public EnemyRig Pieces(params string[] names)
    {
        Array.ForEach(names, name => AddPiece(Sprites, name));
        return this;
    }

    /// <summary>
    /// Adds a pivot for animations to turn, with pieces on it; without any, it is itself the piece of its name. "body/head" hangs the
    /// joint "head" on the joint "body".
    /// </summary>
    public EnemyRig Joint(string path, float x, float y, params string[] pieces)
    {
        var joint = AddJoint(path, x, y);
        if (pieces.Length == 0)
        {
            Draw(joint, joint.Name);
        }
        Array.ForEach(pieces, name => AddPiece(joint, name));
        return this;
    }

    /// <summary>Says which pieces a pose shows, adding any that are new. The first pose given is shown to begin with.</summary>
    public EnemyRig Pose(Enum pose, params string[] pieces)
    {
        Pieces([.. pieces.Where(name => enemy.figure.Find(name) is null)]);
        enemy.figure.AddPose(pose, pieces);
        enemy.figure.Show(enemy.figure.Poses.First());
        return this;
    }

    /// <summary>Makes each pose that has not been given yet, and that is drawn whole under its own name, show just that.</summary>
    public EnemyRig Poses<TSprite>() where TSprite : struct, Enum
    {
        foreach (var pose in Enum.GetValues<TSprite>().Where(pose => !enemy.figure.Poses.Contains(pose) && Texture.Exists($"{art}:{pose}")))
        {
            Pose(pose, pose.ToString());
        }
        return this;
    }

    /// <summary>Makes every pose show the drawing of its own name in lower case.</summary>
    public EnemyRig LowerCasePoses<TSprite>() where TSprite : struct, Enum =>
        Enum.GetValues<TSprite>().Aggregate(this, (rig, pose) => rig.Pose(pose, pose.ToString().ToLowerInvariant()));

    /// <summary>Says which pieces a pose shows while boogers stick, for a kind that keeps something of the pose.</summary>
    public EnemyRig BoogeredPose(Enum pose, params string[] pieces)
    {
        enemy.figure.AddBoogeredPose(pose, pieces);
        return this;
    }

    /// <summary>While boogers stick, the goo's pieces show over whatever pose of its kind is asked for. Give it after the poses.</summary>
    public EnemyRig UnderGoo(Enum goo)
    {
        enemy.figure.PutUnderGoo(goo);
        return this;
    }

    /// <summary>While boogers stick, any other pose is replaced by the first of these.</summary>
    public EnemyRig WhileBoogered(params Enum[] poses)
    {
        enemy.figure.BoogeredPoses = poses;
        return this;
    }

    /// <summary>A place in the picture, seen from the rig or one of its joints, and how far in front of the figure.</summary>
    private Vector3 Place(Node parent, float x, float y, float forward = 0) =>
        new((pivots[parent] - new Vector2(x, y)) * width / box.X, forward);

    private Node AddJoint(string path, float x, float y)
    {
        var names = path.Split('/');
        var parent = names is [.., var above, _] ? enemy.figure[above] : Sprites;
        var joint = parent.Child(names[^1], Place(parent, x, y));
        pivots[joint] = new Vector2(x, y);
        enemy.figure.AddPiece(joint.Name, joint);
        return joint;
    }

    private void AddPiece(Node parent, string name)
    {
        var piece = parent.Child(name);
        pivots[piece] = pivots[parent];
        enemy.figure.AddPiece(name, piece);
        Draw(piece, name);
    }

    private void Draw(Node piece, string pose) =>
        piece.Cutout($"{art}:{pose}", width, Place(piece, box.X / 2, box.Y / 2), HalfTurn).Get<MeshRenderer>().Order = layers++;
}
