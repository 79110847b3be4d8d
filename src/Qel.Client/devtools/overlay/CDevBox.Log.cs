/*
 * Passes debug messages to the log, keeps them for the overlay, and uploads two text reports.
 * AddLog writes a message, stores it in s_listDebugLog and has ShowLog redraw the label. ShowLog
 * also trims that shared list, which OutputDevLog later reads, so that report holds no more than
 * the overlay does once a redraw has run. OutputObjList is independent of the list and counts the
 * components in the scenes.
 */
using System.Runtime.CompilerServices;
using System.Text;

namespace Qel;

// The overlay's short log, and its two diagnostic files.
public partial class CDevBox
{
    private const int ShownLogLines = 10;
    private const string LogFilter = "\nCPAPI:{\"cmd\":\"Filter\" \"name\":\"DevBox\"}";

    public Label m_txtDebugLog;

    /// <summary>
    /// The compiler fills in the last three arguments at the call site, so callers pass just the
    /// message. The folder is cut from the path.
    /// </summary>
    public static void LogErrorNotice(
        string _msg,
        [CallerMemberName] string method = "",
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    ) => CNotice.Log($"{_msg}\n{method}\n{Path.GetFileName(file)}:{line}");

    public static void AddLog(string _msg, EDebugType _eType)
    {
        Action<string> write = _eType switch
        {
            EDebugType.DT_LOG_ERROR => text => Log.Error(text),
            EDebugType.DT_LOG_WARNING => text => Log.Warning(text),
            _ => text => Log.Info(text),
        };
        // The prefix and filter go to the log alone; the stored entry keeps the bare message and
        // its type.
        write(PrefixOf(_eType) + _msg + LogFilter);
        // The list is null until an overlay has been created, so earlier messages reach the log
        // but not the overlay.
        if (s_listDebugLog is not { } entries)
            return;

        entries.Add(new SDebugLog(_eType, _msg, $"{Clock.Now:HH:mm:ss}"));
        if (CUIResources.HasInstance)
            CUIResources.s_Instance.DevBox?.ShowLog(entries);
    }

    public static void OutputDevLog()
    {
        StringBuilder text = DevReport.Begin("DEV. LOG").AppendLine();
        foreach (SDebugLog entry in s_listDebugLog ?? [])
            text.AppendLine($"{PrefixOf(entry.m_eType)}{entry.m_strLog} - [{entry.m_strTime}]");
        DevReport.Upload("DL", text);
    }

    public static void OutputObjList()
    {
        StringBuilder text = DevReport.Begin("DEV. LOG").AppendLine();
        // Groups components by full type name and counts them by object name. Objects.Count is
        // thus the number of distinct names: three components on objects named A and one on B give
        // 2, with A: 3 and B: 1 beneath.
        var types = Scenes
            .FindAll<Component>(true)
            .GroupBy(component => component.GetType().FullName)
            .Select(type => (Name: type.Key, Objects: type.CountBy(component => component.Name).ToList()));
        // Types with the most distinct names come first, and ordinal order settles ties, so the
        // order does not vary with the culture.
        foreach (
            var type in types
                .OrderByDescending(type => type.Objects.Count)
                .ThenBy(type => type.Name, StringComparer.Ordinal)
        )
        {
            text.AppendLine($"{type.Name}: {type.Objects.Count}");
            var sorted = type
                .Objects.OrderByDescending(entry => entry.Value)
                .ThenBy(entry => entry.Key, StringComparer.Ordinal);
            AppendCounts(text, sorted.Select(entry => (entry.Key, entry.Value)));
        }

        if (HudContext.Res is { } res)
        {
            text.AppendLine().AppendLine($"[RestoreQueue] : {res.GetRestoreQueueObjectCount()}");
            AppendCounts(text, res.GetRestoreQueue().Select(pool => (pool.Key, pool.Value.Count)));
            text.AppendLine().AppendLine($"[SoundFx] : {res.GetSoundFxCount()}");
            AppendCounts(text, res.GetSoundFx().Select(pool => (pool.Key, pool.Value.Count)));
        }

        DevReport.Upload("OL", text);
    }

    private static void AppendCounts(StringBuilder text, IEnumerable<(string Name, int Count)> counts)
    {
        // Empty pools are left out of the listing.
        foreach (var (name, count) in counts.Where(entry => entry.Count > 0))
            text.AppendLine($"\t{name}: {count}");
    }

    private static string PrefixOf(EDebugType type) =>
        type switch
        {
            EDebugType.DT_LOG_ERROR => "[ERR] ",
            EDebugType.DT_LOG_WARNING => "[WRN] ",
            _ => "",
        };

    private static string ColorOf(EDebugType type) =>
        type switch
        {
            EDebugType.DT_LOG_ERROR => "red",
            EDebugType.DT_LOG_WARNING => "yellow",
            _ => "white",
        };

    private void ShowLog(List<SDebugLog> entries)
    {
        // Drops the oldest entries from the shared list: 13 entries lose the first 3. Math.Max
        // keeps the count from going negative while there are fewer than ten.
        entries.RemoveRange(0, Math.Max(0, entries.Count - ShownLogLines));
        // Lines are numbered before they are reversed, so the newest stands on top with the
        // highest number.
        var lines = entries.Select((entry, i) => $"{i + 1}. <color={ColorOf(entry.m_eType)}>{entry.m_strLog}</color>");
        m_txtDebugLog.Text = string.Join('\n', lines.Reverse());
    }
}
