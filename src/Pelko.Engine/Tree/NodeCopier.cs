/*
 * Copies a node tree in two passes that share one map from originals to copies. CopyTree first
 * builds all nodes and shallow component copies, whose fields still point at the original tree.
 * RemapFields then goes through those components and swaps each reference field for what Remap
 * returns. The passes can't be merged, because a field may refer to a node or component that comes
 * later in the tree.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelko.Engine;

/// <summary>Makes the dormant copy behind <see cref="Node.Clone"/>.</summary>
internal sealed class NodeCopier
{
    private static readonly Dictionary<Type, FieldInfo[]> referenceFields = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    public static Node Copy(Node original)
    {
        var copier = new NodeCopier();
        var copy = copier.CopyTree(original);
        copier.components.ForEach(copier.RemapFields);
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object original);

    private static FieldInfo[] ReferenceFieldsOf(Type type)
    {
        if (!referenceFields.TryGetValue(type, out var fields))
        {
            const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            // Reflection doesn't return a base type's private fields, so each level is asked for
            // its own. The walk ends below Component, whose own fields are therefore not remapped.
            var inherited = type.BaseType is null || type.BaseType == typeof(Component) ? [] : ReferenceFieldsOf(type.BaseType);
            referenceFields[type] = fields = [.. inherited, .. type.GetFields(Own).Where(field => !field.FieldType.IsValueType)];
        }
        return fields;
    }

    private static bool IsSetOrQueue(Type type) =>
        type.IsGenericType && (type.GetGenericTypeDefinition() == typeof(HashSet<>) || type.GetGenericTypeDefinition() == typeof(Queue<>));

    private Node CopyTree(Node original)
    {
        // The angles are taken unreduced: a node set to 450 degrees passes on 450, where
        // LocalAngles would read 90.
        var copy = new Node(original.Name)
        {
            Tag = original.Tag,
            OwnLayer = original.OwnLayer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalAngles = original.UnreducedLocalAngles,
            LocalScale = original.LocalScale,
            KeepsShape = original.KeepsShape,
        };
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            components.Add(copy.Add((Component)ShallowCopy(component)));
            copies[component] = components[^1];
        }
        foreach (var child in original.Children)
        {
            copy.Attach(CopyTree(child));
        }
        return copy;
    }

    private void RemapFields(object copy)
    {
        foreach (var field in ReferenceFieldsOf(copy.GetType()))
        {
            field.SetValue(copy, Remap(field.GetValue(copy)));
        }
    }

    /// <summary>
    /// The order of the arms matters. Null must go before the map lookup, which throws on a null
    /// key, and the lookup before the copying arms, so that owned data reached through two fields
    /// is copied once and stays shared within the copy.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        null or Tween or Routine => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        IOwnedData => CopyData(value),
        Array array => CopyArray(array),
        IList list when list.GetType().GetConstructor(Type.EmptyTypes) is not null => CopyList(list),
        IDictionary table => CopyTable(table),
        IEnumerable items when IsSetOrQueue(items.GetType()) => CopySetOrQueue(items),
        _ => value,
    };

    private object CopyData(object original)
    {
        // Recorded before its fields are remapped, so two owned objects that refer to each other
        // find the finished entry instead of recursing without end.
        var copy = copies[original] = ShallowCopy(original);
        RemapFields(copy);
        return copy;
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // An array of a reference type, such as Node[], passes this test through array covariance.
        // An int[] doesn't, and its clone is already complete.
        if (copy is object?[] references)
        {
            for (var i = 0; i < references.Length; i++)
            {
                references[i] = Remap(references[i]);
            }
        }
        return copy;
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        foreach (var item in original)
        {
            copy.Add(Remap(item));
        }
        return copy;
    }

    private object CopySetOrQueue(IEnumerable original)
    {
        var type = original.GetType();
        // The items go into an array of the exact element type, because the constructor that takes
        // a sequence of that type wouldn't accept an object array.
        var items = new ArrayList(original.Cast<object?>().Select(Remap).ToList());
        return Activator.CreateInstance(type, [items.ToArray(type.GenericTypeArguments[0])])!;
    }

    private IDictionary CopyTable(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (DictionaryEntry entry in original)
        {
            // Keys are remapped too, so a table keyed by nodes of the tree ends up keyed by their
            // copies.
            copy[Remap(entry.Key)!] = Remap(entry.Value);
        }
        return copy;
    }
}
