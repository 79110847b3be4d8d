/*
 * Holds text pairs in memory and mirrors them as JSON in one file of the platform's data folder.
 * The first access loads the file, and so does the first access after that folder changes. A
 * change marks the store dirty and posts Save to the frame; Save writes the whole dictionary
 * through SafeFile and reports the outcome to SaveFailures.
 */
using System.Text.Json;

namespace Qel.Engine;

/// <summary>Texts by key in a file of the data folder, which only the user can read.</summary>
public sealed class KeyValueFile(string fileName)
{
    private Dictionary<string, string> _values = [];
    private string? _folder;
    private bool _isDirty;

    private string FilePath => Path.Combine(_folder!, fileName);

    private Dictionary<string, string> Values
    {
        get
        {
            if (_folder != Platform.DataFolder)
                Reload();
            return _values;
        }
    }

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) == value)
            return;
        Values[key] = value;
        SaveSoon();
    }

    public void Delete(string key)
    {
        if (Values.Remove(key))
            SaveSoon();
    }

    public void DeleteAll()
    {
        Values.Clear();
        SaveSoon();
    }

    public void Save()
    {
        // Several changes post several saves; the first that succeeds clears the flag and the rest
        // return here. It also keeps FilePath from being built before any load has set the folder.
        if (!_isDirty)
            return;
        try
        {
            SafeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(_values));
            // Cleared only after the write, so a failed save stays pending for the next call of
            // Save.
            _isDirty = false;
            SaveFailures.Saved(FilePath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            SaveFailures.Failed(FilePath, failure);
        }
    }

    /// <summary>Drops unsaved changes and reads the file again.</summary>
    public void Reload()
    {
        // Set before the read, so an unreadable file leaves an empty store and is not read again
        // at each access.
        _folder = Platform.DataFolder;
        _values = [];
        _isDirty = false;
        try
        {
            if (File.Exists(FilePath))
                _values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) ?? [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"'{FilePath}' is unreadable, so its defaults apply.");
        }
    }

    // All the changes of one frame cost one write.
    private void SaveSoon()
    {
        _isDirty = true;
        Frame.Post(Save);
    }
}
