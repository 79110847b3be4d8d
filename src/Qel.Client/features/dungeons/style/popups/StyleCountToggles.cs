namespace Qel;

/// <summary>
/// The three auto-start counts that a room may have: the dungeon's start count, its middle count when it has one,
/// and its member limit when that differs from the start count.
/// </summary>
internal static class StyleCountToggles
{
    public static void Show(SStyleDungeonUIInfo info, UIToggle min, UIToggle mid, UIToggle max)
    {
        mid.SetActive(info.nMidStartCount != 0);
        max.SetActive(info.nMinStartCount != info.nPlayerMaxCount);
        Label(min, info.nMinStartCount);
        Label(mid, info.nMidStartCount);
        Label(max, info.nPlayerMaxCount);
    }

    public static string CountText(int count) => $"{count}{CLocalization.GetValue("Room_PlayerCount")}";

    private static void Label(UIToggle toggle, int count)
    {
        if (toggle.Caption is Label caption)
            caption.Text = CountText(count);
    }
}
