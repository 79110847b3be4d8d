using System.Text;

namespace Qel;

/// <summary>
/// A movie as the game stores it: a run of pictures, each with the time that it stays on screen.
/// </summary>
/// <remarks>
/// The file is "QELMOVIE", then little-endian 32-bit numbers: the format version, the width and height in pixels
/// and the number of pictures; then each picture's milliseconds, its byte length and its PNG or JPEG bytes.
/// </remarks>
public sealed class MovieFile
{
    public const int Version = 1;
    public static readonly byte[] Signature = Encoding.ASCII.GetBytes("QELMOVIE");

    private const int LargestSide = 4096;

    private MovieFile(int width, int height, List<MovieFrame> frames)
    {
        Width = width;
        Height = height;
        Frames = frames;
        Length = frames.Sum(frame => frame.Seconds);
    }

    public int Width { get; }
    public int Height { get; }
    public IReadOnlyList<MovieFrame> Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The picture that is on screen at a time from the start; the last one past the end.</summary>
    public int FrameAt(float seconds)
    {
        float end = 0;
        for (int index = 0; index < Frames.Count; index++)
        {
            end += Frames[index].Seconds;
            if (seconds < end)
                return index;
        }
        return Frames.Count - 1;
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole movie of this version.</exception>
    public static MovieFile Read(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith(Signature))
            throw new InvalidDataException("This is not a movie.");

        using var reader = new BinaryReader(new MemoryStream(bytes, Signature.Length, bytes.Length - Signature.Length));
        try
        {
            return ReadBody(reader);
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("The movie is cut short.");
        }
    }

    private static MovieFile ReadBody(BinaryReader reader)
    {
        if (reader.ReadInt32() != Version)
            throw new InvalidDataException("The movie has a version that this game cannot play.");

        int width = reader.ReadInt32();
        int height = reader.ReadInt32();
        int count = reader.ReadInt32();
        if (width is <= 0 or > LargestSide || height is <= 0 or > LargestSide)
            throw new InvalidDataException($"The movie's size {width}x{height} is out of range.");

        // Each picture takes at least its two numbers, so a count beyond that is a lie.
        if (count <= 0 || count > reader.BaseStream.Length / 8)
            throw new InvalidDataException($"The movie claims {count} pictures.");

        List<MovieFrame> frames = new(count);
        for (int index = 0; index < count; index++)
            frames.Add(ReadFrame(reader, index));
        if (reader.BaseStream.Position != reader.BaseStream.Length)
            throw new InvalidDataException("The movie has bytes after its last picture.");
        return new MovieFile(width, height, frames);
    }

    private static MovieFrame ReadFrame(BinaryReader reader, int index)
    {
        int milliseconds = reader.ReadInt32();
        int length = reader.ReadInt32();
        if (milliseconds <= 0)
            throw new InvalidDataException($"Picture {index} of the movie has no time on screen.");
        if (length <= 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new InvalidDataException($"Picture {index} of the movie is cut short.");
        return new MovieFrame(milliseconds / 1000f, reader.ReadBytes(length));
    }
}
