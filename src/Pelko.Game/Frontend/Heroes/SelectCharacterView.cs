using static Pelko.Game.CharacterSheet;

namespace Pelko.Game;

/// <summary>The carousel. Only three of the six heroes stand on it at a time; a turn adds one at the back and drops one.</summary>
public sealed class SelectCharacterView : Component
{
    public const int QuarterTurn = 90;

    private const int FirstIndex = 1;
    private const int AtTheBack = 180;
    private const int WholeTurn = 360;

    private static readonly PelkoType[] pelkoTypes =
        [PelkoType.TheNimble, PelkoType.TheBrave, PelkoType.Eden, PelkoType.TheDead, PelkoType.TheWeird, PelkoType.TheStout];

    /// <summary>The next hero, the one in front, and the previous one.</summary>
    private readonly List<PelkoSelectView> pelkoObjects = [];

    private readonly bool[] unlocked = new bool[pelkoTypes.Length];
    private Progression progression = new();
    private int index = FirstIndex;
    private int currentAngle;

    /// <summary>What the heroes are copied from, indexed by <see cref="PelkoType"/>.</summary>
    public required IReadOnlyList<PelkoSelectView> HeroTemplates { get; init; }

    public required WinSignView winSignView { get; init; }
    public required CharDescView charDescView { get; init; }
    public required Node terribleStickerObject { get; init; }
    public required Node basementStickerObject { get; init; }
    public required Node completeStickerObject { get; init; }

    /// <summary>One for each unlock from <see cref="Unlocks.Brimstone"/> on.</summary>
    public required IReadOnlyList<Node> unlockStickerObject { get; init; }

    public PelkoSelectView Front => pelkoObjects[1];

    public PelkoType CurrentPelko() => pelkoTypes[index];

    public bool PelkoIsUnlocked(PelkoType type) => unlocked[(int)type];

    public int PelkoWins(PelkoType type) => type switch
    {
        PelkoType.TheBrave => progression.braveWins,
        PelkoType.TheStout => progression.stoutWins,
        PelkoType.TheNimble => progression.nimbleWins,
        PelkoType.TheWeird => progression.weirdWins,
        PelkoType.TheDead => progression.deadWins,
        PelkoType.Eden => progression.emptyWins,
        _ => 0,
    };

    public int AddToIndex(int offset) => Maths.Wrap(index + offset, pelkoTypes.Length);

    public void Reset() => (index, currentAngle) = (FirstIndex, 0);

    public void UpdatePlayable(Progression given)
    {
        progression = given;
        foreach (var type in pelkoTypes)
        {
            HeroTemplates[(int)type].isUnlocked = unlocked[(int)type] = UnlockOf(type) is not { } needed || given.Unlocked(needed);
        }

        Reset();
        CreateObjects();
        ShowStickers();
        ChangeSigns();
    }

    public void CreateObjects()
    {
        pelkoObjects.ForEach(hero => hero.Node.Destroy());
        pelkoObjects.Clear();
        for (var offset = 1; offset >= -1; offset--)
        {
            pelkoObjects.Add(AddPelko(pelkoTypes[AddToIndex(offset)], (currentAngle - offset * QuarterTurn) % WholeTurn));
        }
    }

    /// <summary>Gets ready for a quarter turn, which is the caller's to animate.</summary>
    public void UpdateCarousel(int direction)
    {
        var leaving = direction < 0 ? pelkoObjects[0] : pelkoObjects[^1];
        pelkoObjects.Insert(direction < 0 ? pelkoObjects.Count : 0, AddPelko(pelkoTypes[AddToIndex(2 * direction)], AtTheBack));
        pelkoObjects.Remove(leaving);
        leaving.Node.Destroy();
        currentAngle = (currentAngle + direction * QuarterTurn) % WholeTurn;
        index = AddToIndex(direction);
    }

    /// <summary>Makes the description and the win signs speak of the hero in front.</summary>
    public void ChangeSigns()
    {
        charDescView.ChangeText(CurrentPelko(), PelkoIsUnlocked(CurrentPelko()));
        winSignView.ChangeSign(PelkoWins(CurrentPelko()));
    }

    /// <param name="type">The hero to add.</param>
    /// <param name="angle">In the world, however the carousel is turned; 0 is in front.</param>
    public PelkoSelectView AddPelko(PelkoType type, int angle)
    {
        var hero = HeroTemplates[(int)type].Node.Clone(Node);
        (hero.LocalPosition, hero.LocalScale, hero.Angles) = (Vector3.Zero, Vector3.One, new Vector3(0, angle, 0));
        hero.Active = true;
        return hero.Get<PelkoSelectView>();
    }

    private static Unlocks? UnlockOf(PelkoType type) => type switch
    {
        PelkoType.TheStout => Unlocks.PelkoTheStout,
        PelkoType.TheNimble => Unlocks.PelkoTheNimble,
        PelkoType.TheWeird => Unlocks.PelkoTheWeird,
        PelkoType.TheDead => Unlocks.PelkoTheDead,
        PelkoType.Eden => Unlocks.PelkoTheEmpty,
        _ => null,
    };

    private void ShowStickers()
    {
        basementStickerObject.Active = progression.Unlocked(Unlocks.TheBasement);
        terribleStickerObject.Active = progression.Unlocked(Unlocks.EverythingIsTerrible);
        completeStickerObject.Active = progression.AllUnlocked;
        foreach (var (place, sticker) in unlockStickerObject.Index())
        {
            sticker.Active = progression.Unlocked(Unlocks.Brimstone + place);
        }
    }
}
