/*
 * Builds one sequence for the arm, the camera and the projectiles. A caller constructs it, which
 * puts the arm at rest, calls Throw for each tile in the order they should be seen, and then calls
 * Finish once. Without Finish the arm stays out and the current event is not ended from here.
 */
namespace Pelko.Game;

/// <summary>The timeline of the hero's arm: any number of throws, each seen from behind its column, and the arm's retreat.</summary>
public sealed class HeroThrow
{
    private const float AimTime = 0.5f;
    private const float SwingTime = 0.2f;
    private const float ArmHeight = 0.66f;

    private static readonly Vector3 ArmRest = new(-0.1f, ArmHeight, -5.6f);

    private readonly PelkoApplication app;
    private readonly Node arm;

    public HeroThrow(PelkoApplication app)
    {
        this.app = app;
        arm = app.view.pelkoThrow.Node;
        (arm.LocalScale, arm.Position, arm.Angles) = (Vector3.One, ArmRest, new Vector3(-0.1f, -55.88f, -5.6f));
    }

    public enum Style
    {
        /// <summary>Reaches in, swishes, and ends with an empty fist.</summary>
        Hurl,

        /// <summary>Reaches in, without the swish.</summary>
        Flick,

        /// <summary>Stays back, ready for the next throw.</summary>
        Volley,
    }

    public Sequence Timeline { get; } = Tweens.Sequence();

    /// <summary>
    /// Columns 0, 1 and 2 lie at -1.25, 0 and 1.25.
    /// </summary>
    public static float ColumnX(int column) => (column - 1) * 1.25f;

    /// <summary>Adds a throw of a tile at an enemy.</summary>
    public void Throw(Block.BlockType tile, Enemy target, int column, Style style, Action hit)
    {
        var (x, camera, hero) = (ColumnX(column), app.view.mainCameraView, app.sheet.pelkoType);
        app.view.pelkoThrow.ChangeArm(tile, hero);
        // The clone is made while the throw is queued but stays hidden until LetFly, so waiting
        // throws do not show theirs early.
        var projectile = ProjectileOf(tile).Node.Clone().Hidden();
        (projectile.Position, projectile.Angles) = (new Vector3(x + 0.25f, 0.81f, -4.4f), new Vector3(0, 110, 0));
        // The aim takes the x of the column and not of the enemy, so the tile flies straight down
        // the column thrown at.
        var aim = target.Node.Position with { X = x } + new Vector3(0, target.enemyType == Enemy.EnemyType.Ground ? 0.5f : 1.25f, 0);
        // A target at y 0 is reached in 2 * 0.075 + 0.1 = 0.25 s, one at y 2 in 0.1 s.
        var flightTime = (2 - target.position.y) * 0.075f + 0.1f;
        // From its rest at -5.6 the arm comes forward 0.5 for a volley and 1 for the other styles.
        var (reach, reachEase) = style == Style.Volley ? (-5.1f, Ease.InOutQuad) : (-4.6f, Ease.OutQuad);

        // Aiming takes 0.5 s and the two swings 0.2 s each, so the tile leaves the hand 0.9 s into
        // its throw. The hit comes last, once the projectile has flown and been destroyed.
        Timeline
            .Then(() => arm.Active = true)
            .Append(arm.Move(new Vector3(x - 0.1f, ArmHeight, reach), AimTime, reachEase))
            .Join(camera.Move(new Vector3(x + 0.5f, 0.85f, -5.6f), AimTime, Ease.InOutQuad))
            .Join(camera.Rotate(new Vector3(0, -12.5f, 0), AimTime, Ease.InOutQuad))
            .Then(() => Grunt(style))
            .Append(arm.Rotate(new Vector3(0, -42, 0), SwingTime, Ease.InOutQuad))
            .Append(arm.Rotate(new Vector3(0, -245.88f, 0), SwingTime, Ease.InOutQuad))
            .Join(arm.Move(new Vector3(x - 0.2f, ArmHeight, -5.1f), SwingTime, Ease.InOutQuad))
            .Then(() => LetFly(projectile, style))
            .Append(arm.Rotate(new Vector3(0, -235.88f, 0), SwingTime, Ease.InOutQuad))
            .Join(projectile.Move(aim, flightTime, Ease.Linear))
            .Join(projectile.Rotate(new Vector3(0, 110, -199), flightTime, Ease.Linear))
            .Then(projectile.Destroy)
            .Then(hit);
    }

    /// <summary>Ends the timeline, and the current event with it.</summary>
    public void Finish() =>
        Timeline.Append(arm.Move(ArmRest, 0.25f, Ease.InQuad)).Then(() => arm.Active = false).Then(app.events.EndEvent);

    /// <summary>
    /// The voice is heard for each style, the swish for a hurl alone.
    /// </summary>
    private void Grunt(Style style)
    {
        if (style == Style.Hurl)
        {
            app.sounds.PlaySound(SoundsView.SoundName.PelkoThrow);
        }
        app.sounds.PelkoThrow();
    }

    private void LetFly(Node projectile, Style style)
    {
        if (style == Style.Hurl)
        {
            app.view.pelkoThrow.ChangeArm(app.sheet.pelkoType);
        }
        projectile.Active = true;
        projectile.Get<ProjectileView>().SetObject();
    }

    /// <summary>
    /// Tiles without a projectile of their own fly as the wild one.
    /// </summary>
    private ProjectileView ProjectileOf(Block.BlockType tile) => tile switch
    {
        Block.BlockType.Bone => app.view.pelkoProjectileBone,
        Block.BlockType.Heart => app.view.pelkoProjectileHeart,
        Block.BlockType.Poop => app.view.pelkoProjectilePoop,
        Block.BlockType.Booger => app.view.pelkoProjectileBooger,
        Block.BlockType.Tooth => app.view.pelkoProjectileTooth,
        Block.BlockType.Pee => app.view.pelkoProjectilePee,
        Block.BlockType.Curse => app.view.pelkoProjectileCurse,
        _ => app.view.pelkoProjectileWild,
    };
}
