using static Qel.HudContext;

namespace Qel;

// Locks the entries whose contents open at a later level. They stay clickable, and a click says at which level.
public sealed partial class CUIMainMenu
{
    private const string LockName = "Lock";

    private void ShowLevelLocks()
    {
        if (!HasData)
            return;

        int level = Data.GetMyPlayerLevel();
        ShowLock(m_Btn_Schedule, level < ScheduleOpenLevel);
        ShowLock(m_Btn_Auction, level < CGameTable.AuctionData.OpenLevel);
    }

    private static void ShowLock(Button? entry, bool isLocked) => entry?.Node.Child(LockName)?.SetActive(isLocked);
}
