/*
 * Plays the shopkeeper's poses as sequences that pair sprite frames with squashes of his node.
 * Each pose begins with the inherited Restart; Idle and Wave loop, while TipHat plays once, for
 * 1.3 seconds, and hands over to Idle.
 */
using static Pelko.Game.HallMotion;

namespace Pelko.Game;

/// <summary>The hedgehog who keeps the shop. He waves from a sale until he next tips his hat.</summary>
public sealed class ShopClerkView : ClerkView<ShopClerkView.SpriteType>
{
    private static readonly Vector3 Bowed = new(1.15f, 0.87f, 1.15f);

    public enum SpriteType
    {
        Idle1,
        Idle2,
        Hat1,
        Hat2,
        Wave1,
        Wave2,
    }

    public void Idle() => Restart()
        .Then(Frame(SpriteType.Idle2)).Reshape(Node, Settled, 0.95f)
        .Then(Frame(SpriteType.Idle1)).Reshape(Node, Vector3.One, 0.75f)
        .Reshape(Node, new Vector3(1.025f, 0.98f, 1.025f), 0.85f)
        .Reshape(Node, Vector3.One, 0.75f)
        .Loop();

    /// <summary>
    /// Only the inner sequence loops. The return to Idle1 and full scale stays outside it, or the
    /// idle frame would flash up between waves.
    /// </summary>
    public void Wave() => Restart().Then(Frame(SpriteType.Idle1)).Reshape(Node, Vector3.One, 0.15f).Append(Tweens.Sequence()
        .Then(Frame(SpriteType.Wave1)).Reshape(Node, Bowed, 0.45f)
        .Then(Frame(SpriteType.Wave2)).Reshape(Node, Vector3.One, 0.4f)
        .Loop());

    public void TipHat() => Restart()
        .Reshape(Node, Squat, 0.2f)
        .Then(Frame(SpriteType.Hat1)).Reshape(Node, Vector3.One, 0.25f)
        .Then(Frame(SpriteType.Hat2)).Reshape(Node, Bowed, 0.45f)
        .Then(Frame(SpriteType.Hat1)).Reshape(Node, Vector3.One, 0.4f)
        .Then(Idle);

    protected override void OnStart() => Idle();
}
