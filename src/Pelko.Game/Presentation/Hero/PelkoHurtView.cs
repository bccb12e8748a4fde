/*
 * Shows the current hero's pose from either the anticipate or the hurt list, and animates
 * hurtObject, which is shared by both. While idleAnimation is set, OnUpdate writes that object's
 * position and angles in each frame. Hurt clears the flag so that its own sequence can turn the
 * object, and GoIdle hands control back at the end.
 */
namespace Pelko.Game;

/// <summary>The hero as the enemies see him: bobbing in wait, and flinching when he is hit.</summary>
public sealed class PelkoHurtView : PelkoElement
{
    private const float RecoilTime = 0.1f;
    private const float RecoverTime = 0.3f;
    private const float BobFadeInTime = 2;

    /// <summary>Brighter than pure red, which would turn teal felt black.</summary>
    private static readonly Color Flush = new(3, 0.4f, 0.4f);

    private bool idleAnimation = true;
    private float idleAmount;

    public required Node hurtObject { get; init; }

    /// <summary>One pose for each hero, indexed by <see cref="CharacterSheet.PelkoType"/>.</summary>
    public required IReadOnlyList<Node> AnticipatePoses { get; init; }

    /// <inheritdoc cref="AnticipatePoses"/>
    public required IReadOnlyList<Node> HurtPoses { get; init; }

    public void Hurt()
    {
        var tinter = Node.Get<ObjectTinter>();
        tinter.Tint(Flush);
        app.controller.ShakeCamera(0.5f, 0.35f);
        // Without this, OnUpdate would overwrite the angles that the recoil below is tweening.
        idleAnimation = false;
        TurnOnHurt();
        // The recoil ends at 0.1 seconds, where the pose changes back, and the recovery ends at
        // 0.4. The tint is inserted at 0 and so is done by 0.3, before NoTint and GoIdle run at
        // the end.
        Tweens.Sequence(this)
            .Append(hurtObject.Scale(new Vector3(1.25f, 0.8f, 1.25f), RecoilTime))
            .Join(hurtObject.LocalRotate(new Vector3(-30, 0, 0), RecoilTime))
            .Then(TurnOnAnticipate)
            .Append(hurtObject.Scale(1, RecoverTime, Ease.InOutQuad))
            .Join(hurtObject.LocalRotate(Vector3.Zero, RecoverTime, Ease.InOutQuad))
            .Insert(0, tinter.TintTo(Color.White, RecoverTime))
            .Then(tinter.NoTint)
            .Then(GoIdle);
    }

    public void TurnOnHurt() => Show(HurtPoses, instead: AnticipatePoses);

    public void TurnOnAnticipate() => Show(AnticipatePoses, instead: HurtPoses);

    /// <summary>
    /// Starting again from 0 lets the bob grow over BobFadeInTime; at full strength the object
    /// would jump from its rest pose to wherever the waves stand.
    /// </summary>
    public void GoIdle() => (idleAnimation, idleAmount) = (true, 0);

    protected override void OnUpdate()
    {
        if (idleAnimation)
        {
            idleAmount = Math.Min(idleAmount + Time.Delta / BobFadeInTime, 1);
            hurtObject.LocalPosition = new Vector3(0, MathF.Sin(1.33f * Time.SinceSceneLoad) * 0.1f * idleAmount, 0);
            hurtObject.LocalAngles = new Vector3(0, MathF.Cos(3 * Time.SinceSceneLoad) * 10 * idleAmount, 0);
        }
    }

    private void Show(IReadOnlyList<Node> poses, IReadOnlyList<Node> instead)
    {
        // No pose has the index -1, so the other list is hidden whole.
        instead.ShowOnly(-1);
        poses.ShowOnly((int)app.sheet.pelkoType);
    }
}
