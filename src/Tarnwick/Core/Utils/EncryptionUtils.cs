/*
 * Turns text into encrypted bytes and back, by way of UTF-8. Both directions check their input,
 * then get a configured Aes from Cipher, which they must dispose. Text comes back only under the
 * same key and vector that encrypted it. Require logs a rejected argument before it throws
 * ArgumentException.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Tarnwick.Core.Runtime.Utils;

/// <summary>Texts under AES-256 in CBC mode with PKCS#7 padding. The caller keeps the key and the vector.</summary>
public static class EncryptionUtils
{
    private const int KeyBytes = 32;
    private const int IvBytes = 16;

    public static byte[] EncryptString(string? toEncrypt, byte[]? aesKey, byte[]? aesIV)
    {
        Require(!string.IsNullOrEmpty(toEncrypt), "String to encrypt is null or empty!");
        using var aes = Cipher(aesKey, aesIV);
        // The padding adds 1 to 16 bytes, so 16 bytes of UTF-8 become 32.
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(toEncrypt), aes.IV);
    }

    public static string DecryptBytes(byte[]? toDecrypt, byte[]? aesKey, byte[]? aesIV)
    {
        Require(toDecrypt is { Length: > 0 }, "Byte[] to decrypt is null or empty!");
        using var aes = Cipher(aesKey, aesIV);
        // With no encoding given, the reader takes the bytes as UTF-8 unless a byte order mark
        // says otherwise.
        using var reader = new StreamReader(new MemoryStream(aes.DecryptCbc(toDecrypt, aes.IV)));
        return reader.ReadToEnd();
    }

    public static void GenerateAesKeyAndIV(out byte[] aesKey, out byte[] aesIV) =>
        (aesKey, aesIV) = (RandomNumberGenerator.GetBytes(KeyBytes), RandomNumberGenerator.GetBytes(IvBytes));

    private static Aes Cipher(byte[]? key, byte[]? iv)
    {
        // Aes itself would also take keys of 16 or 24 bytes, so the length is pinned to 32 here.
        Require(key is { Length: KeyBytes }, "Encryption key is null or has illegal length!");
        Require(iv is { Length: IvBytes }, "Encryption IV is null or has illegal length!");
        var aes = Aes.Create();
        (aes.Key, aes.IV) = (key, iv);
        return aes;
    }

    /// <summary>
    /// The attribute tells the compiler that a checked value is not null once the call returns.
    /// </summary>
    private static void Require([DoesNotReturnIf(false)] bool condition, string message)
    {
        if (condition)
            return;

        Log.Error(message);
        throw new ArgumentException(message);
    }
}
