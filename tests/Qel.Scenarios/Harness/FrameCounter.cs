using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Qel.Scenarios;

/// <summary>
/// Counts the frames that a scenario's game has stepped into a file, which the test runner reads to tell a game that
/// has stopped from one that a busy machine only slows down.
/// </summary>
internal sealed class FrameCounter(string path)
{
    private readonly SafeFileHandle _file = File.OpenHandle(
        path,
        FileMode.Create,
        FileAccess.Write,
        FileShare.ReadWrite
    );
    private readonly byte[] _bytes = new byte[sizeof(long)];
    private long _frames;

    public void Count()
    {
        _frames++;
        BinaryPrimitives.WriteInt64LittleEndian(_bytes, _frames);
        RandomAccess.Write(_file, _bytes, fileOffset: 0);
    }

    /// <summary>The frames counted so far; 0 before the first, while the file does not exist yet.</summary>
    public static long Read(string path)
    {
        try
        {
            using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new byte[sizeof(long)];
            return RandomAccess.Read(file, bytes, fileOffset: 0) == bytes.Length
                ? BinaryPrimitives.ReadInt64LittleEndian(bytes)
                : 0;
        }
        catch (FileNotFoundException)
        {
            return 0;
        }
    }
}
