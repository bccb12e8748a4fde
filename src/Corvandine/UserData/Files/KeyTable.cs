using System.Collections;

namespace Corvandine.Framework20;

/// <summary>The values of a file or snapshot, safe to use from the main thread and a worker at once. Made empty on first use.</summary>
internal sealed class KeyTable(string filename, string ownerName, string mismatchPrefix)
{
    private readonly Lock dataLock = new();
    private Hashtable? data;
    private volatile bool modified;

    public bool Modified
    {
        get => modified;
        set => modified = value;
    }

    public bool Exists => Volatile.Read(ref data) is not null;

    public T Get<T>(string key, T defaultValue)
    {
        CheckKey(key);
        lock (dataLock)
        {
            var stored = DataAccessible()[key];
            if (stored is not (T or null))
            {
                UserData.Log(
                    VerbosityLevel.Warning,
                    $"{mismatchPrefix}[{key}] value type [{stored.GetType().Name}] "
                    + $"does not match the requested value type [{typeof(T).Name}]");
            }

            return stored is T value ? value : defaultValue;
        }
    }

    public bool Contains(string key)
    {
        CheckKey(key);
        lock (dataLock)
        {
            return DataAccessible().ContainsKey(key);
        }
    }

    public void Set(string key, object? value)
    {
        CheckKey(key);
        Change(table => table[key] = value);
    }

    public void Remove(string key)
    {
        CheckKey(key);
        Change(table => table.Remove(key));
    }

    public void Clear() => Change(table => table.Clear());

    public void Replace(Hashtable? table)
    {
        lock (dataLock)
        {
            data = table;
        }
    }

    /// <summary>The payload of the table, or null, after logging why, when it cannot be encoded.</summary>
    public byte[]? Serialize(bool binary, bool prettyPrint)
    {
        UserData.Log(VerbosityLevel.Hyper, $"{ownerName}.Serialize( {filename} )");
        try
        {
            lock (dataLock)
            {
                var bytes = Payload.Encode(data ?? throw new InvalidOperationException("There is no data to store."), binary, prettyPrint);
                UserData.Log(VerbosityLevel.Hyper, $"[{filename}]: Serialized Data to buffer. (Length = {bytes.Length} bytes)");
                return bytes;
            }
        }
        catch (Exception error)
        {
            UserData.Log(VerbosityLevel.Error, $"[{filename}]: Exception Serializing Data: {Describe(error)}");
            return null;
        }
    }

    /// <summary>
    /// Takes the table of a payload. Bytes that hold none leave the table empty and answer false. The names that the bytes hold but
    /// the game does not know come out beside: keys outside <paramref name="knownKeys"/>, when there are such, and the members of
    /// records that their types lack. Both are left out of the table, so that storing it again writes only what the game knows; the
    /// caller must keep the bytes before anything goes over them. So are the names that the game needs and the bytes lack: known keys
    /// and members of records, which the table then holds only in part.
    /// </summary>
    public bool Deserialize(
        byte[] bytes, bool binary, IReadOnlySet<string>? knownKeys, out List<string> unknown, out List<string> lacking)
    {
        UserData.Log(VerbosityLevel.Hyper, $"{ownerName}.Deserialize( {filename} )");
        (unknown, lacking) = ([], []);
        try
        {
            var table = Payload.Decode(bytes, binary, out var unknownMembers, out var missingMembers);
            if (knownKeys is not null)
            {
                var keys = table.Keys.Cast<object>().Where(key => !knownKeys.Contains($"{key}")).ToList();
                keys.ForEach(table.Remove);
                unknown.AddRange(keys.Select(key => $"{key}").Order(StringComparer.Ordinal));
                lacking.AddRange(knownKeys.Where(key => !table.ContainsKey(key)).Order(StringComparer.Ordinal));
            }

            Replace(table);
            unknown.AddRange(unknownMembers);
            lacking.AddRange(missingMembers);
            return true;
        }
        catch (Exception error)
        {
            UserData.Log(VerbosityLevel.Error, $"[{filename}]: Exception Deserializing Data: {Describe(error)}");
            Replace([]);
            return false;
        }
    }

    public Hashtable DataAccessible()
    {
        lock (dataLock)
        {
            if (data is null)
            {
                UserData.Log(VerbosityLevel.Hyper, $"{ownerName}:DataAccessible( {filename} ) Creating new data Hashtable");
                data = [];
            }

            return data;
        }
    }

    private static string Describe(Exception error) =>
        error.InnerException is { } inner ? $"{error.Message}\n Inner Exception: {Describe(inner)}" : error.Message;

    private static void CheckKey(string key)
    {
        if (string.IsNullOrEmpty(key))
        {
            throw new ArgumentException("Parameter 'key' cannot be null or empty.", nameof(key));
        }
    }

    private void Change(Action<Hashtable> change)
    {
        lock (dataLock)
        {
            change(DataAccessible());
            modified = true;
        }
    }
}
