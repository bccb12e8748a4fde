namespace Pelko.Game;

/// <summary>An enemy's cut-outs, and the table that says which of them each pose shows. A piece that no pose names always shows.</summary>
public sealed class Figure : Component
{
    private readonly Dictionary<string, Enemy.EnemySprite> pieces = [];
    private readonly Dictionary<Enum, string[]> poses = [];
    private readonly Dictionary<Enum, string[]> boogeredPoses = [];
    private readonly HashSet<string> switched = [];

    /// <summary>
    /// The pieces whose poses seat the crown and the blindfold on the head as they draw it: the piece that carries them, as it moves,
    /// turns and squashes, and how the blindfold lies over the eyes on it.
    /// </summary>
    private readonly Dictionary<string, (Node Carrier, EyesSeat Eyes)> seats = [];

    /// <summary>Where the crown and the blindfold go back to for a pose that seats them nowhere.</summary>
    private (Node Head, Vector3 Crown, Vector3 Eyes)? home;

    /// <summary>Where a pose lays the blindfold: its place on the carrier, its turn, and its size as a share of the one it was cut at.</summary>
    public readonly record struct EyesSeat(Vector3 Place, Vector3 Angles, float Size = 1);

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
        // Where a pose shows one head over another, as boogers stick, the markers sit on the one drawn in front.
        if (shown.Where(seats.ContainsKey).MaxBy(name => this[name].FindBelow<MeshRenderer>()?.Order ?? int.MinValue) is { } seat)
        {
            Seat(pieces[seat], seats[seat]);
            return;
        }
        if (home is var (head, crown, eyes))
        {
            Carry(Crown, head, currentSprite?.crownLocalPosition ?? crown, currentSprite?.crownLocalRotation ?? Vector3.Zero);
            Lay(head, new EyesSeat(eyes, Vector3.Zero));
        }
        else if (Crown is not null && currentSprite is { crownLocalPosition: { } place })
        {
            (Crown.LocalPosition, Crown.LocalAngles) = (place, currentSprite.crownLocalRotation);
        }
    }

    /// <summary>
    /// Has a piece carry the crown and the blindfold whenever a pose shows it, so that they move, turn and squash with it as its
    /// drawing does. The crown sits at the piece's crown place, and the blindfold over the eyes; any other pose puts them back on the
    /// head they were first given.
    /// </summary>
    public void AddSeat(string piece, Node carrier, EyesSeat eyes)
    {
        if (home is null && Blindfold is { Parent: { } head })
        {
            home = (head, Crown?.LocalPosition ?? default, Blindfold.LocalPosition);
        }
        seats[piece] = (carrier, eyes);
    }

    public bool HasSeat(string piece) => seats.ContainsKey(piece);

    /// <summary>Lays the blindfold of a seated piece otherwise over the eyes that its drawing shows.</summary>
    public void SeatEyes(string piece, EyesSeat eyes) => seats[piece] = seats[piece] with { Eyes = eyes };

    private void Seat(Enemy.EnemySprite carrier, (Node Body, EyesSeat Eyes) seat)
    {
        if (Crown is not null)
        {
            Crown.SetParent(seat.Body, keepWorldPose: false);
            (Crown.LocalPosition, Crown.LocalAngles) = (carrier.crownLocalPosition ?? Crown.LocalPosition, carrier.crownLocalRotation);
        }
        Lay(seat.Body, seat.Eyes);
    }

    private void Lay(Node body, EyesSeat eyes)
    {
        if (Blindfold is not null)
        {
            // The blindfold keeps its own scale, which pops as it goes on and comes off, and its cut-out takes the pose's size.
            Blindfold.SetParent(body, keepWorldPose: false);
            (Blindfold.LocalPosition, Blindfold.LocalAngles) = (eyes.Place, eyes.Angles);
            Blindfold.Children[0].LocalScale = new Vector3(eyes.Size, eyes.Size, 1);
        }
    }

    private static void Carry(Node? marker, Node body, Vector3 place, Vector3 angles)
    {
        if (marker is not null)
        {
            marker.SetParent(body, keepWorldPose: false);
            (marker.LocalPosition, marker.LocalAngles, marker.LocalScale) = (place, angles, Vector3.One);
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
