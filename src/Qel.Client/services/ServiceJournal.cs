namespace Qel;

/// <summary>Where the stand-ins note what they would have sent. Nothing leaves the machine.</summary>
public static class ServiceJournal
{
    public const string FileName = "services.log";

    private const long MaxBytes = 256 * 1024;

    // Every sign-in, quest and level notes a line, so a folder that cannot be written would warn on each of them.
    private static bool s_IsFailing;

    public static string FilePath => Path.Combine(Platform.DataFolder, FileName);

    public static void Note(string service, string call, IEnumerable<KeyValuePair<string, string>>? values = null)
    {
        var details = string.Concat((values ?? []).Select(value => $" {value.Key}={value.Value}"));
        try
        {
            if (new FileInfo(FilePath) is { Exists: true, Length: > MaxBytes } full)
                full.Delete();

            File.AppendAllText(FilePath, $"{Clock.UtcNow:s} {service}: {call}{details}\n");
            s_IsFailing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!s_IsFailing)
                Log.Warning($"{FileName} cannot be written: {failure.Message}");
            s_IsFailing = true;
        }
    }
}
