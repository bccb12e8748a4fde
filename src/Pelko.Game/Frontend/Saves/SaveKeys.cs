using System.Text;
using System.Text.Json;
using EncryptionDefinition = Corvandine.Framework20.UserData.FileDefinition.EncryptionDefinition;

namespace Pelko.Game;

/// <summary>The salts and password halves of the saved files. They ship as a setting, and must be the same in every release.</summary>
public sealed record SaveKeys(EncryptionDefinition Progression, EncryptionDefinition Options)
{
    public const string ShippedFile = "settings/save-keys.json";

    /// <summary>Throws <see cref="InvalidDataException"/>, with a message for the player, if the file is missing or malformed.</summary>
    public static SaveKeys Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return new SaveKeys(
                ReadKey(document.RootElement.GetProperty("progression")),
                ReadKey(document.RootElement.GetProperty("options")));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException
            or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(
                $"The settings file {path} is missing or damaged, and saved games cannot be read without it. "
                + $"Please install the game again. ({error.Message})",
                error);
        }
    }

    private static EncryptionDefinition ReadKey(JsonElement entry)
    {
        var key = new EncryptionDefinition(
            Encoding.ASCII.GetBytes(Text("salt")),
            Convert.FromHexString(Text("p1")),
            Convert.FromHexString(Text("p2")));
        return key is
        {
            saltBytes.Length: EncryptionDefinition.SaltLength,
            p1.Length: EncryptionDefinition.PasswordLength,
            p2.Length: EncryptionDefinition.PasswordLength,
        } ? key : throw new FormatException("A salt or password half has the wrong length.");

        string Text(string name) => entry.GetProperty(name).GetString() ?? "";
    }
}
