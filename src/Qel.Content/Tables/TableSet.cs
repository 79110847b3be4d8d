namespace Qel.Content;

/// <summary>All tables and texts of a content folder, merged and checked. Any thread may read it.</summary>
public sealed class TableSet
{
    private static readonly Lazy<TableSet> Own = new(() => new TableSet(ContentFolder.Locate()));

    private readonly Dictionary<string, Table> _tables;

    /// <exception cref="ContentException">A declaration or a row is wrong.</exception>
    public TableSet(ContentFolder source)
    {
        _tables = new TableDeclarations(source).ToTables();
        Texts = new TextBook(source, "texts");
        Names = new TextBook(source, "names");
        new RowLoader(this).Load(source);
        ReferenceCheck.Run(this);
    }

    /// <summary>The repository's own content, read once.</summary>
    public static TableSet Sample => Own.Value;

    public IEnumerable<Table> Tables => _tables.Values;

    /// <summary>The game's texts, which the client finds in its Localization table.</summary>
    public TextBook Texts { get; }

    /// <summary>The names of things, which the client finds in its LocalName table.</summary>
    public TextBook Names { get; }

    public Table this[string name] => Find(name) ?? throw new KeyNotFoundException($"There is no table {name}");

    public Table? Find(string name) => _tables.GetValueOrDefault(name);

    /// <summary>The values of a settings table, such as GameConfig.</summary>
    public TableRow Settings(string name) => this[name].Single();
}
