using System.Globalization;
using System.IO.Hashing;

namespace Qel.Content;

/// <summary>
/// A file as its step wrote it. One that differs since, cut short by a full disk or damaged, is rebuilt rather than
/// read by the game as a broken table or picture.
/// </summary>
internal sealed record BuiltFile(string Path, long Length, ulong Digest)
{
    private const char Separator = '\t';

    // A line of a record that an older build wrote, without length or digest, matches no file.
    private const long Unknown = -1;

    public static BuiltFile Of(string path, ReadOnlySpan<byte> bytes) =>
        new(path, bytes.Length, XxHash3.HashToUInt64(bytes));

    /// <summary>Whether the file in the folder is still the one that was written.</summary>
    public bool IsIntact(string folder)
    {
        try
        {
            var file = new FileInfo(System.IO.Path.Combine(folder, Path));
            if (!file.Exists || file.Length != Length)
                return false;

            var hash = new XxHash3();
            using (FileStream stream = file.OpenRead())
                hash.Append(stream);
            return hash.GetCurrentHashAsUInt64() == Digest;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public string ToLine() => $"{Path}{Separator}{Length}{Separator}{Digest:X16}";

    public static BuiltFile FromLine(string line)
    {
        if (
            line.Split(Separator) is [var path, var length, var digest]
            && long.TryParse(length, NumberStyles.None, CultureInfo.InvariantCulture, out long bytes)
            && ulong.TryParse(digest, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ulong sum)
        )
            return new BuiltFile(path, bytes, sum);
        return new BuiltFile(line, Unknown, 0);
    }
}
