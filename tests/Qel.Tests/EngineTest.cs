namespace Qel.Tests;

/// <summary>Gives a test an empty engine and a data folder of its own, and fails it on a logged error that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    public const float FrameSeconds = 1f / 30f;

    private readonly List<string> _errors = [];

    protected EngineTest()
    {
        Frame.Reset();
        Dice.Seed(1);
        Display.Size = new Vector2(1280f, 720f);
        Platform.DataFolder = DataFolder;
        Log.Written += Record;
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("qel-test-").FullName;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Frame.Reset();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        Assert.True(_errors.Count == 0, "Errors were logged:\n" + string.Join('\n', _errors));
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Frame.Step(FrameSeconds);
    }

    protected static void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        lock (_errors)
        {
            List<string> taken = [.. _errors];
            _errors.Clear();
            return taken;
        }
    }

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Error)
            return;
        lock (_errors)
            _errors.Add(message);
    }
}
