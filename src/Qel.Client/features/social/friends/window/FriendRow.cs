/*
 * Ties a row in any of the window's lists to a player by uid, and supplies the class picture, the
 * name and the presence text. Derived rows call ShowPlayer when they are filled; Find and Release
 * then locate them by that uid.
 */
namespace Qel;

/// <summary>What the rows of the friend window's three lists share: whom they stand for.</summary>
public abstract class FriendRow : Component
{
    public Image m_imgClass;
    public Label m_txtName;

    protected int m_nPlayerUID;

    public string PlayerName => m_txtName.Text;

    /// <summary>"Online", or how long ago the player left, in the largest unit that fits.</summary>
    public static string PresenceText(long logOffTime)
    {
        if (logOffTime == 0)
            return CLocalization.GetValue("Text_FriendOnline");

        var seconds = GameTimer.GetServerTime() - logOffTime;
        // Whole division drops the remainder: 90000 seconds give 1 day and 7300 give 2 hours.
        // Below a minute the division gives 0, which is raised to 1.
        var (count, unit) = seconds switch
        {
            >= TimeSpan.SecondsPerDay => (seconds / TimeSpan.SecondsPerDay, "sys_day"),
            >= TimeSpan.SecondsPerHour => (seconds / TimeSpan.SecondsPerHour, "sys_time"),
            _ => (Math.Max(1, seconds / TimeSpan.SecondsPerMinute), "sys_minute"),
        };
        return $"{count}{CLocalization.GetValue(unit)} {CLocalization.GetValue("sys_ago")}";
    }

    /// <summary>
    /// Returns the first match, or null; callers use null to mean that the player has no row yet.
    /// </summary>
    public static FriendRow? Find(CUIListView list, int uid) =>
        list.Entries<FriendRow>().FirstOrDefault(row => row.m_nPlayerUID == uid);

    public static void Release(CUIListView list, int uid)
    {
        // A missing row is no error, so handlers may release a uid without checking first.
        if (Find(list, uid) is { } row)
            list.ReleaseObject(row.Node);
    }

    protected void ShowPlayer(int uid, int playerClass, string name)
    {
        m_nPlayerUID = uid;
        m_imgClass.Sprite = CGameUtility.GetClassSprite((EPlayerClass)playerClass);
        m_txtName.Text = name;
    }
}
