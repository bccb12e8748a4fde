namespace Pelko.Game;

// For figures whose joints are drawn in another order than they hang together.
public sealed partial class EnemyRig
{
    /// <summary>Adds a pivot that has no picture yet. The path is as for <see cref="Joint"/>.</summary>
    public EnemyRig Group(string path, float x, float y)
    {
        AddJoint(path, x, y);
        return this;
    }

    /// <summary>Hangs pieces on a joint that is there already, in front of all added so far.</summary>
    public EnemyRig On(string joint, params string[] pieces)
    {
        Array.ForEach(pieces, name => AddPiece(enemy.figure[joint], name));
        return this;
    }
}
