using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Corvandine.Framework20;

/// <summary>
/// Writes and reads MS-NRBF object graphs made of primitives, strings, arrays, lists, key tables and a closed list of our own
/// records and enumerations. A record is stored as its public instance fields, in declared order.
/// </summary>
public sealed class NrbfCodec(params IEnumerable<Type> knownTypes)
{
    private readonly NrbfTypes types = new(knownTypes);

    /// <summary>Equal graphs give equal bytes. Throws <see cref="SerializationException"/> for a type that is not listed.</summary>
    public byte[] Write(object root) => new NrbfWriter(types).Write(root);

    /// <summary>
    /// Throws <see cref="SerializationException"/>, and nothing else, for bytes that do not hold a <typeparamref name="T"/>.
    /// </summary>
    public T Read<T>(byte[] bytes) where T : class => Read<T>(bytes, out _);

    /// <param name="bytes">The stream.</param>
    /// <param name="unknownMembers">
    /// The members, as "Record.member", that a record of ours holds in the stream but its type lacks. They are skipped, so a caller
    /// that would store the object again must not do so silently.
    /// </param>
    public T Read<T>(byte[] bytes, out IReadOnlyList<string> unknownMembers) where T : class => Read<T>(bytes, out unknownMembers, out _);

    /// <param name="bytes">The stream.</param>
    /// <param name="unknownMembers">The members that a record of ours holds in the stream but its type lacks.</param>
    /// <param name="missingMembers">
    /// The members, as "Record.member", that a record of ours lacks in the stream though its type has them: they keep their zero value.
    /// </param>
    public T Read<T>(byte[] bytes, out IReadOnlyList<string> unknownMembers, out IReadOnlyList<string> missingMembers) where T : class
    {
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            var reader = new NrbfReader(types);
            var root = reader.Read(NrbfDecoder.Decode(stream), typeof(T)) as T
                ?? throw new SerializationException("The stream has no root object.");
            (unknownMembers, missingMembers) = (reader.UnknownMembers, reader.MissingMembers);
            return root;
        }
        catch (Exception error) when (error is not SerializationException)
        {
            throw new SerializationException("The stream is damaged.", error);
        }
    }
}
