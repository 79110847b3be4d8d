using System.Runtime.InteropServices;

namespace Qel.Desktop;

/// <summary>
/// Where a program keeps one named value, and the value that it was last given, so that the same value is not handed
/// over again: most draws repeat most of the last one's values, and each call goes down through every layer of the
/// driver before it finds that nothing changed.
/// </summary>
internal sealed class Uniform(int location)
{
    // Room for the largest single value, a matrix.
    private Matrix4x4 _last;
    private int _size = -1;

    public int Location { get; } = location;

    /// <summary>The location to hand the value to, or null when the program holds it already.</summary>
    public int? Takes<T>(T value)
        where T : unmanaged
    {
        var given = MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value));
        var kept = MemoryMarshal.AsBytes(new Span<Matrix4x4>(ref _last));

        // Compared bit for bit: -0 is not 0 to a shader that divides by it.
        if (_size == given.Length && given.SequenceEqual(kept[..given.Length]))
            return null;

        given.CopyTo(kept);
        _size = given.Length;
        return Location;
    }
}
