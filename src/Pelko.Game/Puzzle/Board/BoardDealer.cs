namespace Pelko.Game;

/// <summary>Deals the types of a fresh board: even shares of the five colours, and no three like tiles in a line.</summary>
public sealed class BoardDealer(int width, int height)
{
    private const int SharingColours = 5;

    /// <summary>What a refused draw adds to the other colours, so that even a spent one can fill the last cells.</summary>
    private const float Nudge = 0.0001f;

    private readonly Block.BlockType[,] types = new Block.BlockType[width, height];
    private float[] weights = [];
    private float total = width * height;

    /// <param name="extraTiles">Tiles of each colour on top of its share; hearts have no share.</param>
    /// <param name="wildTiles">How many wild tiles to deal.</param>
    public Block.BlockType[,] Deal(int[] extraTiles, int wildTiles)
    {
        var share = Math.Max(width * height - extraTiles.Sum() - wildTiles, 0) / SharingColours;
        weights = [.. extraTiles.Select((extra, colour) => colour == (int)ManaType.Heart ? extra : extra + share), wildTiles];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                types[x, y] = DrawFor(x, y);
            }
        }
        return types;
    }

    private Block.BlockType DrawFor(int x, int y)
    {
        var type = Draw();
        while (type == Forbidden(x, y, -1, 0) || type == Forbidden(x, y, 0, -1))
        {
            for (var colour = (int)ManaType.Heart; colour < Mana.Colours; colour++)
            {
                var raise = colour == (int)type ? 0 : Nudge;
                weights[colour] += raise;
                total += raise;
            }
            type = Draw();
        }
        weights[(int)type] = Math.Max(weights[(int)type] - 1, 0);
        total--;
        return type;
    }

    private Block.BlockType Draw()
    {
        var roll = Rng.Range(0, total);
        for (var colour = 0; colour < Mana.Colours; colour++)
        {
            if (roll < weights[colour])
            {
                return (Block.BlockType)colour;
            }
            roll -= weights[colour];
        }
        return weights[(int)Block.BlockType.Wild] != 0 ? Block.BlockType.Wild : Block.BlockType.Pee;
    }

    /// <summary>The type that would make three in a line with the tiles that lie in a direction from a cell.</summary>
    private Block.BlockType? Forbidden(int x, int y, int xdir, int ydir)
    {
        var (type, length) = (Block.BlockType.Wild, 0);
        for ((x, y) = (x + xdir, y + ydir); x >= 0 && y >= 0; (x, y) = (x + xdir, y + ydir))
        {
            type = type == Block.BlockType.Wild ? types[x, y] : type;
            if (types[x, y] != type && types[x, y] != Block.BlockType.Wild)
            {
                break;
            }
            length++;
        }
        return length >= 2 ? type : null;
    }
}
