/*
 * Collects the statements of the art files and nests them by indentation. Load passes each file it
 * finds to Add, which attaches an indented line to the statement above it and indexes the others
 * by keyword and name. All files share one index, so a keyword and name may occur only once among
 * them. All, Find and Get read from that index and do not see nested lines.
 */
namespace Qel.Content;

/// <summary>Every top-level statement of the art files, by keyword and name.</summary>
public sealed class ArtLibrary
{
    private readonly OrderedDictionary<(string Keyword, string Name), Statement> _statements = [];

    public IEnumerable<Statement> Statements => _statements.Values;

    public static ArtLibrary Load(ContentFolder source, params IEnumerable<string> patterns)
    {
        var library = new ArtLibrary();
        foreach (string file in patterns.SelectMany(source.Find))
            library.Add(file, source.ReadText(file));
        return library;
    }

    public void Add(string fileName, string text)
    {
        // Holds the chain of statements that can still take children, innermost on top. It is new
        // for each call, so nesting cannot cross from one file into the next.
        var open = new Stack<(int Indent, Statement Statement)>();
        foreach ((int index, string line) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            // Skipped before the indent is looked at, so a blank line or comment does not close a
            // block; it still counts towards line numbers.
            if (string.IsNullOrWhiteSpace(line) || line.TrimStart().StartsWith('#'))
                continue;

            var statement = new Statement(line, $"{fileName}:{index + 1}");
            int indent = line.Length - line.TrimStart().Length;
            // With indents 0, 4, 4, 0, the second 4 closes the first and becomes its sibling, and
            // the last 0 empties the stack and so starts a new top-level statement.
            while (open.Count > 0 && open.Peek().Indent >= indent)
                open.Pop();

            if (open.Count > 0)
                open.Peek().Statement.Children.Add(statement);
            else if (!_statements.TryAdd((statement.Keyword, statement.Name), statement))
                throw Repeated(statement);
            open.Push((indent, statement));
        }
    }

    /// <summary>
    /// Called only after TryAdd has refused the key, so the lookup finds the earlier statement.
    /// </summary>
    private ContentException Repeated(Statement statement)
    {
        Statement first = _statements[(statement.Keyword, statement.Name)];
        return ContentException.Taken(statement.Place, $"{statement.Keyword} {statement.Name}", first.Place);
    }

    public IEnumerable<Statement> All(string keyword) => Statements.Where(s => s.Keyword == keyword);

    public Statement? Find(string keyword, string name) => _statements.GetValueOrDefault((keyword, name));

    /// <summary>The statement that <paramref name="user"/> refers to; a dangling name is reported at the user.</summary>
    public Statement Get(string keyword, string name, Statement user) =>
        Find(keyword, name) ?? throw user.Fault($"there is no {keyword} '{name}'");
}
