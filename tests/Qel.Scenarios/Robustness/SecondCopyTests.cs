using System.Diagnostics;

namespace Qel.Scenarios;

/// <summary>
/// The game started a second time on the data folder of one that runs: the second copy says so in a box and quits, and
/// leaves the first to play on.
/// </summary>
// Its boxes share one title, so its tests run one at a time: side by side, each could answer the other's box.
[Collection(nameof(SecondCopyTests))]
public sealed class SecondCopyTests : IDisposable
{
    private const string Title = "Qel is already running";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string _folder = Directory.CreateTempSubdirectory("qel-second-copy-").FullName;
    private Process? _second;
    private List<Process> _games = [];

    [Fact]
    public async Task A_second_copy_on_the_same_data_folder_tells_the_player_and_quits()
    {
        if (DesktopBox.WhyNot() is { } whyNot)
            Assert.Skip(whyNot);
        using var first = StartSandbox();

        var second = _second = Process.Start(GameExecutable.On(_folder))!;
        var errors = second.StandardError.ReadToEndAsync();
        string? box = DesktopBox.Await(Title, second, Patience);
        if (box is null)
            Assert.Fail($"The second copy showed no box. It said:\n{GameExecutable.Told(second, errors)}");

        if (Environment.GetEnvironmentVariable("QEL_SHOTS") is { Length: > 0 } shots)
            DesktopBox.Save(Path.Combine(Directory.CreateDirectory(shots).FullName, "second-copy.png"));
        Assert.False(second.HasExited, "The box did not wait for the player.");

        DesktopBox.Press(box, "Return");
        Assert.True(second.WaitForExit(Patience), "The second copy did not quit with its box.");
        Assert.Equal(1, second.ExitCode);
        Assert.Contains("Another sandbox is using", await errors);

        // The first still holds its folder.
        Assert.Throws<DataFolderInUseException>(() => StartSandbox().Dispose());
    }

    [Fact]
    public async Task Two_games_pointed_at_other_servers_keep_to_one_data_folder_each()
    {
        if (DesktopBox.WhyNot() is { } whyNot)
            Assert.Skip(whyNot);
        using var servers = StartSandbox();
        var folder = Path.Combine(_folder, "game");

        // Started together, so that the refused one's box comes up before the other's window opens over it.
        _games = [StartGame(folder, servers), StartGame(folder, servers)];
        var errors = _games.Select(game => game.StandardError.ReadToEndAsync()).ToList();
        var playing = DesktopBox.FirstWithWindow(_games, Patience);
        Assert.True(playing is not null, "Neither game opened a window.");
        var refused = _games.Single(game => game != playing);
        string? box = DesktopBox.Await(Title, refused, Patience);
        if (box is null)
            Assert.Fail($"The second game showed no box. It said:\n{await errors[_games.IndexOf(refused)]}");

        if (!DesktopBox.HasWindowManager())
            Assert.True(DesktopBox.ComesAbove(box, playing), "The playing game's window hides the box.");
        DesktopBox.Press(box, "Return");
        Assert.True(refused.WaitForExit(Patience), "The second game did not quit with its box.");
        Assert.Contains("Another game is using", await errors[_games.IndexOf(refused)]);
        Assert.False(playing.HasExited, "The game that plays stopped.");
    }

    private static Process StartGame(string folder, SandboxThread servers) =>
        Process.Start(GameExecutable.On(folder, "--settings", servers.ClientSettingsPath))!;

    /// <summary>A failed test may leave a game or the box open.</summary>
    public void Dispose()
    {
        foreach (var game in _games.Append(_second))
        {
            if (game is { HasExited: false })
                game.Kill();
            game?.WaitForExit();
            game?.Dispose();
        }
        Directory.Delete(_folder, recursive: true);
    }

    private SandboxThread StartSandbox() =>
        new(new SandboxOptions(Path.Combine(_folder, "sandbox")) { ContentFolder = BuiltContent.Folder });
}
