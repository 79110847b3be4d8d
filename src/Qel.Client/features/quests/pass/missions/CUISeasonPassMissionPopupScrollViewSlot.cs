/*
 * Draws one mission row from the entry the scroll list hands over. OnUpdateViews stores the entry
 * and draws it; the popup's m_OnServerDataUpdate draws it again when server data arrives, so the
 * row needs no new item for that. The subscription lasts from OnCreate to OnDestroy.
 */
using System.Globalization;

namespace Qel;

/// <summary>One season pass mission: its name and description, progress and the points it earns.</summary>
public sealed class CUISeasonPassMissionPopupScrollViewSlot : CUIScrollSlotBase
{
    public CUISeasonPassMissionPopup? m_MissionPopup;
    public Label m_MissionNameText;
    public Label m_MissionDescText;
    public Slider m_MissionProgressSlider;
    public Label m_MissionProgressSliderText;
    public Label m_RewardPointText;
    public SceneObject m_ClearStateLayout;
    private SeasonPassMissionPopupScrollViewData? m_Data;

    protected override void OnCreate()
    {
        m_MissionPopup ??= Node.FindAbove<CUISeasonPassMissionPopup>();
        if (m_MissionPopup is not null)
            m_MissionPopup.m_OnServerDataUpdate += RefreshUI;
    }

    protected override void OnDestroy()
    {
        // The popup may be gone before its slots, so it is touched only while alive.
        if (m_MissionPopup.IfAlive is { } popup)
            popup.m_OnServerDataUpdate -= RefreshUI;
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not SeasonPassMissionPopupScrollViewData data)
            return;

        m_Data = data;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (m_Data is null)
            return;

        var row = m_Data.MissionTableData;
        var server = m_Data.MissionServerData;
        m_MissionNameText.Text = CGameTable.s_LocalName.GetValue(row.Name);
        m_MissionDescText.Text = CGameTable.s_LocalName.GetValue(row.Description);

        int goal = row.Contents_count;
        // Without server data the count is 0, and a count beyond the goal is cut to it: against a
        // goal of 4, a count of 6 shows 100% (4/4) and a count of 3 shows 75% (3/4).
        int progress = Math.Min(goal, server?.m_nCnt ?? 0);
        m_MissionProgressSlider.Max = goal;
        m_MissionProgressSlider.Value = progress;
        // A goal of 0 counts as full, which also avoids dividing by zero.
        float percent = goal == 0 ? 100 : Math.Min(1, (float)progress / goal) * 100;
        m_MissionProgressSliderText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}% ({1}/{2})",
            percent,
            progress,
            goal
        );
        m_ClearStateLayout.SetActive(server?.m_nState == EQuestState.QS_DONE);
        m_RewardPointText.Text = $"{row.RewardItem.ItemCount}";
    }
}
