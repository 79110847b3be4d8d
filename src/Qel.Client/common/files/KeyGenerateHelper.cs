/*
 * Hashes a buffer with the chosen algorithm and writes the result as hexadecimal digits; a text is
 * hashed as its UTF-8 bytes.
 */
using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;

namespace Qel;

/// <summary>Digests of texts and bytes, in lower-case hexadecimal.</summary>
public static class KeyGenerateHelper
{
    public enum TypeCryptography
    {
        CRC32,
        MD5,
        SHA1,
        SHA256,
        SHA384,
        SHA512,
    }

    public static string GenerateKeyMD5(string text) =>
        GenerateKeyFromBuffer(Encoding.UTF8.GetBytes(text), TypeCryptography.MD5);

    /// <summary>
    /// CRC-32 comes as a number and is padded to eight digits, so 0x1F gives 0000001f. The others
    /// come as bytes, two digits each, so MD5 gives 32 digits. A value outside the enum gives an
    /// empty string, not an exception.
    /// </summary>
    public static string GenerateKeyFromBuffer(byte[] bytes, TypeCryptography kind) =>
        kind switch
        {
            TypeCryptography.CRC32 => Crc32.HashToUInt32(bytes).ToString("x8"),
            TypeCryptography.MD5 => BufferToHashHexString(MD5.HashData(bytes)),
            TypeCryptography.SHA1 => BufferToHashHexString(SHA1.HashData(bytes)),
            TypeCryptography.SHA256 => BufferToHashHexString(SHA256.HashData(bytes)),
            TypeCryptography.SHA384 => BufferToHashHexString(SHA384.HashData(bytes)),
            TypeCryptography.SHA512 => BufferToHashHexString(SHA512.HashData(bytes)),
            _ => "",
        };

    /// <summary>
    /// Leading zeros are kept: the bytes 10 and 255 give 0aff.
    /// </summary>
    public static string BufferToHashHexString(byte[] buffer) => Convert.ToHexStringLower(buffer);
}
