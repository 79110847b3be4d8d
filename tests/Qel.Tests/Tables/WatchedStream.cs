namespace Qel.Tests;

/// <summary>A stream that remembers which of its bytes have been read.</summary>
internal sealed class WatchedStream(byte[] bytes) : MemoryStream(bytes)
{
    private readonly bool[] _read = new bool[bytes.Length];

    /// <summary>The offset of the first byte that nobody has read; -1 when all have been.</summary>
    public int FirstUnread => Array.IndexOf(_read, false);

    public override int ReadByte()
    {
        if (Position < Length)
            _read[Position] = true;
        return base.ReadByte();
    }

    // Span reads of a derived memory stream arrive here too.
    public override int Read(byte[] buffer, int offset, int count)
    {
        int start = (int)Position;
        int taken = base.Read(buffer, offset, count);
        _read.AsSpan(start, taken).Fill(true);
        return taken;
    }
}
