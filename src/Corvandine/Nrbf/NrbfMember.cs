using System.Collections;

namespace Corvandine.Framework20;

/// <summary>One named value of a class record. Tables and lists are written with the members that the format gives them.</summary>
internal readonly record struct NrbfMember(string Name, Type Type, object? Value)
{
    private const float TableLoadFactor = 0.72f;

    public static NrbfMember[] AllOf(object value) => value switch
    {
        Enum => [new("value__", typeof(int), Convert.ToInt32(value))],
        Hashtable table => AllOf(table),
        IList list when NrbfTypes.IsList(list.GetType()) => AllOf(list),
        _ => [.. NrbfTypes.Fields(value.GetType()).Select(field => new NrbfMember(field.Name, field.FieldType, field.GetValue(value)))],
    };

    // A table's own order changes from process to process, so the keys are sorted.
    private static NrbfMember[] AllOf(Hashtable table)
    {
        object[] keys = [.. table.Keys.Cast<string>().Order(StringComparer.Ordinal)];
        return
        [
            new("LoadFactor", typeof(float), TableLoadFactor),
            new("Version", typeof(int), keys.Length),
            new("Comparer", typeof(object), null),
            new("HashCodeProvider", typeof(object), null),
            new("HashSize", typeof(int), keys.Length * 2 + 3),
            new("Keys", typeof(object[]), keys),
            new("Values", typeof(object[]), keys.Select(key => table[key]).ToArray()),
        ];
    }

    private static NrbfMember[] AllOf(IList list)
    {
        var items = Array.CreateInstance(list.GetType().GenericTypeArguments[0], list.Count);
        list.CopyTo(items, 0);
        return [new("_items", items.GetType(), items), new("_size", typeof(int), list.Count), new("_version", typeof(int), 0)];
    }
}
