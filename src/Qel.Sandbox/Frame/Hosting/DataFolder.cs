namespace Qel.Sandbox;

/// <summary>The folder of the sandbox's keys and saves, held by one sandbox at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly string _path;
    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        _path = Directory.CreateDirectory(path).FullName;
        try
        {
            _lock = File.Open(PathOf("sandbox.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure)
        {
            throw new DataFolderInUseException(_path, failure);
        }
    }

    public string PathOf(string name) => Path.Combine(_path, name);

    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Replaces a file whole or not at all, readable by this user only, and returns its path.</summary>
    public string Write(string name, string text)
    {
        var path = PathOf(name);
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var writer = new StreamWriter(draft, options))
                writer.Write(text);
        }
        catch (IOException)
        {
            // What a full disk took of the draft would only keep the space from the next try.
            if (File.Exists(draft))
                File.Delete(draft);
            throw;
        }
        File.Move(draft, path, overwrite: true);
        return path;
    }

    public void Dispose() => _lock.Dispose();
}
