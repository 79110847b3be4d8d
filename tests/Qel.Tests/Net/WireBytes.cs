using System.Text;

namespace Qel.Tests;

/// <summary>
/// Writes a message body field by field, little-endian, without the client's own writer, so that a record's reading
/// is held against the field list and not against its own <c>Add</c>.
/// </summary>
public sealed class WireBytes
{
    private readonly MemoryStream _bytes = new();
    private readonly BinaryWriter _writer;

    public WireBytes() => _writer = new BinaryWriter(_bytes, Encoding.Unicode);

    public int Length => (int)_bytes.Length;

    public WireBytes U8(byte value) => Write(() => _writer.Write(value));

    public WireBytes Flag(bool value) => U8(value ? (byte)1 : (byte)0);

    public WireBytes I16(short value) => Write(() => _writer.Write(value));

    public WireBytes U16(ushort value) => Write(() => _writer.Write(value));

    public WireBytes I32(int value) => Write(() => _writer.Write(value));

    public WireBytes U32(uint value) => Write(() => _writer.Write(value));

    public WireBytes I64(long value) => Write(() => _writer.Write(value));

    public WireBytes U64(ulong value) => Write(() => _writer.Write(value));

    /// <summary>UTF-16 in a field of <paramref name="units"/> code units, padded with zeros.</summary>
    public WireBytes Text(string value, int units)
    {
        Assert.True(value.Length < units, $"\"{value}\" does not fit {units} units with its end.");
        byte[] field = new byte[units * 2];
        Encoding.Unicode.GetBytes(value).CopyTo(field, 0);
        return Write(() => _writer.Write(field));
    }

    public WireBytes Zeros(int count) => Write(() => _writer.Write(new byte[count]));

    public WireBytes Repeat(int times, Action<WireBytes, int> write)
    {
        for (int i = 0; i < times; i++)
            write(this, i);
        return this;
    }

    public byte[] ToArray()
    {
        _writer.Flush();
        return _bytes.ToArray();
    }

    /// <summary>A message with this body after the header.</summary>
    public CNetMsg Message(int id) => new CNetMsg(id).Add(ToArray(), (uint)Length);

    private WireBytes Write(Action write)
    {
        write();
        return this;
    }
}
