namespace Pelko.Game;

public sealed partial class EnemyRig
{
    private const float CrownWidth = 0.4f;
    private const float AuraWidth = 0.3f;
    private const float BlindfoldWidth = 0.55f;
    private const float InFront = 0.02f;

    /// <summary>
    /// How far in front of the figure the blindfold lies: just enough to be drawn over it. The camera looks down on the figures, so
    /// anything further forward is seen lower on the face, and the band would slide off the eyes that it covers as drawn.
    /// </summary>
    private const float BandInFront = 0.005f;

    /// <summary>
    /// How far above its eyes a flyer's health badge rests. The badge stands in front of the figure, and the camera looks down, so at
    /// the eyes' own height it would show below them, where in the back row it falls on the face of a flyer in front.
    /// </summary>
    private const float FlyerBadgeLift = 0.05f;

    private static readonly Vector2 CrownSeat = new(0.5f, 0.11f);

    /// <summary>Where the markers put the crown and the blindfold in the picture.</summary>
    private Vector2 crownPlace;

    private Vector2 eyesPlace;

    /// <summary>How wide the blindfold's picture is cut, in the world.</summary>
    private float blindfoldSpan;

    /// <summary>The pieces whose seat was given a place for the blindfold, which no later <see cref="EyesAt"/> may replace.</summary>
    private readonly HashSet<string> eyesSeated = [];

    /// <summary>
    /// Lets the enemy be a champion, and be blinded, poisoned and berserk. The crown and the blindfold go on the picture's middle line
    /// at these heights, on a joint if one is named; the auras float beside the head. A kind whose eyes are larger than most has a
    /// blindfold larger by a share.
    /// </summary>
    public EnemyRig Markers(float crownY, float eyesY, string? joint = null, float blindfold = 1)
    {
        var head = joint is null ? Sprites : enemy.figure[joint];
        (crownPlace, eyesPlace) = (new Vector2(box.X / 2, crownY), new Vector2(box.X / 2, eyesY));
        if (!enemy.boss)
        {
            // The crown is stiff: it grows and shrinks with the head that carries it, but keeps its own shape however unevenly the
            // head is stretched and skewed, by the piece's drawn scale or by the figure's squash as the head turns inside it.
            enemy.figure.Crown = head.Child("Crown", Place(head, box.X / 2, crownY, InFront));
            enemy.figure.Crown.KeepsShape = true;
            enemy.crown = BuildCrowns(enemy.figure.Crown);
        }
        AddBlindfold(head, eyesY, width * BlindfoldWidth * blindfold);
        if (isFlyer)
        {
            // Flyers differ in where the face sits in the picture, from a wisp's low in its flame to a poofer's high above its pivot.
            var eyesHeight = (restHeight ?? Sprites.LocalPosition.Y) + (origin.Y - eyesY) * width / box.X;
            enemy.healthIconOffset.Y = eyesHeight + FlyerBadgeLift - Enemy.FlyingBadgeHeight;
        }

        var side = box.X * 0.9f;
        var spread = AuraWidth / 2 * box.X / width;
        enemy.berserkView = Aura("berserk", side, eyesY - spread).Add(new BerserkView { berserkMaterials = Looks("berserk") });
        enemy.poisonView = Aura("poison", side, eyesY + spread).Add(new PoisonView { poisonMaterials = Looks("poison") });
        return this;
    }

    /// <summary>
    /// Has a piece carry the crown and the blindfold during the poses that show it: the crown at one place in the picture, the
    /// blindfold at another, both turned as the piece's drawing turns the head, in degrees clockwise. Give it after the markers. They
    /// take the piece's own scale with its drawing, so that they keep their shape on the head as drawn, however the piece is squashed.
    /// Without a place for the blindfold, it lies at the markers' place until <see cref="EyesAt"/> lays it over the eyes; with one,
    /// no later <see cref="EyesAt"/> may lay it elsewhere, as that place would never take effect.
    /// </summary>
    public EnemyRig Seat(string piece, Vector2 crown, Vector2? eyes = null, float turn = 0)
    {
        if (eyes is not null)
        {
            eyesSeated.Add(piece);
        }
        return SeatAt(piece, crown, eyes ?? eyesPlace, turn);
    }

    private EnemyRig SeatAt(string piece, Vector2 crown, Vector2 eyes, float turn)
    {
        var carrier = enemy.figure.Find(piece) ?? throw new ArgumentException($"There is no piece '{piece}'.");
        var node = carrier.spriteObject;
        (carrier.crownLocalPosition, carrier.crownLocalRotation) = (Place(node, crown.X, crown.Y, InFront), new Vector3(0, 0, turn));
        enemy.figure.AddSeat(piece, node, EyesSeat(node, eyes, turn, 1));
        enemy.figure.Show(enemy.figure.Poses.First());
        return this;
    }

    /// <summary>
    /// Lays the blindfold over the eyes as these pieces draw them, where the head's seat would leave some of them showing: centred at
    /// a place in the picture, turned clockwise in degrees, and sized as a share of the kind's blindfold. A piece not seated yet keeps
    /// its crown where it was.
    /// </summary>
    public EnemyRig EyesAt(Vector2 eyes, float turn = 0, float size = 1, params string[] pieces)
    {
        foreach (var piece in pieces)
        {
            if (eyesSeated.Contains(piece))
            {
                throw new ArgumentException($"The seat of '{piece}' lays its blindfold already; give the place once.");
            }
            if (!enemy.figure.HasSeat(piece))
            {
                var node = enemy.figure[piece];
                var crown = enemy.figure.Find(piece)?.crownLocalPosition is { } place
                    ? pivots[node] - new Vector2(place.X, place.Y) * box.X / width
                    : crownPlace;
                Seat(piece, crown);
            }
            enemy.figure.SeatEyes(piece, EyesSeat(enemy.figure[piece], eyes, turn, size));
        }
        enemy.figure.Show(enemy.figure.Poses.First());
        return this;
    }

    /// <summary>
    /// Seats the crown and the blindfold on the head as these pieces draw it, moved from where the markers put it: scaled and turned
    /// clockwise about a place in the picture, then shifted.
    /// </summary>
    public EnemyRig HeadDrawn(Vector2 about, float turn = 0, Vector2? scale = null, Vector2 shift = default, params string[] pieces)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
        Vector2 Drawn(Vector2 place)
        {
            var from = (place - about) * (scale ?? Vector2.One);
            return about + shift + new Vector2(from.X * cos - from.Y * sin, from.X * sin + from.Y * cos);
        }
        return pieces.Aggregate(this, (rig, piece) => rig.SeatAt(piece, Drawn(crownPlace), Drawn(eyesPlace), turn));
    }

    /// <summary>Moves the crown to another height during the poses that begin with one of these pieces.</summary>
    public EnemyRig CrownAt(float y, params string[] pieces)
    {
        if (enemy.figure.Crown is { Parent: { } head } crown)
        {
            foreach (var piece in pivots.Keys.Select(node => enemy.figure.Find(node.Name)).OfType<Enemy.EnemySprite>())
            {
                var isMoved = pieces.Contains(piece.spriteObject.Name);
                piece.crownLocalPosition = isMoved ? Place(head, box.X / 2, y, InFront) : crown.LocalPosition;
            }
        }
        return this;
    }

    private Figure.EyesSeat EyesSeat(Node piece, Vector2 eyes, float turn, float size) =>
        new(Place(piece, eyes.X, eyes.Y, BandInFront), new Vector3(0, 0, turn), size);

    private static Material[] Looks(string aura) => [Material.Unlit($"status/{aura}:1"), Material.Unlit($"status/{aura}:2")];

    private static CrownView BuildCrowns(Node seat)
    {
        (Enemy.ChampionType Type, string Pose)[] crowns =
        [
            (Enemy.ChampionType.DoubleHealth, "double-health"),
            (Enemy.ChampionType.Cursed, "cursed"),
            (Enemy.ChampionType.DeathDamage, "death-damage"),
            (Enemy.ChampionType.Dodgy, "dodgy"),
            (Enemy.ChampionType.ExtraMove, "extra-move"),
            (Enemy.ChampionType.FullHeart, "full-heart"),
            (Enemy.ChampionType.ManaDrain, "mana-drain"),
            (Enemy.ChampionType.Regen, "regen"),
            (Enemy.ChampionType.SpawnsOnDeath, "spawns-on-death"),
        ];
        return seat.Add(new CrownView { crowns = [.. crowns.Select(crown => new CrownView.CrownObject(crown.Type, Cutout(crown.Pose)))] });

        Node Cutout(string pose) => seat.Cutout($"status/crown:{pose}", CrownWidth, angles: HalfTurn, pivot: CrownSeat).Hidden();
    }

    /// <summary>
    /// Makes the band of the blindfold deeper by a share, for eyes that stand tall for the width of the head, so that a band no
    /// longer than the head is wide still hides them. Give it after the markers.
    /// </summary>
    public EnemyRig BandDepth(float depth)
    {
        var band = enemy.blindObject!.Children[0].Get<MeshRenderer>();
        band.Mesh = Mesh.Quad(new Vector2(blindfoldSpan, blindfoldSpan / band.Material.Texture!.Aspect * depth));
        return this;
    }

    private void AddBlindfold(Node head, float eyesY, float span, float? eyesX = null)
    {
        enemy.figure.Blindfold = enemy.blindObject = head.Child("Blind", Place(head, eyesX ?? box.X / 2, eyesY, BandInFront)).Hidden();
        enemy.blindObject.Cutout("status/blind", span, angles: HalfTurn);
        blindfoldSpan = span;
    }

    private Node Aura(string name, float x, float y)
    {
        var aura = Sprites.Child(name, Place(Sprites, x, y, 2 * InFront)).Hidden();
        aura.Cutout($"status/{name}", AuraWidth, angles: HalfTurn);
        return aura;
    }
}
