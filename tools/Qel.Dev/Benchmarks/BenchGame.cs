using System.Diagnostics;
using Qel.Desktop;
using Qel.Sandbox;
using Qel.Scenarios;

namespace Qel.Dev;

/// <summary>The real window and a sandbox on fresh files, with the means to play and to time frames.</summary>
internal sealed class BenchGame : IDisposable
{
    private const int Mouse = 0;
    private const double PatienceSeconds = 90;

    private readonly string _content;
    private readonly string? _shotFolder;
    private readonly DirectoryInfo _data;
    private readonly GameWindow _window;
    private readonly SandboxThread _sandbox;
    private readonly Stopwatch _drawing = new();
    private double _drawingCpuStart;
    private double _drawingCpu;

    public BenchGame(string content, string? shotFolder)
    {
        (_content, _shotFolder) = (content, shotFolder);

        // Listeners run in order, so these enclose the window's own.
        Frame.Draw += _drawing.Restart;
        Frame.Draw += StartDrawingCpu;
        _window = new GameWindow("Qel", 1280, 720);
        Frame.Draw += _drawing.Stop;
        Frame.Draw += StopDrawingCpu;

        _data = Directory.CreateTempSubdirectory("qel-bench");
        Platform.DataFolder = _data.FullName;
        // As the game played without its developer switches, which shows only the problems.
        Log.IsInfoRead = false;
        Log.Written += ShowError;
        var log = new SandboxLog();
        log.Failed += Console.Error.WriteLine;
        _sandbox = new SandboxThread(
            new SandboxOptions(Path.Combine(_data.FullName, "sandbox"))
            {
                ContentFolder = content,
                Seed = 1,
                Log = log,
                ExtraFeatures = [Stage],
            }
        );
    }

    public BenchStage Stage { get; } = new();

    public void Launch() => GameLauncher.Launch(SettingsFile.Read(_sandbox.ClientSettingsPath), _content);

    public FrameCost RunFrame()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        double cpuStart = ThreadClock.Milliseconds();
        _drawingCpu = 0;
        _window.RunFrame();
        var whole = Stopwatch.GetElapsedTime(start);
        double logicCpu = ThreadClock.Milliseconds() - cpuStart - _drawingCpu;
        double kilobytes = (GC.GetAllocatedBytesForCurrentThread() - bytes) / 1024.0;
        return new FrameCost(
            whole.TotalMilliseconds,
            (whole - _drawing.Elapsed).TotalMilliseconds,
            logicCpu,
            kilobytes
        );
    }

    public List<FrameCost> Run(double seconds)
    {
        List<FrameCost> frames = [];
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds; )
            frames.Add(RunFrame());
        return frames;
    }

    public void Until(string what, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); RunFrame())
        {
            if (watch.Elapsed.TotalSeconds > PatienceSeconds)
                throw new TimeoutException(
                    $"Gave up waiting for {what}. On screen: {string.Join(" | ", Screen.Texts())}"
                );
        }
    }

    /// <summary>
    /// Waits until a control of this caption or name can be clicked, stands still and, on a box that came up by
    /// itself, can have been seen, and gives its place.
    /// </summary>
    public Vector2 Aim(string what)
    {
        ClickTarget? target = null;
        Until(what, () =>
        {
            var before = target?.Point;
            target = ClickTarget.Ready(Targets.Named(what, null).ConvertAll(ClickTarget.On)).FirstOrDefault();
            return target is not null && target.Point == before && CanHaveBeenSeen(target);
        });
        return target!.Point;
    }

    /// <summary>A press on a box that came up too soon to have been seen goes to what lies under it.</summary>
    private static bool CanHaveBeenSeen(ClickTarget target) =>
        target.Node.FindAbove<PopupVeil>() is not { LetsPressesThrough: true };

    public void Click(string what) => ClickAt(Aim(what));

    public void ClickAt(Vector2 place)
    {
        InputFeed.PointerDown(Mouse, place);
        InputFeed.PointerUp(Mouse, place);
        FinishInput();
    }

    public void Press(Key key)
    {
        InputFeed.KeyDown(key);
        InputFeed.KeyUp(key);
        FinishInput();
    }

    public void Shot(string name)
    {
        if (_shotFolder is not null)
            File.WriteAllBytes(
                Path.Combine(Directory.CreateDirectory(_shotFolder).FullName, $"{name}.png"),
                _window.Capture().EncodePng()
            );
    }

    public void Dispose()
    {
        _sandbox.Dispose();
        _window.Dispose();
        _data.Delete(recursive: true);
    }

    private static void ShowError(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(line);
    }

    private void StartDrawingCpu() => _drawingCpuStart = ThreadClock.Milliseconds();

    private void StopDrawingCpu() => _drawingCpu = ThreadClock.Milliseconds() - _drawingCpuStart;

    private void FinishInput() => Until("the input", () => !InputFeed.IsPending);
}
