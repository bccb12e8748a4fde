/*
 * Turns a payload into ciphertext and back, using a salt and two password halves that come from
 * the constructor or from LoadEncryptionDefinition. Encrypt and Decrypt differ only in the
 * delegate they hand to Transform, which derives the key and IV on each call. Callers must supply
 * all three arrays first and treat a null result as failure.
 */
using System.Security.Cryptography;
using System.Text;

namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>
    /// The outer layers of a stored file: Base64 text under AES-256. It keeps casual eyes out and no more. The rounds, the hash and
    /// the IV that is derived with the key are all part of the file format.
    /// </summary>
    public sealed class Encryption(byte[]? saltBytes = null, byte[]? p1 = null, byte[]? p2 = null)
    {
        public const int keysize = 256;

        private const int KeyLength = keysize / 8;
        private const int IvLength = 16;
        private const int Rounds = 1000;

        public void LoadEncryptionDefinition(FileDefinition.EncryptionDefinition? encryptionDefinition)
        {
            if (encryptionDefinition is not null)
            {
                (saltBytes, p1, p2) = encryptionDefinition;
            }
        }

        /// <summary>
        /// Base64 and padding enlarge the payload: 30 bytes become 40 characters, then 48 bytes of
        /// ciphertext.
        /// </summary>
        public byte[]? Encrypt(byte[]? bytes) =>
            Transform(bytes, "encrypting", (aes, plain) => aes.EncryptCbc(Encoding.UTF8.GetBytes(Convert.ToBase64String(plain)), aes.IV));

        public byte[]? Decrypt(byte[]? bytes) =>
            Transform(
                bytes,
                "decrypting",
                (aes, cipher) => Convert.FromBase64String(Encoding.UTF8.GetString(aes.DecryptCbc(cipher, aes.IV))));

        private byte[]? Transform(byte[]? bytes, string activity, Func<Aes, byte[], byte[]> transform)
        {
            // Absent input or secrets give null without a log line, whereas an exception below is
            // logged first.
            if (bytes is null || saltBytes is null || p1 is null || p2 is null)
            {
                return null;
            }

            try
            {
                // A p2 shorter than p1 throws here, inside the try, so it ends as null.
                var password = Encoding.ASCII.GetString([.. p1.Select((half, i) => (byte)(half ^ p2[i]))]);
                // One derivation gives 48 bytes: 0 to 31 are the key, 32 to 47 the IV.
                var derived = Rfc2898DeriveBytes.Pbkdf2(password, saltBytes, Rounds, HashAlgorithmName.SHA1, KeyLength + IvLength);
                using var aes = Aes.Create();
                aes.Key = derived[..KeyLength];
                aes.IV = derived[KeyLength..];
                return transform(aes, bytes);
            }
            catch (Exception error)
            {
                Log(VerbosityLevel.Error, $"Error {activity}: {error.Message}\n{error.StackTrace}");
                return null;
            }
        }
    }
}
