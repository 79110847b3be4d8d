namespace Qel.Tests;

/// <summary>Gives a test a fresh engine, an empty data folder, default options and the lines of the error log.</summary>
public abstract class LocalFilesTest : IDisposable
{
    private readonly string _previousFolder = Platform.DataFolder;
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("qel-common");

    protected LocalFilesTest()
    {
        Frame.Reset();
        Platform.DataFolder = _folder.FullName;
        Preferences.DeleteAll();
        ForgetOptions();
        Log.Written += Note;
    }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= Note;
        ForgetOptions();
        Frame.Reset();
        Platform.DataFolder = _previousFolder;
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void ForgetOptions()
    {
        COption.s_Value = new();
        COption.s_blLoad = COption.s_blFistStart = false;
        COption.InitAlramVibrateAndSound();
    }

    private void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Errors.Add(line);
    }
}
