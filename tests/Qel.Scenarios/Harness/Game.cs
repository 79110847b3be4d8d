using System.Diagnostics;
using static Qel.CGameManager;

namespace Qel.Scenarios;

/// <summary>
/// The real client and the sandbox, on real sockets and one stepped clock. A feature adds its own steps in a part of
/// this class in its own folder.
/// </summary>
public sealed partial class Game
{
    /// <summary>Every scenario begins on this Wednesday noon, by the region's clock.</summary>
    public static readonly DateTimeOffset StartTime = new(2025, 6, 4, 12, 0, 0, ServerClock.RegionOffset);

    private readonly ScenarioRun _run;
    private readonly Journal _journal = new();
    private readonly HeadlessServices _services = (HeadlessServices)Platform.Services;

    // The host's only: a guest hangs its host with it, as the host waits for each of its frames.
    private readonly FrameCounter? _frames;

    // A guest has neither: the sandbox runs in its host's process.
    private SandboxServer? _server;
    private WireWatch? _wire;

    private Game(ScenarioRun run)
    {
        _run = run;
        Dice.Seed(run.Seed);
        Display.Size = StartSize.Value;
        Clock.StartedUtc = StartTime.UtcDateTime;
        Platform.DataFolder = Directory
            .CreateDirectory(Path.Combine(run.Folder, run.IsGuest ? "guest" : "client"))
            .FullName;
        if (run.IsGuest)
        {
            Settings = SettingsFile.Read(run.HostSettings!);
            return;
        }

        _frames = new FrameCounter(run.FrameFile);
        _server = new SandboxServer(
            new SandboxOptions(Path.Combine(run.Folder, "sandbox"))
            {
                ContentFolder = run.Content,
                StartTime = StartTime,
                Seed = run.Seed,
                Log = _journal.ServerLog,
            }
        );
        Settings = SettingsFile.Read(Server.ClientSettingsPath);
        _wire = new WireWatch(Server);
    }

    /// <summary>The sandbox. It runs on this thread, so a scenario may read and change it between steps.</summary>
    public SandboxServer Server => _server ?? throw new ScenarioFailure("Only the host can reach the sandbox.");

    /// <summary>Change these before <see cref="Launch"/> to play another environment.</summary>
    public ProjectSettingData Settings { get; }

    /// <summary>The sandbox's side of the character that the client is playing.</summary>
    public Character Player =>
        _wire?.Session?.Character ?? throw new ScenarioFailure("The client is not playing a character.");

    public bool IsLaunched { get; private set; }
    public bool HasQuit { get; private set; }
    public EGameStep Step => HasInstance ? s_Instance.m_eCurrGameStep : EGameStep.GS_NONE;

    /// <summary>No scene is loading, and no fade or loading screen hides the game.</summary>
    public bool IsSceneShown =>
        HasInstance && s_Instance.FadeType == EFadeType.FT_NONE && !CSceneLoadManager.Loading && !CLoading.Background;

    /// <summary>The pages that the game has opened in the browser.</summary>
    public IReadOnlyList<Uri> OpenedPages => _services.OpenedPages;

    /// <summary>
    /// Plays a scenario in a process of its own; a test's body is this call and nothing else. Each further action is
    /// another start of game and sandbox, on the files that the last one left.
    /// </summary>
    public static void Play(params Action<Game>[] starts) => Play(games: 1, starts);

    /// <param name="games">The clients that the scenario's process plays, for the room that it keeps.</param>
    private static void Play(int games, Action<Game>[] starts)
    {
        if (ScenarioRun.Current is { } run)
            new Game(run).Perform(starts[run.Number]);
        else
            ScenarioProcess.PlayCurrentTest(starts.Length, games);
    }

    /// <summary>
    /// Plays two clients on one sandbox, frame for frame. The guest has a process of its own, and only its screen to go by.
    /// </summary>
    public static void PlayTogether(Action<Game> host, Action<Game> guest) =>
        Play(games: 2, [game => game.PlayHostOrGuest(host, guest)]);

    /// <summary>The host starts the guest, which plays in a process of its own without a sandbox of its own.</summary>
    private void PlayHostOrGuest(Action<Game> host, Action<Game> guest)
    {
        if (_wire is null)
        {
            guest(this);
            return;
        }

        var other = new GuestProcess(_run with { HostSettings = Server.ClientSettingsPath });
        _wire.Guest = other;
        host(this);
        Until(() => other.HasEnded, what: "the guest to end");
    }

    /// <summary>Starts the client at its first scene.</summary>
    public void Launch()
    {
        IsLaunched = true;
        GameLauncher.Launch(Settings, _run.Content);
    }

    /// <summary>Starts the client on a copy of the content that lacks one asset.</summary>
    public void LaunchWithout(string asset)
    {
        string copy = Path.Combine(_run.Folder, "content");
        foreach (string file in Directory.EnumerateFiles(_run.Content, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileNameWithoutExtension(file) == asset)
                continue;

            string target = Path.Combine(copy, Path.GetRelativePath(_run.Content, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        IsLaunched = true;
        GameLauncher.Launch(Settings, copy);
    }

    /// <summary>Launches the client if need be, and waits for the login screen.</summary>
    public void ReachLogin()
    {
        if (!IsLaunched)
            Launch();
        UntilStep(EGameStep.GS_LOGIN);
    }

    public void UntilStep(EGameStep step) =>
        Until(() => Step == step && IsSceneShown, seconds: 60, what: $"the scene of {step}");

    /// <summary>Runs a sandbox command, such as "/level 30", for the player and lets its messages arrive.</summary>
    public void Command(string line)
    {
        Server.Commands.Run(Player, line);
        Frames(2);
        UntilMessagesAreRead();
    }

    /// <summary>From here on, errors that contain this text are expected and do not fail the scenario.</summary>
    public void AllowError(string text) => _journal.AllowedErrors.Add(text);

    /// <summary>Whether either side has logged a line that contains this text.</summary>
    public bool HasLogged(string text) => _journal.Contains(text);

    /// <summary>How many lines of either log hold the text.</summary>
    public int TimesLogged(string text) => _journal.Count(text);

    /// <summary>For a scenario that logs without end and measures its heap: older lines are forgotten, and so unseen by <see cref="HasLogged"/>.</summary>
    public void KeepOnlyTheLogTail() => _journal.KeepsOnlyTheTail = true;

    private void Perform(Action<Game> scenario)
    {
        try
        {
            scenario(this);
            Finish();
        }
        catch (Exception failure)
        {
            throw new ScenarioFailure(Explain(failure));
        }
    }

    private void Finish()
    {
        Finishing("checking the labels");
        CheckLabels();
        Finishing("shutting the client down");
        ShutDownClient();
        Finishing("disposing the sandbox");
        _server?.Dispose();
        _journal.FailOnErrors();
        if (_run.IsGuest)
            return;

        Finishing("checking that the sandbox's state survives a restart");
        StateHolder[] holders = [Server.World, .. Server.Roster.Accounts, .. Server.Roster.Characters];
        if (holders.SelectMany(holder => holder.LossyState()).FirstOrDefault() is { } state)
            throw new ScenarioFailure($"The sandbox's {state} would not come back the same after a restart.");
        Finishing("done");
    }

    /// <summary>
    /// No frame is stepped after the scenario's end, so a game that hangs there is told by these lines, which the parent
    /// shows with the hang. Each step counts as a frame for the check for a hang, so that a slow machine's patience is
    /// not spent on all of them together.
    /// </summary>
    private void Finishing(string step)
    {
        Console.Error.WriteLine($"After the scenario: {step}");
        _frames?.Count();
    }

    private void ShutDownClient()
    {
        if (!HasQuit)
            Platform.Shutdown();
        HasQuit = true;
    }

    private string Explain(Exception failure)
    {
        var isOurs = failure is ScenarioFailure or Xunit.Sdk.XunitException;
        var steps = new StackTrace(failure, fNeedFileInfo: true)
            .GetFrames()
            .Where(frame => frame.GetFileName()?.Contains("Harness") == false)
            .Select(frame => $"  at {frame.GetFileName()}:{frame.GetFileLineNumber()}");

        return $"""
            {(isOurs ? failure.Message : failure.ToString())}
            {string.Join('\n', steps)}

            At {Clock.RealTime:0.0} s, in {Step}{SaveFailureShot()}. On screen:
              {string.Join(" | ", Screen.Texts())}

            {_journal.Tail()}
            """;
    }
}
