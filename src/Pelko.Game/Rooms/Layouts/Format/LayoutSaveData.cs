using System.Runtime.Serialization;
using Corvandine.Framework20;

namespace Pelko.Game;

/// <summary>The root record of a floor's layout file.</summary>
[Serializable]
public sealed class LayoutSaveData
{
    private static readonly NrbfCodec Codec = new(typeof(LayoutSaveData), typeof(EnemyLayout), typeof(EnemyName));

    public List<EnemyLayout> rooms = [];

    /// <exception cref="SerializationException">The bytes are no layout file.</exception>
    public static LayoutSaveData FromBytes(byte[] bytes) =>
        Codec.Read<LayoutSaveData>(bytes) is { rooms: not null } data
            ? data
            : throw new SerializationException("It holds no list of rooms.");

    public byte[] ToBytes() => Codec.Write(this);
}
