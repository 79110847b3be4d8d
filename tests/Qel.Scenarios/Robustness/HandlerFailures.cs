namespace Qel.Scenarios;

/// <summary>
/// Where the server sends what the client cannot use, its guards log errors, and that is allowed; a handler must still
/// skip the message and not fail on it. This keeps the lines of the exceptions that handlers let out.
/// </summary>
internal sealed class HandlerFailures
{
    private readonly List<string> _lines = [];

    public HandlerFailures(Game game)
    {
        game.AllowError("");
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error && line.Contains("Exception:"))
                _lines.Add(line);
        };
    }

    public void AssertNone(string when) =>
        Assert.True(_lines.Count == 0, $"Handlers failed {when}:\n{string.Join('\n', _lines.Distinct())}");
}
