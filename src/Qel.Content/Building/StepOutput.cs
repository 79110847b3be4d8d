using System.Collections.Concurrent;
using System.Text;

namespace Qel.Content;

/// <summary>Takes the files that one step makes. Several threads may write to it at once.</summary>
public sealed class StepOutput(string folder, Action<string>? report = null)
{
    private readonly ConcurrentDictionary<string, BuiltFile> _written = new(StringComparer.OrdinalIgnoreCase);

    internal IEnumerable<BuiltFile> Files => _written.Values.OrderBy(file => file.Path, StringComparer.Ordinal);

    /// <summary>Writes the asset at a path such as "Icons/Sword.png".</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (Path.IsPathRooted(path) || path.Split('/', '\\').Contains(".."))
            throw new ContentException($"{path}: an asset path must stay inside the content folder");
        if (!_written.TryAdd(path, BuiltFile.Of(path, bytes)))
            throw new ContentException($"{path}: the asset is written twice");

        string file = Path.Combine(folder, path);
        if (File.Exists(file) && bytes.SequenceEqual(File.ReadAllBytes(file)))
            return;

        // A running game may be reading the old file.
        string draft = file + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, file, overwrite: true);
    }

    public void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Reports a mistake that need not stop the build.</summary>
    public void Warn(string problem) => report?.Invoke($"warning: {problem}");
}
