/*
 * Serializes an object graph into the bytes of .NET's binary remoting format. Write emits the
 * header and library records, then drains a queue that starts with the root. WriteClass and
 * WriteArray write one record each and pass every member or item to WriteValue, which either
 * writes it in place or gives it an id, queues it and leaves a reference. The ids, described types
 * and output stream belong to the instance and are not cleared, so an instance serves a single
 * Write call.
 */
using System.Runtime.Serialization;

namespace Corvandine.Framework20;

/// <summary>Writes one graph. Objects follow one another breadth first and refer to each other by id; enumerations stand inline.</summary>
internal sealed class NrbfWriter(NrbfTypes types)
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter output = new(new MemoryStream());
    /// <summary>
    /// Keyed by identity, so equal but distinct objects are stored separately, while a shared or
    /// cyclic object is stored once and referred to by one id.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Maps a type to the id of the first object written with it, whose record carries the member
    /// names and types for later ones.
    /// </summary>
    private readonly Dictionary<Type, int> describedBy = [];
    private readonly Queue<object> pending = [];
    /// <summary>
    /// Ids are taken by incrementing first, so the first one after the root (1) and the library (2)
    /// is 3.
    /// </summary>
    private int lastId = LibraryId;

    private enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClass = 4,
        Class = 5,
        String = 6,
        Array = 7,
        TypedPrimitive = 8,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        PrimitiveArray = 15,
        ObjectArray = 16,
        StringArray = 17,
    }

    /// <summary>
    /// The position of each name is the byte written to the stream, from Primitive as 0 to
    /// PrimitiveArray as 7, so the order must not change.
    /// </summary>
    private enum Slot : byte
    {
        Primitive,
        String,
        Object,
        SystemClass,
        Class,
        ObjectArray,
        StringArray,
        PrimitiveArray,
    }

    public byte[] Write(object root)
    {
        const int NoHeaders = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;
        Begin(Record.Header, RootId);
        output.Write(NoHeaders);
        output.Write(MajorVersion);
        output.Write(MinorVersion);
        Begin(Record.Library, LibraryId);
        output.Write(NrbfTypes.Library);

        // The root is registered before anything is written, so a member that points back to it
        // becomes a reference to 1 instead of a second copy.
        ids[root] = RootId;
        pending.Enqueue(root);
        while (pending.TryDequeue(out var next))
        {
            if (next is Array array)
            {
                WriteArray(array, ids[next]);
            }
            else
            {
                WriteClass(next, ids[next]);
            }
        }

        output.Write((byte)Record.End);
        return ((MemoryStream)output.BaseStream).ToArray();
    }

    /// <summary>
    /// The first matching arm wins: string[] and object[] have tags of their own, int[] becomes
    /// PrimitiveArray, and an array of any other item type falls through to the class tags.
    /// </summary>
    private static Slot SlotOf(Type type) => type switch
    {
        _ when NrbfTypes.IsPrimitive(type) => Slot.Primitive,
        _ when type == typeof(string) => Slot.String,
        _ when type == typeof(object) => Slot.Object,
        _ when type == typeof(string[]) => Slot.StringArray,
        _ when type == typeof(object[]) => Slot.ObjectArray,
        { IsSZArray: true } when NrbfTypes.IsPrimitive(type.GetElementType()!) => Slot.PrimitiveArray,
        _ => NrbfTypes.IsCore(type) ? Slot.SystemClass : Slot.Class,
    };

    private void Begin(Record record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    private void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var name = types.Name(type);
        var members = NrbfMember.AllOf(value);
        // Only the first object of a type describes it. If that one has id 3, a later one with id
        // 7 writes just ClassWithId, 7, 3 and its values, so NrbfMember.AllOf must give the same
        // members in the same order for every instance.
        if (describedBy.TryAdd(type, id))
        {
            Begin(NrbfTypes.IsCore(type) ? Record.SystemClass : Record.Class, id);
            output.Write(name);
            output.Write(members.Length);
            // The format groups the description by kind: all names, then all slot bytes, then the
            // details of those slots that need one. Merging the three passes would make the stream
            // unreadable.
            Array.ForEach(members, member => output.Write(member.Name));
            Array.ForEach(members, member => output.Write((byte)SlotOf(member.Type)));
            Array.ForEach(members, member => WriteSlotDetail(member.Type));
            if (!NrbfTypes.IsCore(type))
            {
                output.Write(LibraryId);
            }
        }
        else
        {
            Begin(Record.ClassWithId, id);
            output.Write(describedBy[type]);
        }

        Array.ForEach(members, member => WriteValue(member.Value, member.Type));
    }

    private void WriteArray(Array array, int id)
    {
        const byte SingleDimension = 0;
        var itemType = array.GetType().GetElementType()!;
        switch (SlotOf(itemType))
        {
            case Slot.Primitive:
                Begin(Record.PrimitiveArray, id);
                output.Write(array.Length);
                break;
            case Slot.String or Slot.Object:
                Begin(itemType == typeof(string) ? Record.StringArray : Record.ObjectArray, id);
                output.Write(array.Length);
                break;
            // Arrays of classes and arrays of arrays come here. For int[][] the item slot is
            // PrimitiveArray, and the detail written below is the code of int.
            default:
                Begin(Record.Array, id);
                output.Write(SingleDimension);
                output.Write(array.Rank);
                output.Write(array.Length);
                output.Write((byte)SlotOf(itemType));
                break;
        }

        // The detail closes the array's description in each of the three layouts: a type code for
        // primitives, nothing for strings and objects, and whatever the slot needs in the general
        // record.
        WriteSlotDetail(itemType);
        foreach (var item in array)
        {
            WriteValue(item, itemType);
        }
    }

    private void WriteSlotDetail(Type type)
    {
        switch (SlotOf(type))
        {
            case Slot.Primitive or Slot.PrimitiveArray:
                // An array gives its item type and a plain primitive has no element type, so int[]
                // and int both yield the code of int.
                output.Write(NrbfTypes.PrimitiveCode(type.GetElementType() ?? type));
                break;
            case Slot.SystemClass:
                output.Write(types.Name(type));
                break;
            case Slot.Class:
                output.Write(types.Name(type));
                output.Write(LibraryId);
                break;
        }
    }

    private void WriteValue(object? value, Type declaredType)
    {
        if (value is null)
        {
            output.Write((byte)Record.Null);
        }
        else if (NrbfTypes.IsPrimitive(value.GetType()))
        {
            // A slot declared as a primitive has already told the reader the type, so the bare
            // value is enough. One declared as object has not, so the type code goes first.
            if (declaredType == typeof(object))
            {
                output.Write((byte)Record.TypedPrimitive);
                output.Write(NrbfTypes.PrimitiveCode(value.GetType()));
            }

            WritePrimitive(value);
        }
        else if (value is string text)
        {
            // Strings take a fresh id but are not registered, so the same string met twice is
            // written out twice.
            Begin(Record.String, ++lastId);
            output.Write(text);
        }
        else if (value is Enum)
        {
            // The id is negated to keep it apart from those of queued objects: with lastId at 5
            // the enumeration gets -6, and the next object gets 7.
            WriteClass(value, -++lastId);
        }
        else
        {
            if (!ids.ContainsKey(value))
            {
                // The id is settled before the object is written, so the reference may point
                // forward to a record that comes later in the stream.
                ids[value] = ++lastId;
                pending.Enqueue(value);
            }

            Begin(Record.Reference, ids[value]);
        }
    }

    private void WritePrimitive(object value)
    {
        // Ticks fit in the low 62 bits and the kind fills the top two: Utc (1) sets bit 62, Local
        // (2) sets bit 63, and Unspecified (0) leaves the ticks unchanged.
        const int DateKindShift = 62;
        output.Write(value switch
        {
            bool flag => BitConverter.GetBytes(flag),
            byte number => [number],
            double number => BitConverter.GetBytes(number),
            short number => BitConverter.GetBytes(number),
            int number => BitConverter.GetBytes(number),
            long number => BitConverter.GetBytes(number),
            float number => BitConverter.GetBytes(number),
            DateTime date => BitConverter.GetBytes(date.Ticks | ((long)date.Kind << DateKindShift)),
            _ => throw new SerializationException($"{value.GetType()} is not a primitive."),
        });
    }
}
