using System.Diagnostics;

namespace Qel.Scenarios;

/// <summary>
/// A game whose sandbox cannot save its world, on a full disk or a folder that cannot be written, plays on, and at its
/// end tells the player in a box what is lost, where it said that the game could not start.
/// </summary>
public sealed class UnsavedWorldTests : IDisposable
{
    private const string Title = "Qel could not save the game";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // The game turns its stop signals on just after its window opens.
    private static readonly TimeSpan SetUpTime = TimeSpan.FromSeconds(3);

    private readonly string _folder = Directory.CreateTempSubdirectory("qel-unsaved-world-").FullName;
    private Process? _game;

    [Fact]
    public async Task A_game_whose_world_cannot_be_saved_says_so_as_it_quits()
    {
        if (DesktopBox.WhyNot() is { } whyNot)
            Assert.Skip(whyNot);
        // A folder in the draft's place makes every save of the world fail, even for root.
        Directory.CreateDirectory(Path.Combine(_folder, "sandbox", "world.json.new"));

        var game = _game = Process.Start(GameExecutable.On(_folder))!;
        var said = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        if (!DesktopBox.AwaitWindowOf(game, Patience))
            Assert.Fail($"The game opened no window. It said:\n{GameExecutable.Told(game, errors)}");
        Thread.Sleep(SetUpTime);
        GameExecutable.Stop(game);

        string? box = DesktopBox.Await(Title, game, Patience);
        if (box is null)
            Assert.Fail($"The game showed no box as it quit. It said:\n{GameExecutable.Told(game, errors)}");
        if (Environment.GetEnvironmentVariable("QEL_SHOTS") is { Length: > 0 } shots)
            DesktopBox.Save(Path.Combine(Directory.CreateDirectory(shots).FullName, "world-not-saved.png"));

        DesktopBox.Press(box, "Return");
        Assert.True(game.WaitForExit(Patience), "The game did not quit with its box.");
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("The world could not be saved in", await errors);
        await said;
    }

    /// <summary>A failed test may leave the game or its box open.</summary>
    public void Dispose()
    {
        if (_game is { HasExited: false })
            _game.Kill();
        _game?.WaitForExit();
        _game?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
