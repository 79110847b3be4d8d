/*
 * Gives each test instance a new temporary folder, with sources under content and results under
 * built, and deletes the whole of it on disposal.
 */
using Qel.Content;

namespace Qel.Tests;

/// <summary>Gives a test a content folder of its own.</summary>
public abstract class ContentFolderTest : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("qel-content").FullName;

    protected string Output => Path.Combine(_root, "built");

    protected ContentFolder Source => new(Path.Combine(_root, "content"));

    public void Dispose() => Directory.Delete(_root, recursive: true);

    protected void Write(string path, params string[] lines)
    {
        string file = Path.Combine(_root, "content", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Replaces the file if it exists, so a second call with the same path changes an input.
        File.WriteAllLines(file, lines);
    }
}
