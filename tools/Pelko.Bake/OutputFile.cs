using System.Text;

namespace Pelko.Bake;

/// <summary>Writes outputs whole or not at all, so that a running game or an interrupted build never meets half a file.</summary>
public static class OutputFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".draft";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Leaves the file untouched if it already holds these lines.</summary>
    public static void WriteLines(string path, IEnumerable<string> lines)
    {
        var text = string.Concat(lines.Select(line => line + "\n"));
        if (!File.Exists(path) || File.ReadAllText(path) != text)
        {
            Write(path, Encoding.UTF8.GetBytes(text));
        }
    }
}
