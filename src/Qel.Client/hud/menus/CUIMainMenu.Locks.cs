using static Qel.HudContext;

namespace Qel;

// Locks the entries whose contents open at a later level. They stay clickable, and a click says at which level.
public sealed partial class CUIMainMenu
{
    private const string LockName = "Lock";

    /// <summary>A level gained while the menu is open, as the hunt goes on under it, unlocks its entries at once.</summary>
    private void WatchLevelLocks() =>
        this.Watch(() => HasData ? Data.GetMyPlayerLevel() : 0).Subscribe(_ => ShowLevelLocks());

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
