/*
 * Animates the toad and tells the cup game when to move. Each animation begins with Restart, which
 * completes and stops the one before, so only one runs at a time. AnimateShuffle queues every
 * exchange of the cups within its own sequence, and FinishedShuffle then opens the game to the
 * player and returns to idling.
 */
using static Pelko.Game.HallMotion;

namespace Pelko.Game;

/// <summary>The toad who shuffles the cups. His flies share his moods.</summary>
public sealed class CupClerkView : ClerkView<CupClerkView.Sprite>
{
    private const int Exchanges = 15;
    private const float FirstPassTime = 0.5f;
    private const float PassSpeedUp = 0.0467f;
    private const float FastestPassTime = 0.033f;

    public enum Sprite
    {
        Idle1,
        Idle2,
        Happy1,
        Happy2,
        Sad1,
        Sad2,
    }

    public required CupFlyView fly1 { get; init; }
    public required CupFlyView fly2 { get; init; }

    /// <summary>
    /// Changes the flies along with the toad, so every frame change has to come through here.
    /// </summary>
    public override void ChangeSprite(Sprite _sprite)
    {
        base.ChangeSprite(_sprite);
        fly1.ChangeSpriteType(_sprite);
        fly2.ChangeSpriteType(_sprite);
    }

    /// <summary>
    /// After a short return to full size, the loop lasts 1.25 + 1.5 = 2.75 seconds. The frames
    /// change at 0.625 and 2, the middle of each half.
    /// </summary>
    public void AnimateIdle() => Restart().Reshape(Node, Vector3.One, 0.25f).Then(Frame(Sprite.Idle1)).Append(Tweens.Sequence()
        .Reshape(Node, Settled, 1.25f)
        .Reshape(Node, Vector3.One, 1.5f)
        .At(0.625f, Frame(Sprite.Idle2))
        .At(2, Frame(Sprite.Idle1))
        .Loop());

    public void AnimateHappy() => React(Sprite.Happy2);

    public void AnimateDisappointed() => React(Sprite.Sad2);

    public void AnimatePutDown() => Restart().Reshape(Node, Squat, 0.125f).Then(AnimateIdle);

    public void AnimateShuffle()
    {
        // Restart completes a running sequence, so a shuffle cut short by another animation still
        // reaches FinishedShuffle.
        var shuffle = Restart().Reshape(Node, Settled, 0.25f).OnComplete(FinishedShuffle);
        for (var pass = 0; pass < Exchanges; pass++)
        {
            // Each pass is faster until the floor is met: pass 0 takes 0.5 seconds, pass 5 about
            // 0.27, and from pass 10 on all take 0.033.
            var seconds = MathF.Max(FirstPassTime - PassSpeedUp * pass, FastestPassTime);
            // The cups get nine tenths of the pass, so that they are done before the next exchange
            // starts.
            shuffle.Then(() => view.cupGamble.Shuffle(0.9f * seconds));
            foreach (var frame in new[] { Sprite.Happy1, Sprite.Happy2 })
            {
                shuffle.Then(Frame(frame)).Reshape(Node, Tall, 0.373f * seconds).Reshape(Node, Settled, 0.17f * seconds);
            }
        }
    }

    public void FinishedShuffle()
    {
        view.cupGamble.ResetCups();
        view.cupGamble.MakeSkullsClickable();
        AnimateIdle();
    }

    protected override void OnStart() => AnimateIdle();

    /// <summary>
    /// Ends on the chosen frame, stretched tall, and stays so until another animation begins.
    /// </summary>
    private void React(Sprite mood) =>
        Restart().Reshape(Node, Vector3.One, 0.15f).Reshape(Node, Squat, 0.125f).Then(Frame(mood)).Reshape(Node, Tall, 0.25f);
}
