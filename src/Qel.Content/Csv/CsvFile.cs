/*
 * Parses the whole text in the constructor, so mistakes in its form surface before any row is
 * read. Comments are blanked and quotes checked first, then the reader's rows are counted and
 * passed to Add, where the first one that is not blank becomes the header. Each CsvRow keeps its
 * file and finds its cells through IndexOf.
 */
using nietras.SeparatedValues;

namespace Qel.Content;

/// <summary>
/// A hand-written CSV file: a header, then one row to a line. Blank lines and lines that begin with # are skipped,
/// cells are trimmed, and a row may stop short of the header's end.
/// </summary>
public sealed class CsvFile
{
    private static readonly SepReaderOptions Options = new(new Sep(','))
    {
        HasHeader = false,
        DisableColCountCheck = true,
        Unescape = true,
        Trim = SepTrim.Outer,
    };

    private readonly Dictionary<string, int> _columns = [];
    private readonly List<CsvRow> _rows = [];

    public CsvFile(string path, string text)
    {
        // Set first, as the messages of the checks below name it.
        Path = path;
        using SepReader reader = Options.FromText(WithoutComments(text));
        int line = 0;
        foreach (SepReader.Row row in reader)
        {
            // Blank lines count as well, so that messages give the line as an editor shows it.
            line++;
            if (!row.Span.IsWhiteSpace())
                Add(line, row[..].ToStringsArray());
        }
    }

    public string Path { get; }

    public IReadOnlyList<string> Header { get; private set; } = [];

    public int HeaderLine { get; private set; }

    public IReadOnlyList<CsvRow> Rows => _rows;

    /// <summary>
    /// The -1 for an unknown column makes CsvRow read an empty cell.
    /// </summary>
    internal int IndexOf(string column) => _columns.GetValueOrDefault(column, -1);

    private string WithoutComments(string text)
    {
        string[] lines = text.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Blanked rather than removed, which would shift the numbers of the lines below.
            if (lines[i].StartsWith('#'))
                lines[i] = "";
            else if (lines[i].AsSpan().Count('"') % 2 != 0)
                throw new ContentException($"{Path}:{i + 1}: a quote is not closed");
        }
        return string.Join('\n', lines);
    }

    private void Add(int line, string[] cells)
    {
        if (Header.Count == 0)
            SetHeader(line, cells);
        else if (cells.Length <= Header.Count)
            _rows.Add(new CsvRow(this, line, cells));
        else
            throw new ContentException(
                $"{Path}:{line}: {cells.Length} cells under {Header.Count} columns; quote a text that holds a comma"
            );
    }

    private void SetHeader(int line, string[] names)
    {
        Header = names;
        HeaderLine = line;
        foreach (string name in names)
        {
            // The count before adding is the column's index: "id,name" gives 0 and 1.
            if (!_columns.TryAdd(name, _columns.Count))
                throw new ContentException($"{Path}:{line}: column {name}: named twice");
        }
    }
}
