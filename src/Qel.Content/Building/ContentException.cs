namespace Qel.Content;

/// <summary>Mistakes in the content folder, one to a line, each saying where it is.</summary>
public sealed class ContentException(params IReadOnlyList<string> problems) : Exception(string.Join('\n', problems))
{
    public IReadOnlyList<string> Problems { get; } = problems;

    /// <summary>
    /// A key that a keyed file gives again. Both lines are named, since either may be the one that is meant.
    /// </summary>
    public static ContentException Taken(string where, string key, string earlier) =>
        new($"{where}: {key} is taken at {earlier}");
}
