/*
 * Parses one line into a keyword, words, options and groups, and offers typed readers over them.
 * The constructor does all the splitting; numbers and vectors are parsed only when a reader asks
 * for them. ArtLibrary fills Children afterwards. Malformed or missing values end in Fault, which
 * puts the statement's place before the message.
 */
using System.Globalization;

namespace Qel.Content;

/// <summary>
/// One line of an art file: <c>keyword word option=value | group | group</c>, with the indented lines below it.
/// </summary>
public sealed class Statement
{
    public Statement(string text, string place)
    {
        // Set first, because Fault uses it and may be needed a few lines below.
        Place = place;
        Text = text.Trim();
        string[][] groups = [.. Text.Split('|').Select(g => g.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        Keyword = groups[0].FirstOrDefault() ?? throw Fault("a line starts with a keyword");
        Groups = groups[1..];
        // A first token such as skin=#ffffff is kept as the keyword and read again as an option,
        // so a line can consist of options alone.
        foreach (string token in groups[0].Skip(Keyword.Contains('=') ? 0 : 1))
        {
            // The limit of 2 leaves further equals signs in the value: a=b=c gives key a and value
            // b=c. A repeated key keeps its last value.
            if (token.Split('=', 2) is [var key, var value])
                Options[key] = value;
            else
                Words.Add(token);
        }
    }

    /// <summary>The file and line, for messages.</summary>
    public string Place { get; }

    public string Text { get; }
    public string Keyword { get; }
    public List<string> Words { get; } = [];
    public OrderedDictionary<string, string> Options { get; } = [];
    public string[][] Groups { get; }
    public List<Statement> Children { get; } = [];

    /// <summary>
    /// Faults when the line has no word after its keyword.
    /// </summary>
    public string Name => Word(0);

    public string Word(int index) => index < Words.Count ? Words[index] : throw Fault("the line is too short");

    /// <summary>The last segment of a name that is an asset path.</summary>
    public string ShortName => Name[(Name.LastIndexOf('/') + 1)..];

    /// <summary>
    /// Looks through all words, the name included.
    /// </summary>
    public bool Has(string flag) => Words.Contains(flag);

    public string? Option(string key) => Options.GetValueOrDefault(key);

    public string Required(string key) => Option(key) ?? throw Fault($"{key}= is missing");

    public string[] List(string key) => Option(key)?.Split(',') ?? [];

    /// <summary>
    /// The fallback serves only a missing key; a value that is present but unreadable faults.
    /// </summary>
    public float Number(string key, float fallback) => Option(key) is { } text ? ToNumber(text) : fallback;

    public Vector3 Vector(string key, Vector3 fallback = default) =>
        Option(key) is { } text ? ToVector(text) : fallback;

    /// <summary>The numbers that follow the name.</summary>
    public float[] Numbers(int atLeast) => NumbersOf(Words.Skip(1), atLeast);

    /// <summary>
    /// Tokens that do not look like numbers are passed over, so flags may stand among them: 440 220
    /// hold 0.5 gives three numbers. Extra numbers are returned too.
    /// </summary>
    public float[] NumbersOf(IEnumerable<string> tokens, int atLeast)
    {
        float[] numbers = [.. tokens.Where(IsNumber).Select(ToNumber)];
        return numbers.Length >= atLeast ? numbers : throw Fault($"{atLeast} numbers are needed");
    }

    public float ToNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw Fault($"'{text}' is not a number");

    /// <summary>Reads "x,y,z", or one number for all three.</summary>
    public Vector3 ToVector(string text) =>
        text.Split(',') switch
        {
            [var all] => new Vector3(ToNumber(all)),
            [var x, var y, var z] => new Vector3(ToNumber(x), ToNumber(y), ToNumber(z)),
            _ => throw Fault($"'{text}' is not x,y,z"),
        };

    /// <summary>
    /// Judges by the first character only, so -x passes here and faults in ToNumber. The token must
    /// not be empty.
    /// </summary>
    public static bool IsNumber(string token) => char.IsAsciiDigit(token[0]) || token[0] is '-' or '.';

    /// <summary>
    /// Returns the exception for the caller to throw, which lets it stand in throw expressions.
    /// </summary>
    public ContentException Fault(string message) => new($"{Place}: {message}");
}
