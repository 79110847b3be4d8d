/*
 * Turns text into UTF-8 bytes, then AES blocks, then Base64, and back again; the string and file
 * forms all end in Encrypt or Decrypt. Each call fetches the key anew from LocalFileKey, so a text
 * can be read back only while that key stays the same.
 */
using System.Security.Cryptography;
using System.Text;

namespace Qel;

/// <summary>The enciphered form of the local files: AES-256 in ECB mode, as Base64 text.</summary>
public static class EncryptDecrypt
{
    public static string Encrypt(string toEncrypt)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(toEncrypt), PaddingMode.PKCS7));
    }

    /// <summary>
    /// Throws FormatException for text that is not Base64, and CryptographicException for a wrong
    /// length or padding; ConfigFile catches both.
    /// </summary>
    public static string Decrypt(string toDecrypt)
    {
        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(toDecrypt), PaddingMode.PKCS7));
    }

    public static void EncryptStringToFile(string toEncrypt, string outFile) =>
        StreamHelper.ReplaceFile(outFile, Encrypt(toEncrypt));

    public static void DecryptStringToFile(string toDecrypt, string outFile) =>
        StreamHelper.ReplaceFile(outFile, Decrypt(toDecrypt));

    public static string EncryptFileToString(string srcFile) => Encrypt(File.ReadAllText(srcFile));

    public static string DecryptFileToString(string srcFile) => Decrypt(File.ReadAllText(srcFile));

    /// <summary>
    /// The source is read to its end before the output is replaced, so both paths may name the same
    /// file.
    /// </summary>
    public static void EncryptFile(string srcFile, string outFile) =>
        EncryptStringToFile(File.ReadAllText(srcFile), outFile);

    public static void DecryptFile(string srcFile, string outFile) =>
        DecryptStringToFile(File.ReadAllText(srcFile), outFile);

    /// <summary>
    /// The caller disposes the cipher. The key must come to 16, 24 or 32 bytes, or setting it
    /// throws.
    /// </summary>
    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(LocalFileKey.Get());
        return aes;
    }
}
