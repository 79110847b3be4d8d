using System.Diagnostics;

namespace Qel.Scenarios;

/// <summary>
/// The game started a second time on the data folder of one that runs: the second copy says so in a box and quits, and
/// leaves the first to play on.
/// </summary>
public sealed class SecondCopyTests : IDisposable
{
    private const string Title = "Qel is already running";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string _folder = Directory.CreateTempSubdirectory("qel-second-copy-").FullName;
    private Process? _second;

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

    /// <summary>A failed test may leave the box open.</summary>
    public void Dispose()
    {
        if (_second is { HasExited: false })
            _second.Kill();
        _second?.WaitForExit();
        _second?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private SandboxThread StartSandbox() =>
        new(new SandboxOptions(Path.Combine(_folder, "sandbox")) { ContentFolder = BuiltContent.Folder });
}
