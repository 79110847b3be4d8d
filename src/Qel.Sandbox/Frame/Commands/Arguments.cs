namespace Qel.Sandbox;

/// <summary>The words after a command's name. A missing or wrong one tells the player the command's usage.</summary>
public sealed class Arguments(string usage, string[] words)
{
    public int Count => words.Length;

    public string Text(int index) => index < Count ? words[index] : throw Wrong();

    /// <summary>This word and all after it, for a name with spaces.</summary>
    public string Rest(int index) => index < Count ? string.Join(' ', words[index..]) : throw Wrong();

    public int Int(int index, int min = 0, int max = int.MaxValue) =>
        int.TryParse(Text(index), out var number) && number >= min && number <= max ? number : throw Wrong();

    public int IntOr(int index, int fallback, int min = 0) => index < Count ? Int(index, min) : fallback;

    /// <summary>A member by its number, its name, or the end of its name: "pet" finds CONTENT_PET.</summary>
    public T Enum<T>(int index)
        where T : struct, Enum
    {
        var word = Text(index);
        if (System.Enum.TryParse<T>(word, ignoreCase: true, out var member) && System.Enum.IsDefined(member))
            return member;

        var name = System
            .Enum.GetNames<T>()
            .Where(candidate => candidate.EndsWith("_" + word, StringComparison.OrdinalIgnoreCase))
            .MinBy(candidate => candidate.Length);
        return name is null ? throw Wrong() : System.Enum.Parse<T>(name);
    }

    public CommandException Wrong() => new($"Usage: /{usage}");
}
