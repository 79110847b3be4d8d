/*
 * Shows how much play time or how many entries remain for a dungeon, and locks the row when none
 * do. The limit belongs to the map's group: the table gives the maximum, and
 * Data.m_dicMapLimitList gives what the player has left. SetData must call UpdateMapLimitList
 * after it has set m_nMapIndex and m_bLock, because the index is read here and the lock may be
 * raised here.
 */
using static Qel.GameDefine.MapGroupCheckType;
using static Qel.HudContext;

namespace Qel;

// The play time or the entries that are left to the dungeon's map group.
public partial class CUIDungeonSlot
{
    /// <summary>Draws the usage limit. Using it up locks the row; only a new fill unlocks it.</summary>
    public void UpdateMapLimitList()
    {
        m_TimeObj.SetActive(false);
        if (!CGameTable.MapData.IsKey(m_nMapIndex))
            return;

        m_goClosed.SetActive(false);
        uint groupIndex = CGameTable.MapData.GetValue(m_nMapIndex).Map_Group_Index;
        // A map in no known group has no limit, so the reset period is hidden as well as the bars.
        if (groupIndex == 0 || !CGameTable.MapGroup.IsKey(groupIndex))
        {
            m_goTimeResetPeriod.SetActive(false);
            return;
        }

        var group = CGameTable.MapGroup.GetValue(groupIndex);
        var live = Data.m_dicMapLimitList.GetValueOrDefault(groupIndex) ?? new CNetData.CMapGroupData();
        // A maximum of 0 means that the group sets no limit: neither branch runs and the bars stay
        // hidden, but the reset period below still shows.
        if (group.CheckType == E_MAP_CHECK_TIME && group.Play_Time != 0)
            ShowTimeLeft(group, live);
        else if (group.CheckType == E_MAP_CHECK_COUNT && group.Play_Count != 0)
            ShowEntriesLeft(group, live);

        m_goTimeResetPeriod.SetActive(true);
        m_textTimeResetPeriod.Text = CLocalization.GetValue(group.Play_Time_Reset_Period.ToString());
    }

    private void ShowTimeLeft(CGameTable.SMapGroup group, CNetData.CMapGroupData live)
    {
        m_TimeObj.SetActive(true);
        // The two bars share one scale: the base bar shows the usable seconds, the added bar the
        // whole remaining time.
        SetBars(group.Play_Time_Charge_Limit, live.nUsableSecond, live.RemainTime());
        if (live.RemainTime() < 1)
            UseUp("msg_usage_time_expired");
        else
            m_TimeText.Text =
                $"{CLocalization.GetValue("Text_RemainTime")} : {StringHelper.TimeFormatString(live.RemainTime())}";
    }

    private void ShowEntriesLeft(CGameTable.SMapGroup group, CNetData.CMapGroupData live)
    {
        m_TimeObj.SetActive(true);
        // Entries have no separate added part, so both bars get the same value.
        SetBars(group.Play_Count, live.nPlayCount, live.nPlayCount);
        if (live.nPlayCount < 1)
            UseUp("msg_usage_count_expired");
        else
            m_TimeText.Text = $"{CLocalization.GetValue("Text_RemainCount")} : {live.nPlayCount}";
    }

    private void SetBars(int maximum, int baseValue, int addedValue)
    {
        m_BaseTimeBar.Max = maximum;
        m_BaseTimeBar.Cur = baseValue;
        m_AddTimeBar.Max = maximum;
        m_AddTimeBar.Cur = addedValue;
    }

    private void UseUp(string key)
    {
        m_TimeText.Text = CLocalization.GetValue(key);
        m_goClosed.SetActive(true);
        // Sets the flag without the lock overlay; m_goClosed and the text tell the player why.
        m_bLock = true;
    }
}
