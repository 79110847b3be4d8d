namespace Qel.Content;

/// <summary>Mistakes in the content folder, one to a line, each saying where it is.</summary>
public sealed class ContentException(params IReadOnlyList<string> problems) : Exception(string.Join('\n', problems))
{
    public IReadOnlyList<string> Problems { get; } = problems;
}
