using System.Runtime.InteropServices;
using System.Text;

namespace Qel.Desktop;

/// <summary>
/// Passes text on line by line, as it comes in pieces of any size, and holds back the lines that equal one given line.
/// </summary>
internal sealed class LineSifter(string unwanted)
{
    private readonly byte[] _unwanted = Encoding.UTF8.GetBytes(unwanted);
    private readonly List<byte> _partial = [];

    /// <summary>Hands every whole line of what has come so far to the writer; the rest waits for its end.</summary>
    public void Feed(ReadOnlySpan<byte> piece, Action<ReadOnlySpan<byte>> write)
    {
        int newline;
        while ((newline = piece.IndexOf((byte)'\n')) >= 0)
        {
            _partial.AddRange(piece[..(newline + 1)]);
            piece = piece[(newline + 1)..];
            PassLine(write);
        }
        _partial.AddRange(piece);
    }

    /// <summary>Hands on a last line that never got its end.</summary>
    public void Finish(Action<ReadOnlySpan<byte>> write)
    {
        if (_partial.Count > 0)
            PassLine(write);
    }

    private void PassLine(Action<ReadOnlySpan<byte>> write)
    {
        ReadOnlySpan<byte> line = CollectionsMarshal.AsSpan(_partial);
        if (!line.TrimEnd("\r\n"u8).SequenceEqual(_unwanted))
            write(line);
        _partial.Clear();
    }
}
