using System.Buffers.Binary;
using System.Globalization;
using System.Numerics;

namespace Qel;

public sealed partial class CNetMsg
{
    public CNetMsg Add(bool value) => Add(value ? (byte)1 : (byte)0);

    public CNetMsg Add(sbyte value) => Add((byte)value);

    public CNetMsg Add(byte value) => Put(value);

    public CNetMsg Add(short value) => Put(value);

    public CNetMsg Add(int value) => Put(value);

    public CNetMsg Add(uint value) => Put(value);

    public CNetMsg Add(long value) => Put(value);

    public CNetMsg Add(ulong value) => Put(value);

    public CNetMsg Add(float value) => Put(BitConverter.SingleToInt32Bits(value));

    public CNetMsg Add(double value) => Put(BitConverter.DoubleToInt64Bits(value));

    /// <summary>
    /// Writes a field of exactly <paramref name="n"/> UTF-16 units. A longer text is cut before the first character
    /// that does not fit whole, so that no half of an emoji or a letter without its accent goes out.
    /// </summary>
    public CNetMsg Add(string? value, uint n)
    {
        var field = NextField((long)n * sizeof(char));
        field.Clear();

        int units = FittingUnits(value ?? "", field.Length / sizeof(char));
        for (int i = 0; i < units; i++)
            BinaryPrimitives.WriteUInt16LittleEndian(field[(i * sizeof(char))..], value![i]);
        return this;
    }

    private static int FittingUnits(string text, int room)
    {
        if (text.Length <= room)
            return text.Length;

        // The text is longer than the room, so its last character always ends past it.
        int units = 0;
        while (true)
        {
            int next = units + StringInfo.GetNextTextElementLength(text, units);
            if (next > room)
                return units;
            units = next;
        }
    }

    /// <summary>Writes a field of exactly <paramref name="n"/> bytes; shorter data is padded with zeros.</summary>
    public CNetMsg Add(byte[] data, uint n)
    {
        var field = NextField(n);
        field.Clear();
        data.AsSpan(0, Math.Min(data.Length, field.Length)).CopyTo(field);
        return this;
    }

    /// <summary>
    /// Writes an integer at its own width, little-endian whatever the host. Each type gets its own compiled copy,
    /// so nothing is boxed or allocated.
    /// </summary>
    private CNetMsg Put<T>(T value)
        where T : IBinaryInteger<T>
    {
        value.TryWriteLittleEndian(NextField(value.GetByteCount()), out _);
        return this;
    }
}
