using System.Collections;
using System.Reflection;
using System.Runtime.Serialization;

namespace Corvandine.Framework20;

/// <summary>The closed list of types that a stream may hold, and the names that they carry in it.</summary>
internal sealed class NrbfTypes(IEnumerable<Type> knownTypes)
{
    /// <summary>Part of every stored file: never change it.</summary>
    public const string Library = "Pelko, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(byte)] = 2,
        [typeof(double)] = 6,
        [typeof(short)] = 7,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(float)] = 11,
        [typeof(DateTime)] = 13,
    };

    private readonly HashSet<Type> known = [.. knownTypes];

    /// <summary>What a slot of no declared type, such as a value of a key table, may hold besides a primitive.</summary>
    public IEnumerable<Type> UntypedChoices =>
        known.Append(typeof(Hashtable)).Concat(PrimitiveCodes.Keys.Append(typeof(string)).Select(type => type.MakeArrayType()));

    public static bool IsPrimitive(Type type) => PrimitiveCodes.ContainsKey(type);

    public static byte PrimitiveCode(Type type) => PrimitiveCodes[type];

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static bool IsCore(Type type) => type.IsArray ? IsCore(type.GetElementType()!) : type.Assembly == typeof(object).Assembly;

    public static IEnumerable<FieldInfo> Fields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);

    public string Name(Type type)
    {
        if (type.IsSZArray)
        {
            return Name(type.GetElementType()!) + "[]";
        }

        if (IsList(type))
        {
            var item = type.GenericTypeArguments[0];
            return $"System.Collections.Generic.List`1[[{Name(item)}, {(IsCore(item) ? CoreLibrary : Library)}]]";
        }

        if (IsPrimitive(type) || type == typeof(string) || type == typeof(object) || type == typeof(Hashtable))
        {
            return type.FullName!;
        }

        return known.Contains(type) && !IsCore(type) ? type.Name : throw new SerializationException($"The type {type} is not listed.");
    }
}
