namespace Qel.Content;

/// <summary>A table that the client loads, as the catalogue lists it.</summary>
/// <param name="Variants">"region" or "language" when the client appends one to the name; otherwise empty.</param>
/// <param name="Base">The table whose rows this one extends; otherwise empty.</param>
public sealed record TableFile(string Name, TableLayout Layout, string Variants, string Base)
{
    public const string Catalogue = "table-files.csv";

    private static readonly string[] Regions = ["Korean", "ChineseT", "SEA", "Japanese", "Russian"];

    private static readonly string[] Languages =
    [
        "Korean",
        "English",
        "ChineseS",
        "ChineseT",
        "Japanese",
        "Indonesian",
        "Thai",
        "Russian",
    ];

    public bool HasIndex => Layout is not (TableLayout.Settings or TableLayout.Plain);

    public IEnumerable<string> AssetNames =>
        Variants switch
        {
            "region" => Regions.Select(region => $"{Name}_{region}"),
            "language" => Languages.Select(language => $"{Name}_{language}"),
            _ => [Name],
        };

    internal static TableFile From(CsvRow row) =>
        new(row["table"], row.Enum<TableLayout>("layout"), row["variants"], row["base"]);
}
