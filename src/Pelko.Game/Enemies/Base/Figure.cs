namespace Pelko.Game;

/// <summary>An enemy's cut-outs, and the table that says which of them each pose shows. A piece that no pose names always shows.</summary>
public sealed class Figure : Component
{
    private readonly Dictionary<string, Enemy.EnemySprite> pieces = [];
    private readonly Dictionary<Enum, string[]> poses = [];
    private readonly Dictionary<Enum, string[]> boogeredPoses = [];
    private readonly HashSet<string> switched = [];

    /// <summary>The pieces that carry the crown and the blindfold themselves while a pose shows them, and where the eyes are on each.</summary>
    private readonly Dictionary<string, Vector3> seats = [];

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
            Seat(pieces[seat], seats[seat]);
        }
        else if (Crown is not null && currentSprite is { crownLocalPosition: { } place })
        {
            (Crown.LocalPosition, Crown.LocalAngles) = (place, currentSprite.crownLocalRotation);
        }
    }

    /// <summary>
    /// Has a piece carry the crown and the blindfold whenever a pose shows it, so that they move, turn and squash with it. The crown
    /// sits at the piece's crown place, and the blindfold at the eyes, both turned as the crown is.
    /// </summary>
    public void AddSeat(string piece, Vector3 eyes) => seats[piece] = eyes;

    private void Seat(Enemy.EnemySprite carrier, Vector3 eyes)
    {
        var body = carrier.spriteObject;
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
