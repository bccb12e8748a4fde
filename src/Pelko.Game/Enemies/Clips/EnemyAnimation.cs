/*
 * Carries out what an animator's clips ask for: which picture shows, how the enemy travels to its
 * target and back, and when a blow lands. Each update, switchSprites turns the weights in
 * spriteChances into one active node of spriteObjects. The attack methods are cued by
 * AnimationEvent, and share jumping_origin, which a jump or a translation must set before jumpBack
 * can use it. An attack is over when doneAttack ends the current event.
 */
namespace Pelko.Game;

/// <summary>
/// The rig of an enemy that is driven by an animator's clips instead of by timelines in code: the clips weight its pictures, and cue
/// its attacks through <see cref="AnimationEvent"/>.
/// </summary>
public sealed class EnemyAnimation : PelkoElement
{
    private static readonly Vector3 Reach = new(0, 0, 0.4f);

    public readonly SortedDictionary<Picture, Node> spriteObjects = [];
    public readonly Dictionary<Picture, float> spriteChances = [];

    /// <summary>
    /// Where the owner stood before it went for its target; jumpBack returns it there.
    /// </summary>
    private Vector3 jumping_origin;
    private Node? pelko_hurt;

    /// <summary>Among equal weights the later picture wins.</summary>
    public enum Picture
    {
        idleSprite1,
        idleSprite2,
        primedSprite1,
        primedSprite2,
        hurtSprite,
        deadSprite,
        attack1Sprite,
        attack2Sprite,
        summon1Sprite,
        summon2Sprite,
        altSprite1,
        altSprite2,
        altSprite3,
    }

    private Enemy Owner => Wired(Node.FindAbove<Enemy>());
    /// <summary>
    /// Looked up afresh at each use, in the owner's present column, so a barrier that goes during a
    /// jump no longer takes the blow.
    /// </summary>
    private ShitController? Barrier => EnemyStrikes.BarrierAt(app, Owner.position.x);
    private Vector3 TargetPlace => (Barrier?.Node ?? findPelko()).Position;

    public Node findPelko() => pelko_hurt ??= app.view.pelkoHurt.Node;

    /// <summary>Shows the picture of highest weight; while all are 0, nothing changes.</summary>
    public void switchSprites()
    {
        // The keys come in ascending order and the sort is stable, so reversing them first lets
        // the later picture win a tie: with idleSprite2 and primedSprite1 both at 0.5,
        // primedSprite1 shows. Weights of pictures without a node are not considered.
        var heaviest = spriteObjects.Keys.Reverse().Where(picture => Weight(picture) > 0).OrderByDescending(Weight).Take(1).ToList();
        foreach (var (picture, sprite) in spriteObjects.Where(_ => heaviest.Count > 0))
        {
            sprite.Active = heaviest.Contains(picture);
        }

        float Weight(Picture picture) => spriteChances.GetValueOrDefault(picture);
    }

    public void Booger() => Redress((World.Find<BoogerDip>() ?? new BoogerDip()).boogerizeMaterial);

    /// <summary>
    /// Sets plain white whatever the colour was before; no earlier tint is remembered.
    /// </summary>
    public void Unbooger() => Redress(material => material with { Color = Color.White });

    public void jumpAtPelko(float timeToEnd)
    {
        jumping_origin = Owner.Node.Position;
        Owner.Node.Move(TargetPlace + Reach, OrRestOfState(timeToEnd), Ease.Linear).OnComplete(HurtPelko);
    }

    /// <summary>
    /// The right side is evaluated before either assignment, so jumping_origin gets the old
    /// position. Unlike jumpAtPelko, this deals no damage on arrival.
    /// </summary>
    public void translateToPelko() => (jumping_origin, Owner.Node.Position) = (Owner.Node.Position, TargetPlace + Reach);

    public void jumpBack(float timeToEnd) => Owner.Node.Move(jumping_origin, OrRestOfState(timeToEnd), Ease.Linear);

    public void HurtPelko()
    {
        if (Barrier is not null)
        {
            HurtShit();
        }
        else if (DodgeChance() is var chance && Rng.Value > chance)
        {
            findPelko().Children.FirstOrDefault()?.Find<Animator>()?.SetTrigger("Hurt");
            app.controller.TakeDamage(-0.5f);
        }
    }

    private float DodgeChance()
    {
        var chance = app.controller.SlotTrinkets().Sum(trinket => trinket.AddToDodge());
        Log.Info($"dodge chance is {chance}");
        return chance;
    }

    public void HurtShit() => Barrier?.shieldDamage(1);

    public void HurtPelkoNoAnim()
    {
        HurtPelko();
        // The event is ended on a timer here, without waiting for a doneAttack cue from a clip.
        Tweens.After(1.5f, doneAttack);
    }

    public void doneAttack() => app.events.EndEvent();

    public void shootBullet()
    {
        if (Owner is { bullet_type: Enemy.BulletType.Red, bulletOrigin: { } origin })
        {
            // Rows still ahead of the owner: at y 0 on a map 3 deep it is 2, and in the front row
            // 0. The flight time grows with it.
            var rows = app.model.mapModel.mapSize.y - Owner.position.y - 1;
            Bullets.Fire(origin.Position, TargetPlace.Z + 0.25f, findPelko(), rows, rows * Bullets.TimeARow)
                .Then(HurtPelko)
                .Wait(0.5f)
                .Then(doneAttack);
        }
    }

    protected override void OnUpdate() => switchSprites();

    private float OrRestOfState(float seconds) =>
        seconds == 0 && Node.Get<Animator>().Current is var state ? state.Length * (1 - state.NormalizedTime) : seconds;

    private void Redress(Func<Material, Material> change)
    {
        foreach (var renderer in spriteObjects.Values.SelectMany(sprite => sprite.FindAllBelow<MeshRenderer>()))
        {
            renderer.Material = change(renderer.Material);
        }
    }
}
