namespace Pelko.Game;

/// <summary>An enemy's cut-outs, and the table that says which of them each pose shows. A piece that no pose names always shows.</summary>
public sealed class Figure : Component
{
    private readonly Dictionary<string, Enemy.EnemySprite> pieces = [];
    private readonly Dictionary<Enum, string[]> poses = [];
    private readonly Dictionary<Enum, string[]> boogeredPoses = [];
    private readonly HashSet<string> switched = [];

    /// <summary>
    /// The pieces whose poses seat the crown and the blindfold on the head as they draw it: the node that carries them, which moves,
    /// turns and squashes with the piece, and where the eyes are on it.
    /// </summary>
    private readonly Dictionary<string, (Node Carrier, Vector3 Eyes)> seats = [];

    /// <summary>Where the crown and the blindfold go back to for a pose that seats them nowhere.</summary>
    private (Node Head, Vector3 Crown, Vector3 Eyes)? home;

    /// <summary>While boogers stick, only these poses show; the first stands in for any other. With none, boogers change nothing.</summary>
    public Enum[] BoogeredPoses { get; set; } = [];

    public Node? Crown { get; set; }

    public Node? Blindfold { get; set; }

    /// <summary>The first piece of the pose shown last.</summary>
    public Enemy.EnemySprite? currentSprite { get; private set; }

    public IEnumerable<Enum> Poses => poses.Keys;

    /// <summary>The node of a piece or a joint.</summary>
    public Node this[string name] => pieces[name].spriteObject;

    public Enemy.EnemySprite? Find(string name) => pieces.GetValueOrDefault(name);

    public void AddPiece(string name, Node node) => pieces.Add(name, new Enemy.EnemySprite(node));

    public void AddPose(Enum pose, string[] shown)
    {
        poses[pose] = shown;
        switched.UnionWith(shown);
    }

    /// <summary>Says what a pose shows while boogers stick, for a kind whose boogered look keeps something of the pose asked for.</summary>
    public void AddBoogeredPose(Enum pose, string[] shown)
    {
        boogeredPoses[pose] = shown;
        switched.UnionWith(shown);
    }

    public void Show(Enum pose, bool isBoogered = false)
    {
        var shown = isBoogered && boogeredPoses.TryGetValue(pose, out var boogered) ? boogered
            : poses[isBoogered && BoogeredPoses is [var standIn, ..] && !BoogeredPoses.Contains(pose) ? standIn : pose];
        foreach (var name in switched)
        {
            this[name].Active = shown.Contains(name);
        }
        currentSprite = shown is [var first, ..] ? pieces[first] : null;
        if (shown.FirstOrDefault(seats.ContainsKey) is { } seat)
        {
            Seat(pieces[seat], seats[seat].Carrier, seats[seat].Eyes);
            return;
        }
        if (home is var (head, crown, eyes))
        {
            Carry(Crown, head, currentSprite?.crownLocalPosition ?? crown, currentSprite?.crownLocalRotation ?? Vector3.Zero);
            Carry(Blindfold, head, eyes, Vector3.Zero);
        }
        else if (Crown is not null && currentSprite is { crownLocalPosition: { } place })
        {
            (Crown.LocalPosition, Crown.LocalAngles) = (place, currentSprite.crownLocalRotation);
        }
    }

    /// <summary>
    /// Has a piece carry the crown and the blindfold whenever a pose shows it, so that they move, turn and squash with it. The crown
    /// sits at the piece's crown place, and the blindfold at the eyes, both turned as the crown is; any other pose puts them back on
    /// the head they were first given.
    /// </summary>
    /// <param name="carrier">The node that carries them: the piece itself, or the node it hangs on if the piece is drawn at a scale of
    /// its own that would stretch them.</param>
    public void AddSeat(string piece, Node carrier, Vector3 eyes)
    {
        if (home is null && Blindfold is { Parent: { } head })
        {
            home = (head, Crown?.LocalPosition ?? default, Blindfold.LocalPosition);
        }
        seats[piece] = (carrier, eyes);
    }

    private void Seat(Enemy.EnemySprite carrier, Node body, Vector3 eyes)
    {
        if (Crown is not null)
        {
            Crown.SetParent(body, keepWorldPose: false);
            (Crown.LocalPosition, Crown.LocalAngles) = (carrier.crownLocalPosition ?? Crown.LocalPosition, carrier.crownLocalRotation);
            Crown.LocalScale = Vector3.One;
        }
        if (Blindfold is not null)
        {
            // The blindfold keeps its own scale, which pops as it goes on and comes off.
            Blindfold.SetParent(body, keepWorldPose: false);
            (Blindfold.LocalPosition, Blindfold.LocalAngles) = (eyes, carrier.crownLocalRotation);
        }
    }

    private static void Carry(Node? marker, Node body, Vector3 place, Vector3 angles)
    {
        if (marker is not null)
        {
            marker.SetParent(body, keepWorldPose: false);
            (marker.LocalPosition, marker.LocalAngles) = (place, angles);
        }
    }

    /// <summary>Shows none of the pieces that poses name, and keeps the pose shown last as the current one.</summary>
    public void Hide()
    {
        foreach (var name in switched)
        {
            this[name].Active = false;
        }
    }

    /// <summary>While boogers stick, every pose of the goo's kind so far shows with the goo's pieces over it.</summary>
    public void PutUnderGoo(Enum goo)
    {
        foreach (var pose in poses.Keys.Where(pose => pose.GetType() == goo.GetType()).ToList())
        {
            AddBoogeredPose(pose, [.. poses[pose].Union(poses[goo])]);
        }
    }
}
