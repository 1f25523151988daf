using System.Security.Cryptography;
using System.Text;

namespace Zarelle.Core;

/// <summary>
/// The cipher of the shared values. Its vector is fixed on purpose: an enciphered key must name the same native entry on every run.
/// A missing or empty password, salt or vector is taken from the settings. Failures are thrown.
/// </summary>
public static class AES
{
    const int Iterations = 1000, KeyBytes = 32;

    public static string Encrypt(string plainText, string? password = null, string? salt = null, string? initialVector = null) =>
        Convert.ToBase64String(EncryptToBytes(plainText, password, salt, initialVector));

    public static byte[] EncryptToBytes(string plainText, string? password = null, string? salt = null, string? initialVector = null) =>
        EncryptToBytes(Encoding.UTF8.GetBytes(plainText), password, salt, initialVector);

    public static byte[] EncryptToBytes(byte[] plainTextBytes, string? password = null, string? salt = null, string? initialVector = null)
    {
        using var cipher = CreateCipher(password, salt);
        return cipher.EncryptCbc(plainTextBytes, Bytes(initialVector, Settings.Current.CipherVector));
    }

    /// <summary>Spaces count as the plus signs that they were before they passed through a form.</summary>
    public static string Decrypt(string cipherText, string? password = null, string? salt = null, string? initialVector = null) =>
        Decrypt(Convert.FromBase64String(cipherText.Replace(' ', '+')), password, salt, initialVector).TrimEnd('\0');

    public static string Decrypt(byte[] cipherTextBytes, string? password = null, string? salt = null, string? initialVector = null)
    {
        if (cipherTextBytes.Length == 0) throw new CryptographicException("There is nothing to decipher.");
        using var cipher = CreateCipher(password, salt);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(cipherTextBytes, Bytes(initialVector, Settings.Current.CipherVector)));
    }

    static Aes CreateCipher(string? password, string? salt)
    {
        var (settings, cipher) = (Settings.Current, Aes.Create());
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(
            Bytes(password, settings.CipherPassword), Bytes(salt, settings.CipherSalt), Iterations, HashAlgorithmName.SHA1, KeyBytes);
        return cipher;
    }

    static byte[] Bytes(string? given, string usual) => Encoding.UTF8.GetBytes(string.IsNullOrEmpty(given) ? usual : given);
}
