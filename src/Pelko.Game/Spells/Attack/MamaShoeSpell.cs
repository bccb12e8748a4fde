/*
 * Drops the shoe on enemies picked as the cast begins, squashes it in step with the blow and hides
 * it again. One sequence holds the whole timeline.
 */
namespace Pelko.Game;

/// <summary>A giant shoe that flattens everything but flyers.</summary>
public sealed class MamaShoeSpell : AttackSpell
{
    private const float SquashTime = 0.125f;

    private static readonly Vector3 Raised = new(0.2099037f, 1.772f, -0.707f);
    private static readonly Vector3 Landed = Raised with { Y = -1.223f };
    private static readonly Vector3 Pressed = Raised with { Y = -1.298f };

    public MamaShoeSpell()
        : base(SpellName.MamaShoe, "Hits All Non-Flying Enemies", ManaSize.L, IconCell.At(0, 1))
    {
        targetType = TargetType.Ground;
        hasAnimation = true;
    }

    public override int Damage() => baseDamage + SpellDamageModifier() + 2;

    public override Sequence AttackAnimation()
    {
        // FindAll makes a new list, so later changes in the room don't alter it; Hit skips those
        // who have left by the time the shoe lands.
        var targets = app.model.enemies.FindAll(enemy => enemy.enemyType != Enemy.EnemyType.Flying);
        app.controller.WatchBattlefield();
        // The prop is reused, and a finished cast leaves it squashed to zero height, so its pose
        // is reset before it is shown.
        var shoe = Props.mamaShoe;
        (shoe.LocalScale, shoe.LocalPosition, shoe.Angles, shoe.Active) = (Vector3.One, Raised, Vector3.Zero, true);
        // Waits for the camera first; the damage comes after 0.35 + 0.5 + 2 × 0.125 = 1.1 seconds.
        return Tweens.Sequence()
            .Wait(PelkoController.WatchTime)
            .Append(shoe.LocalMove(Landed, 0.5f, Ease.InQuad))
            .Join(shoe.Rotate(new Vector3(0, 0, 360), 0.5f, Ease.InQuad, Turn.Whole))
            .Then(() => app.controller.ShakeCamera(1, 0.45f))
            .Append(shoe.LocalMove(Pressed, SquashTime, Ease.InOutQuad))
            .Join(shoe.Scale(new Vector3(1.5f, 0.75f, 1.5f), SquashTime, Ease.InOutQuad))
            .Append(shoe.LocalMove(Landed, SquashTime, Ease.InOutQuad))
            .Join(shoe.Scale(1, SquashTime, Ease.InOutQuad))
            .Then(() => HurtEnemies(targets))
            .Append(shoe.Scale(new Vector3(1.5f, 0, 1.5f), SquashTime, Ease.InOutQuad))
            .Wait(0.25f)
            .Then(() => shoe.Active = false);
    }
}
