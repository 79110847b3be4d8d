/*
 * Reads typed fields from the message in the order in which they lie there, numbers as
 * little-endian. Every read takes its bytes through NextField, and a number whose field comes back
 * too short reads as zero instead of throwing. Such a zero looks like a real one, which is why
 * GetList checks Overran after each entry. Text is UTF-16 in fields of fixed size, cut at the
 * first zero unit by Decode.
 */
using System.Buffers.Binary;
using System.Text;

namespace Qel;

public sealed partial class CNetMsg
{
    public bool GetBool() => GetByte() != 0;

    public sbyte GetSByte() => (sbyte)GetByte();

    public byte GetByte() => NextField(sizeof(byte)) is [var value] ? value : (byte)0;

    public short GetShort() =>
        BinaryPrimitives.TryReadInt16LittleEndian(NextField(sizeof(short)), out var value) ? value : default;

    public ushort GetUShort() =>
        BinaryPrimitives.TryReadUInt16LittleEndian(NextField(sizeof(ushort)), out var value) ? value : default;

    public int GetInt() =>
        BinaryPrimitives.TryReadInt32LittleEndian(NextField(sizeof(int)), out var value) ? value : default;

    public uint GetUInt() =>
        BinaryPrimitives.TryReadUInt32LittleEndian(NextField(sizeof(uint)), out var value) ? value : default;

    public long GetLong() =>
        BinaryPrimitives.TryReadInt64LittleEndian(NextField(sizeof(long)), out var value) ? value : default;

    public ulong GetULong() =>
        BinaryPrimitives.TryReadUInt64LittleEndian(NextField(sizeof(ulong)), out var value) ? value : default;

    public float GetFloat() =>
        BinaryPrimitives.TryReadSingleLittleEndian(NextField(sizeof(float)), out var value) ? value : default;

    public double GetDouble() =>
        BinaryPrimitives.TryReadDoubleLittleEndian(NextField(sizeof(double)), out var value) ? value : default;

    /// <summary>Reads an int32 result code.</summary>
    public Protocol.ErrorCode GetResult() => (Protocol.ErrorCode)GetInt();

    /// <summary>Reads a field of <paramref name="n"/> UTF-16 units, up to its first zero.</summary>
    public string GetString(uint n) => Decode(NextField((long)n * sizeof(char)));

    /// <summary>
    /// In these overloads the variable's type picks the width, so changing a record's field from
    /// int to long reads 8 bytes instead of 4 and moves all that follows.
    /// </summary>
    public void Get(out bool value) => value = GetBool();

    public void Get(out sbyte value) => value = GetSByte();

    public void Get(out byte value) => value = GetByte();

    public void Get(out short value) => value = GetShort();

    public void Get(out ushort value) => value = GetUShort();

    public void Get(out int value) => value = GetInt();

    public void Get(out uint value) => value = GetUInt();

    public void Get(out long value) => value = GetLong();

    public void Get(out ulong value) => value = GetULong();

    public void Get(out float value) => value = GetFloat();

    public void Get(out double value) => value = GetDouble();

    /// <summary>
    /// Here n counts UTF-16 units, so 16 takes 32 bytes; in the array overload below it counts
    /// bytes.
    /// </summary>
    public void Get(out string value, uint n) => value = GetString(n);

    public void Get(byte[] data, uint n)
    {
        // Without this, a field of no bytes would look like a failed read below and clear data[0].
        if (n == 0)
            return;

        var field = NextField(n);
        // When nothing could be read, only the first byte is cleared and the rest of the array
        // keeps its content. An array shorter than the field makes CopyTo throw.
        if (field.IsEmpty && data.Length > 0)
            data[0] = 0;
        field.CopyTo(data);
    }

    /// <summary>Passes over fields that the reader has no use for.</summary>
    public void Skip(uint nSize) => NextField(nSize);

    /// <summary>Declares that the rest of the message is left unread on purpose.</summary>
    public void SkipRest() => NextField(Remaining);

    /// <summary>Decodes the first <paramref name="length"/> bytes as UTF-16, up to the first zero unit.</summary>
    public static string ByteToString(byte[] target, int length) =>
        Decode(target.AsSpan(0, Math.Clamp(length, 0, target.Length)));

    private static string Decode(ReadOnlySpan<byte> field)
    {
        int end = 0;
        // Both bytes of a unit must be zero to end the text, since a character such as U+0100 has
        // a zero low byte. The bytes 41 00 42 00 00 00 43 00 stop at end = 4 and give "AB".
        // Without a zero unit the whole field is text, less an odd last byte.
        while (end + 1 < field.Length && (field[end] != 0 || field[end + 1] != 0))
            end += sizeof(char);
        return Encoding.Unicode.GetString(field[..end]);
    }
}
