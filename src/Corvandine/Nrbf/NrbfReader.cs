using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Corvandine.Framework20;

/// <summary>
/// Turns decoded records into objects. The type to build always comes from our side; the stream's name is only compared with it.
/// </summary>
internal sealed class NrbfReader(NrbfTypes types)
{
    private const int MaxDepth = 32;

    // A few bytes can claim a run of two billion nulls, so all the arrays of a stream share one allowance.
    private const int MaxArrayItems = 1 << 20;

    private readonly Dictionary<(SerializationRecordId, Type), object> built = [];
    private readonly List<string> unknownMembers = [];
    private readonly List<string> missingMembers = [];
    private long arrayItems;
    private int depth;

    /// <summary>The members of records read so far that their types lack, as "Record.member".</summary>
    public IReadOnlyList<string> UnknownMembers => unknownMembers;

    /// <summary>The members of our records that the records read so far lack, as "Record.member".</summary>
    public IReadOnlyList<string> MissingMembers => missingMembers;

    public object? Read(object? stored, Type type)
    {
        if (stored is PrimitiveTypeRecord primitive)
        {
            stored = primitive.Value;
        }

        return stored switch
        {
            null when !type.IsValueType => null,
            SerializationRecord record => ReadRecord(record, type),
            not null when type.IsInstanceOfType(stored) => stored,
            _ => throw new SerializationException($"Expected a value of type {type.Name}."),
        };
    }

    private object ReadRecord(SerializationRecord record, Type type)
    {
        if (type == typeof(object))
        {
            type = types.UntypedChoices.FirstOrDefault(choice => IsNamed(record, choice))
                ?? throw new SerializationException($"The type {record.TypeName.FullName} is not listed.");
        }
        else if (!IsNamed(record, type))
        {
            throw new SerializationException($"Expected {type.Name} but found {record.TypeName.FullName}.");
        }

        if (built.TryGetValue((record.Id, type), out var shared))
        {
            return shared;
        }

        if (++depth > MaxDepth)
        {
            throw new SerializationException("The graph is circular or too deep.");
        }

        var value = record is ArrayRecord array ? ReadArray(array, type.GetElementType()!) : ReadClass((ClassRecord)record, type);
        depth--;
        return built[(record.Id, type)] = value;
    }

    private bool IsNamed(SerializationRecord record, Type type) => record.TypeName.FullName == types.Name(type);

    private Array ReadArray(ArrayRecord record, Type itemType)
    {
        arrayItems += record.Lengths[0];
        if (record.Rank != 1 || arrayItems > MaxArrayItems)
        {
            throw new SerializationException("The stream's arrays are too large.");
        }

        Array stored = record switch
        {
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => record.GetArray(itemType.MakeArrayType()),
        };
        var items = Array.CreateInstance(itemType, stored.Length);
        for (var i = 0; i < items.Length; i++)
        {
            items.SetValue(Read(stored.GetValue(i), itemType), i);
        }

        return items;
    }

    private object ReadClass(ClassRecord record, Type type)
    {
        if (type.IsEnum)
        {
            return Enum.ToObject(type, record.GetInt32("value__"));
        }

        if (type == typeof(Hashtable))
        {
            return ReadTable(record);
        }

        if (NrbfTypes.IsList(type))
        {
            return ReadList(record, type);
        }

        // A member that an older file lacks keeps its zero value; one that the type lacks is only noted.
        var value = RuntimeHelpers.GetUninitializedObject(type);
        var fields = NrbfTypes.Fields(type).ToList();
        foreach (var field in fields.Where(field => record.HasMember(field.Name)))
        {
            field.SetValue(value, Read(record.GetRawValue(field.Name), field.FieldType));
        }

        unknownMembers.AddRange(record.MemberNames.Except(fields.Select(field => field.Name)).Select(name => $"{type.Name}.{name}"));
        missingMembers.AddRange(fields.Where(field => !record.HasMember(field.Name)).Select(field => $"{type.Name}.{field.Name}"));
        return value;
    }

    private Hashtable ReadTable(ClassRecord record)
    {
        if (Read(record.GetRawValue("Keys"), typeof(object[])) is not object?[] keys
            || Read(record.GetRawValue("Values"), typeof(object[])) is not object?[] values
            || keys.Length != values.Length)
        {
            throw new SerializationException("The table's keys and values do not pair up.");
        }

        var table = new Hashtable();
        foreach (var (key, value) in keys.Zip(values))
        {
            table[key as string ?? throw new SerializationException("A key of the table is not text.")] = value;
        }

        return table;
    }

    private IList ReadList(ClassRecord record, Type type)
    {
        var size = record.GetInt32("_size");
        if (Read(record.GetRawValue("_items"), type.GenericTypeArguments[0].MakeArrayType()) is not Array items
            || size < 0 || size > items.Length)
        {
            throw new SerializationException("The list's size does not fit its items.");
        }

        var list = (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < size; i++)
        {
            list.Add(items.GetValue(i));
        }

        return list;
    }
}
