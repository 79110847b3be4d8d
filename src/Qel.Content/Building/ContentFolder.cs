using System.IO.Enumeration;

namespace Qel.Content;

/// <summary>The hand-written files that content is built from, named by their paths within the folder.</summary>
public sealed class ContentFolder(string root)
{
    private const string SolutionFile = "Qel.slnx";

    private readonly string[] _files = Directory
        .EnumerateFiles(root, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal)
        .ToArray();

    /// <summary>The checkout that this program was built in, or else the one it is run from.</summary>
    public static string Repository =>
        RepositoryAbove(AppContext.BaseDirectory)
        ?? RepositoryAbove(Environment.CurrentDirectory)
        ?? throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds {SolutionFile}.");

    public string Root { get; } = root;

    /// <summary>The repository's own content/ folder.</summary>
    public static ContentFolder Locate() => new(Path.Combine(Repository, "content"));

    /// <summary>
    /// The files that match, in path order. A pattern without a slash ("icons.csv", "*.table") matches file names in
    /// any folder; one with a slash ("art/*") matches whole paths.
    /// </summary>
    public IEnumerable<string> Find(string pattern)
    {
        bool wholePath = pattern.Contains('/');
        return _files.Where(file =>
            FileSystemName.MatchesSimpleExpression(pattern, wholePath ? file : Path.GetFileName(file), false)
        );
    }

    public byte[] ReadBytes(string file) => File.ReadAllBytes(Path.Combine(Root, file));

    public string ReadText(string file) => File.ReadAllText(Path.Combine(Root, file));

    public CsvFile ReadCsv(string file) => new(file, ReadText(file));

    /// <summary>The rows of all CSV files that match the pattern.</summary>
    public IEnumerable<CsvRow> Rows(string pattern) => Find(pattern).SelectMany(file => ReadCsv(file).Rows);

    private static string? RepositoryAbove(string? folder)
    {
        while (folder is not null && !File.Exists(Path.Combine(folder, SolutionFile)))
            folder = Path.GetDirectoryName(folder);
        return folder;
    }
}
