namespace Pelko.Game;

/// <summary>The battlefield's cells and effects, and the groups that the enemies' turn sorts its enemies into.</summary>
public sealed class AIModel : PelkoElement
{
    public const int Size = 3;

    public readonly int roomWidth = Size;
    public readonly int roomHeight = Size;

    /// <summary>Row by row from the back; <see cref="battlefieldEffects"/> is in the same order.</summary>
    public readonly List<BattlefieldPosition> battlefieldPositions = [];

    public readonly List<BattlefieldEffect> battlefieldEffects = [];
    public readonly int[,] battlefieldPositionIndex = new int[Size, Size];

    public readonly List<Enemy> movingEnemies = [];
    public readonly List<Enemy> actingEnemies = [];
    public readonly List<Enemy> attackingEnemies = [];
    public readonly List<Enemy> primingEnemies = [];
    public int enemiesPrimed;

    /// <summary>The camera and the hero have swung to an attacker and must be brought back.</summary>
    public bool returnPelkoHurt;

    public AIModel()
    {
        for (var index = 0; index < Size * Size; index++)
        {
            var (y, x) = Math.DivRem(index, Size);
            battlefieldPositionIndex[x, y] = index;
            battlefieldPositions.Add(new BattlefieldPosition(x, y));
            battlefieldEffects.Add(new EmptyBFEffect());
        }
    }

    /// <summary>How much a walker wants each row, from the front one back.</summary>
    public IReadOnlyList<float> BattlefieldResponseTable { get; } = [1, 0.25f, 0.11f, 0.06f, 0.04f];

    public bool Contains(int x, int y) => x is >= 0 and < Size && y is >= 0 and < Size;

    public BattlefieldPosition CellAt(int x, int y) => battlefieldPositions[battlefieldPositionIndex[x, y]];

    /// <summary>The cells of a row from the left; none for a row off the battlefield.</summary>
    public List<BattlefieldPosition> Row(int y) => battlefieldPositions.FindAll(cell => cell.y == y);

    public BattlefieldEffect EffectAt(int x, int y) => battlefieldEffects[battlefieldPositionIndex[x, y]];

    /// <summary>Ends the cell's effect, with any counter that it owed, and lays another.</summary>
    public void SetEffect(int x, int y, BattlefieldEffect effect)
    {
        var old = EffectAt(x, y);
        battlefieldEffects[battlefieldPositionIndex[x, y]] = effect;
        old.TimeToDie();
        if (old is FogBFEffect fog && app.model.counteringFog.Remove(fog.Cloud))
        {
            app.model.isFogCountering = app.model.counteringFog.Count > 0;
        }
    }

    public void ResetBattlefield()
    {
        foreach (var cell in battlefieldPositions)
        {
            cell.owner_ground = cell.owner_air = null;
            SetEffect(cell.x, cell.y, new EmptyBFEffect());
        }
    }

    /// <summary>The front beats the back; within a row the middle and the right tie, and beat the left.</summary>
    public float ForwardScore(BattlefieldPosition cell) =>
        BattlefieldResponseTable[roomHeight - 1 - cell.y] * roomHeight - Math.Abs(cell.x - roomWidth * 0.5f) * 0.5f;
}
