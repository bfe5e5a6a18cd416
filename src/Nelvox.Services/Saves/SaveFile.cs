/*
 * Keeps one text in one file, as UTF-8 under AES-CBC. Write and Read both get their cipher from
 * CreateCipher, so a file opens only under the secret it was written with. A missing file or a
 * failed decryption reaches the caller of Read as an exception, not as an empty text.
 */
using System.Security.Cryptography;
using System.Text;

namespace Nelvox.Saves;

/// <summary>A text file enciphered with AES under the caller's secret.</summary>
public sealed class SaveFile(string name, string path)
{
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    public string FullPath => path + "/" + name;

    public bool Exists => !string.IsNullOrEmpty(name) && File.Exists(FullPath);

    // The salt and the derived vector are the file format: changing either makes every stored file unreadable.
    private static ReadOnlySpan<byte> Salt => [0x4E, 0x1B, 0xC7, 0x62, 0x09, 0xF3, 0x8D, 0x35];

    public void Delete() => File.Delete(FullPath);

    public void Write(string secret, string content)
    {
        using var cipher = CreateCipher(secret);
        AtomicFile.Write(FullPath, cipher.EncryptCbc(Encoding.UTF8.GetBytes(content), cipher.IV));
    }

    public string Read(string secret)
    {
        using var cipher = CreateCipher(secret);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(BoundedFile.ReadAllBytes(FullPath, BoundedFile.DocumentLimit), cipher.IV));
    }

    private static Aes CreateCipher(string secret)
    {
        // One derivation gives 48 bytes: the first 32 are the key and the last 16 the vector.
        // Iterations and the hash shape them too, so changing either also makes stored files
        // unreadable.
        var derived = Rfc2898DeriveBytes.Pbkdf2(secret, Salt, Iterations, HashAlgorithmName.SHA1, KeyBytes + VectorBytes);
        var cipher = Aes.Create();
        cipher.Key = derived[..KeyBytes];
        cipher.IV = derived[KeyBytes..];
        return cipher;
    }
}
