namespace Qel.Scenarios;

/// <summary>Keeps both sides' logs and the messages between them, and notices what must fail a scenario.</summary>
internal sealed class Journal
{
    private const int TailLength = 30;
    private const int LineLength = 200;

    /// <summary>How many lines a journal that keeps only its tail lets pile up before it drops the older half.</summary>
    private const int TailKept = 2000;

    private static readonly bool Echoes = Environment.GetEnvironmentVariable("QEL_LOG") is not null;

    private readonly Lock _lock = new();
    private readonly List<string> _lines = [];
    private readonly List<string> _errors = [];

    public Journal()
    {
        Log.Written += (level, line) => Add(SourceOf(level), line, level == LogLevel.Error);
        ServerLog.Noted += line => Add("server", line);
        ServerLog.Failed += line => Add("server", line, isError: true);
        ServerLog.Received += id => Add("  -->", MessageNames.FromClient(id));
        CNetHandler.Dispatched += CheckReading;
    }

    public SandboxLog ServerLog { get; } = new();
    public List<string> AllowedErrors { get; } = [];

    /// <summary>Whether the older lines are dropped, so that a scenario that logs without end keeps a bounded journal.</summary>
    public bool KeepsOnlyTheTail { get; set; }

    public bool Contains(string text)
    {
        lock (_lock)
            return _lines.Exists(line => line.Contains(text));
    }

    public int Count(string text)
    {
        lock (_lock)
            return _lines.Count(line => line.Contains(text));
    }

    public void FailOnErrors()
    {
        lock (_lock)
        {
            _errors.RemoveAll(error => AllowedErrors.Exists(error.Contains));
            if (_errors.Count > 0)
                throw new ScenarioFailure(string.Join('\n', _errors.Distinct().Take(TailLength)));
        }
    }

    public string Tail()
    {
        lock (_lock)
            return "Last lines and messages:\n" + string.Join('\n', _lines.TakeLast(TailLength).Select(Shorten));
    }

    // A warning is marked, so that a long run's log can be searched for them.
    private static string SourceOf(LogLevel level) => level == LogLevel.Warning ? "client warning" : "client";

    private static string Shorten(string line) => string.Concat(line.Split('\n')[0].Take(LineLength));

    private void CheckReading(CNetMsg message)
    {
        var name = MessageNames.FromServer(message.MsgID);
        Add("  <--", name);
        if (message.Overran)
            Add("client", $"{name} was read past its end; it is {message.Length} bytes long.", isError: true);
        else if (message.Remaining > 0)
            Add("client", $"{message.Remaining} bytes of {name} were left unread.", isError: true);
    }

    private void Add(string source, string text, bool isError = false)
    {
        var line = $"{Clock.RealTime, 7:0.00} {source} {text}";
        lock (_lock)
        {
            _lines.Add(line);
            if (KeepsOnlyTheTail && _lines.Count > TailKept)
                _lines.RemoveRange(0, TailKept / 2);
            if (isError)
                _errors.Add($"Error in the {source}: {text}");
        }
        if (Echoes)
            Console.WriteLine(line);
    }
}
