using System.Text;

namespace Qel;

/// <summary>What the developer's text files share: their heading, their names and their upload.</summary>
internal static class DevReport
{
    public static StringBuilder Begin(string title) =>
        new StringBuilder()
            .AppendLine($"[{title}, {Clock.Now:yyyy-MM-dd HH:mm:ss}]")
            .AppendLine()
            .AppendLine($"DeviceName : {Environment.MachineName}")
            .AppendLine($"DeviceModel : {Platform.DeviceModel}")
            .AppendLine("DeviceType : Desktop");

    /// <summary>False when the upload failed, which is logged; the caller decides what to keep.</summary>
    public static bool Upload(string prefix, StringBuilder text)
    {
        try
        {
            CGameUtility.UploadFTP($"{prefix}_{Clock.Now:yyyy_MM_dd_HH_mm_ss_fff}.txt", text.ToString());
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"The {prefix} file could not be uploaded: {failure.Message}");
            return false;
        }
    }

    public static string AsClock(float seconds)
    {
        int whole = Maths.RoundToInt(seconds);
        return $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }

    public static string AsMinutes(int seconds) => $"{seconds / 60:00}'{seconds % 60:00}\"";
}
