using System.Security.Cryptography;

namespace Qel;

/// <summary>The key of the enciphered local files: the one from the settings, or else one made on first use.</summary>
internal static class LocalFileKey
{
    private const int Length = 32;
    private const string FileName = "file.key";
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string Get()
    {
        if (ProjectSetting.SettingData.FileKey is { Length: > 0 } configured)
            return configured;

        var path = Path.Combine(Platform.DataFolder, FileName);
        if (File.Exists(path) && File.ReadAllText(path) is { Length: Length } kept)
            return kept;

        var key = RandomNumberGenerator.GetString(Alphabet, Length);
        StreamHelper.ReplaceFile(path, key);
        return key;
    }
}
