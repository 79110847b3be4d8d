namespace Qel.Content;

/// <summary>A <c>map</c> or <c>stage</c> statement, followed by the lines of the climate that it names.</summary>
public sealed class MapDescription
{
    /// <summary>The files that maps are made from.</summary>
    public static readonly string[] Patterns = ["colours.art", "*.map", "*.scenery"];

    private static readonly string[] Keywords =
    [
        .. "land sun air open water flood road paving patch hill clearing put row walls scatter".Split(' '),
        .. "start portal npc object monsters region ambient weather".Split(' '),
        .. "siege keeper guard gate".Split(' '),
    ];

    /// <summary>What a map that shares another's scene may say of its own: where things are, not how the land looks.</summary>
    private static readonly string[] PlacementKeywords =
        "start portal npc object monsters region siege keeper guard gate".Split(' ');

    private readonly Statement _climate;
    private readonly Statement[] _lines;

    public MapDescription(Statement statement, ArtLibrary library)
    {
        (Statement, Library) = (statement, library);
        _climate = library.Get("climate", statement.Required("climate"), statement);
        _lines = [.. statement.Children, .. _climate.Children];
        if (_lines.FirstOrDefault(line => !Keywords.Contains(line.Keyword)) is { } unknown)
            throw unknown.Fault($"a map has no '{unknown.Keyword}'");

        SceneOwner = statement.Option("scene") is { } owner ? library.Get("map", owner, statement) : null;
        if (SceneOwner is not null && statement.Children.FirstOrDefault(IsLand) is { } land)
            throw land.Fault($"this map shows the land of map {SceneOwner.Name}, so it cannot have a '{land.Keyword}'");
        HasBatchScene =
            SceneOwner is not null || library.All("map").Any(other => other.Option("scene") == statement.Name);
    }

    public Statement Statement { get; }
    public ArtLibrary Library { get; }

    public uint Id => Statement.Id(0);

    /// <summary>The name of the scene and of the map's pictures.</summary>
    public string AssetName => $"Map_{Id}";

    /// <summary>The map whose land and main scene this one shows, when it is a variant of it.</summary>
    public Statement? SceneOwner { get; }

    /// <summary>
    /// Maps that share a main scene keep their manager and placements in a batch scene each, so that changing
    /// between them replaces only that.
    /// </summary>
    public bool HasBatchScene { get; }

    public string BatchSceneName => $"{AssetName}_Batch";

    /// <summary>Metres along each side.</summary>
    public int Size => (int)Statement.ToNumber(Statement.Required("size"));

    public IEnumerable<Statement> All(params string[] keywords) =>
        _lines.Where(line => keywords.Contains(line.Keyword));

    /// <summary>The map's own line of a kind, or else its climate's.</summary>
    public Statement First(string keyword) =>
        All(keyword).FirstOrDefault() ?? throw Statement.Fault($"a line '{keyword}' is needed");

    private static bool IsLand(Statement line) => !PlacementKeywords.Contains(line.Keyword);

    public ArtPalette Palette(params string[] layers) =>
        new(Library, ["land", .. _climate.List("colours"), .. Statement.List("colours"), .. layers], Statement);

    public Paint Colour(string name) => Palette().Resolve(name, Statement);
}
