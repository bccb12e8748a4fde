namespace Pelko.Game;

/// <summary>The whole or the half that fills a heart, which tumbles off when it is lost. It rests at its heart's origin.</summary>
public sealed class HeartPiece : Component
{
    private const float pieceMaxFall = 2.5f;
    private const float fallRatio = 1.4f;
    private const float GoneBelow = -2;

    /// <summary>Set when the piece is made and kept from one fall to the next, so a heart that empties again sheds at full speed.</summary>
    private float fallRate = 0.01f;

    public bool IsFalling { get; set; }

    public void Rest(bool shown)
    {
        Node.ResetPose();
        (IsFalling, Node.Active) = (false, shown);
    }

    /// <summary>A shown piece of an emptied heart vanishes at once, and goes on falling out of sight until it is back at rest.</summary>
    public void Vanish()
    {
        if (Node.Active)
        {
            (IsFalling, Node.Active) = (true, false);
        }
    }

    /// <summary>One physics step of the fall. Its heart runs it, so that a hidden piece falls too.</summary>
    public void Fall()
    {
        if (!IsFalling)
        {
            return;
        }

        fallRate = MathF.Min(fallRate * fallRatio, pieceMaxFall);
        Node.LocalPosition -= Vector3.UnitY * fallRate * 0.01f;
        Node.Turn(new Vector3(-2.5f, 0, 0.5f) * fallRate);
        if (Node.LocalPosition.Y < GoneBelow)
        {
            Rest(shown: false);
        }
    }
}
