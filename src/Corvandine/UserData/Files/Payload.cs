using System.Collections;
using System.Runtime.Serialization;
using System.Text;
using System.Xml;

namespace Corvandine.Framework20;

/// <summary>A key table as bytes: an MS-NRBF graph or data-contract XML, holding only the registered types.</summary>
internal static class Payload
{
    private const int MaxXmlItems = 1 << 16;

    public static byte[] Encode(Hashtable table, bool binary, bool prettyPrint)
    {
        if (binary)
        {
            return new NrbfCodec(UserData.RegisteredDataTypes).Write(table);
        }

        var settings =
            new XmlWriterSettings { Indent = prettyPrint, OmitXmlDeclaration = !prettyPrint, Encoding = new UTF8Encoding(false) };
        using var stream = new MemoryStream();
        using (var writer = XmlWriter.Create(stream, settings))
        {
            // A sorted list has the same data contract as a hash table, and a stable order.
            XmlSerializer(typeof(SortedList)).WriteObject(writer, new SortedList(table, StringComparer.Ordinal));
        }

        return stream.ToArray();
    }

    /// <param name="bytes">The payload.</param>
    /// <param name="binary">Whether it is a graph rather than XML.</param>
    /// <param name="unknownMembers">The members of records in a graph that their types lack, which are skipped.</param>
    /// <param name="missingMembers">The members that records in a graph lack though their types have them.</param>
    public static Hashtable Decode(
        byte[] bytes, bool binary, out IReadOnlyList<string> unknownMembers, out IReadOnlyList<string> missingMembers)
    {
        (unknownMembers, missingMembers) = ([], []);
        if (binary)
        {
            return new NrbfCodec(UserData.RegisteredDataTypes).Read<Hashtable>(bytes, out unknownMembers, out missingMembers);
        }

        var settings = new XmlReaderSettings { IgnoreWhitespace = true, DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new MemoryStream(bytes), settings);
        return XmlSerializer(typeof(Hashtable)).ReadObject(reader) as Hashtable
            ?? throw new SerializationException("The root is no key table.");
    }

    private static DataContractSerializer XmlSerializer(Type root) =>
        new(root, new DataContractSerializerSettings { KnownTypes = UserData.RegisteredDataTypes, MaxItemsInObjectGraph = MaxXmlItems });
}
