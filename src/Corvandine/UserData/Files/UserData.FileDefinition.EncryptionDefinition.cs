using System.Security.Cryptography;
using System.Text;

namespace Corvandine.Framework20;

public static partial class UserData
{
    public sealed partial record FileDefinition
    {
        /// <summary>A salt and two halves whose exclusive-or is the password, with the routines that make new ones.</summary>
        public sealed record EncryptionDefinition(byte[] saltBytes, byte[] p1, byte[] p2)
        {
            public const int SaltLength = 16;
            public const int PasswordLength = 20;

            private const string SaltCharacters = "abcdefghijklmnopqrstuvwxyz0123456789";
            /// <summary>
            /// These 62 characters are all ASCII, which Encryption relies on when it decodes the
            /// joined halves as ASCII.
            /// </summary>
            private const string PasswordCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ" + SaltCharacters;

            public static void GenerateSalt(out string salt, out byte[] saltBytes, out string saltBytesDefinition)
            {
                // Each character encodes to one byte, so SaltLength is also the length of
                // saltBytes.
                salt = RandomNumberGenerator.GetString(SaltCharacters, SaltLength);
                saltBytes = Encoding.ASCII.GetBytes(salt);
                saltBytesDefinition = ByteArrayToHexString(saltBytes);
            }

            public static void GeneratePassword(
                out string password,
                out byte[] obfuscatedPasswordBytes1,
                out byte[] obfuscatedPasswordBytes2,
                out string obfuscatedPasswordBytesDefinition1,
                out string obfuscatedPasswordBytesDefinition2)
            {
                password = RandomNumberGenerator.GetString(PasswordCharacters, PasswordLength);
                ObfuscatePassword(password, out obfuscatedPasswordBytes1, out obfuscatedPasswordBytes2);
                obfuscatedPasswordBytesDefinition1 = ByteArrayToHexString(obfuscatedPasswordBytes1);
                obfuscatedPasswordBytesDefinition2 = ByteArrayToHexString(obfuscatedPasswordBytes2);
            }

            /// <summary>
            /// The first half is a random mask and the second is the mask XOR the password: 'A'
            /// (0x41) under mask 0x0F gives 0x4E, and 0x0F ^ 0x4E gives 0x41 again. The cast keeps
            /// only the low eight bits of a character.
            /// </summary>
            public static void ObfuscatePassword(string password, out byte[] p1, out byte[] p2)
            {
                p1 = RandomNumberGenerator.GetBytes(password.Length);
                p2 = [.. p1.Zip(password, (mask, character) => (byte)(mask ^ character))];
            }

            /// <summary>
            /// Bytes 10 and 255 give "0x0A, 0xFF"; null and an empty array both give an empty
            /// string.
            /// </summary>
            public static string ByteArrayToHexString(byte[]? bytes) => string.Join(", ", (bytes ?? []).Select(value => $"0x{value:X2}"));
        }
    }
}
