using System.Buffers.Binary;

namespace Qel;

public sealed partial class CNetMsg
{
    public CNetMsg Add(bool value) => Add(value ? (byte)1 : (byte)0);

    public CNetMsg Add(sbyte value) => Add((byte)value);

    public CNetMsg Add(byte value)
    {
        NextField(sizeof(byte)).Fill(value);
        return this;
    }

    public CNetMsg Add(short value)
    {
        BinaryPrimitives.TryWriteInt16LittleEndian(NextField(sizeof(short)), value);
        return this;
    }

    public CNetMsg Add(int value)
    {
        BinaryPrimitives.TryWriteInt32LittleEndian(NextField(sizeof(int)), value);
        return this;
    }

    public CNetMsg Add(uint value)
    {
        BinaryPrimitives.TryWriteUInt32LittleEndian(NextField(sizeof(uint)), value);
        return this;
    }

    public CNetMsg Add(long value)
    {
        BinaryPrimitives.TryWriteInt64LittleEndian(NextField(sizeof(long)), value);
        return this;
    }

    public CNetMsg Add(ulong value)
    {
        BinaryPrimitives.TryWriteUInt64LittleEndian(NextField(sizeof(ulong)), value);
        return this;
    }

    public CNetMsg Add(float value)
    {
        BinaryPrimitives.TryWriteSingleLittleEndian(NextField(sizeof(float)), value);
        return this;
    }

    public CNetMsg Add(double value)
    {
        BinaryPrimitives.TryWriteDoubleLittleEndian(NextField(sizeof(double)), value);
        return this;
    }

    /// <summary>Writes a field of exactly <paramref name="n"/> UTF-16 units; a longer text is cut.</summary>
    public CNetMsg Add(string? value, uint n)
    {
        var field = NextField((long)n * sizeof(char));
        field.Clear();

        int units = Math.Min(value?.Length ?? 0, field.Length / sizeof(char));
        for (int i = 0; i < units; i++)
            BinaryPrimitives.WriteUInt16LittleEndian(field[(i * sizeof(char))..], value![i]);
        return this;
    }

    /// <summary>Writes a field of exactly <paramref name="n"/> bytes; shorter data is padded with zeros.</summary>
    public CNetMsg Add(byte[] data, uint n)
    {
        var field = NextField(n);
        field.Clear();
        data.AsSpan(0, Math.Min(data.Length, field.Length)).CopyTo(field);
        return this;
    }
}
