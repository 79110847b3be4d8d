/*
 * Shows one guild mission with its progress, and lets the player claim its reward or pay for a
 * warp to its place. SetGuildMission ties the slot to an entry and must come first, since
 * ChangeGuildMission does nothing without one. Each change is copied into that entry, and its
 * state decides which button or mark shows. The buttons are wired in OnCreate and read the same
 * entry when clicked; they change nothing in the slot themselves, which waits for the next record.
 */
using static Qel.GameDefine.EQuestState;
using static Qel.StringHelper;

namespace Qel;

/// <summary>One guild mission in the list.</summary>
public sealed class CUIGuildMainSlot : CUIBase
{
    // The developers' words for a warp without a name; the log keeps them.
    private const string UnnamedPlace = "길드 미션 Warp ID Name Error";

    public Label TitleText;
    public Label Text;
    public Label CountText;
    public UIBarLong Slider;
    public Button BtnReward;
    public Button BtnWarp;
    public SceneObject StateText;
    public SceneObject StampImg;
    public SceneObject StampFX;
    public CUIDictionaryView m_RewardView;
    public CUIGuildMainView.GuildMissionData? m_GuildMissionData;

    public void SetGuildMission(CUIGuildMainView.GuildMissionData entry)
    {
        // Puts out the effect of a mission shown earlier, as ChangeGuildMission only ever switches
        // it on.
        StampFX.SetActive(false);
        m_GuildMissionData = entry;
        TitleText.Text = entry.m_GuildMissionTable.Title;
        Text.Text = entry.m_GuildMissionTable.InfoText;
        m_RewardView.ShowRewards(entry.m_GuildMissionTable.RewardItem);
        // Passes the entry's own record, so the copying in ChangeGuildMission changes nothing and
        // only the display is brought up to date.
        ChangeGuildMission(entry.m_NetGuildMissionData, withStamp: false);
    }

    public void ChangeGuildMission(CNetData.CMissionData record, bool withStamp)
    {
        if (m_GuildMissionData is null)
            return;

        m_GuildMissionData.m_NetGuildMissionData.Set(record);
        var row = m_GuildMissionData.m_GuildMissionTable;
        // Only the text is capped: 12 of 10 reads ( 10 / 10 ), while the slider is given the 12.
        var count = Math.Min(record.m_nCnt, row.TargetCount);
        CountText.Text = $"( {GroupSeparator(count)} / {GroupSeparator(row.TargetCount)} )";
        Slider.Init(row.TargetCount, record.m_nCnt);

        // At most one of these four shows. A running mission has the warp button, or the state
        // text when its WarpId is 0; a complete one has the reward button and a claimed one the
        // stamp. In any other state all four are hidden.
        BtnWarp.SetActive(record.m_nState == QS_ING && row.WarpId != 0);
        StateText.SetActive(record.m_nState == QS_ING && row.WarpId == 0);
        BtnReward.SetActive(record.m_nState == QS_COMPLETE);
        StampImg.SetActive(record.m_nState == QS_DONE);
        if (withStamp)
            StampFX.SetActive(true);
    }

    protected override void OnCreate()
    {
        BtnReward.Clicked.Add(Claim);
        BtnWarp.Clicked.Add(GuildMissionMove);
    }

    /// <summary>
    /// Runs after the player has agreed, so it goes by the gold he has at that moment. Gold equal
    /// to the cost is enough.
    /// </summary>
    private static void Warp(CGameTable.SWarpData warp)
    {
        if (CNetData.s_Instance.m_PropertyData.Gold >= warp.CostValue)
            CNetHandler.s_Instance.cs_zone_warp_cost_req(warp.Index);
        else
            CQuestManager.Announce("Text_QuestWarp_NotGold");
    }

    private void Claim()
    {
        if (m_GuildMissionData?.m_NetGuildMissionData is { m_nState: QS_COMPLETE } record)
            CNetHandler.s_Instance.cs_mission_reward_req(record.m_nIdx, (int)record.m_nType);
    }

    private void GuildMissionMove()
    {
        // Ignored while a message box is up, so that a second click does not ask again, and for a
        // mission that is not running.
        if (CMessageBox.isVisible || m_GuildMissionData is not { m_NetGuildMissionData.m_nState: QS_ING } entry)
            return;

        var warpId = entry.m_GuildMissionTable.WarpId;
        // The key is checked before the value is fetched; a mission whose warp is not in the table
        // opens no box.
        if (!CGameTable.s_WarpData.IsKey(warpId) || CGameTable.s_WarpData.GetValue(warpId) is not { } warp)
            return;

        CMessageBox.QuestCostShow(
            CLocalization.Format("Text_QuestWarp", PlaceName(warp)),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            warp.CostValue,
            CMessageBox.EButtonType.YesNo,
            EPropertType.GOLD,
            result =>
            {
                // Any other answer does nothing. The warp is the one that the box asked about,
                // even if the slot has been given another mission since.
                if (result == CMessageBox.EButtonResult.Ok)
                    Warp(warp);
            }
        );
    }

    private static string PlaceName(CGameTable.SWarpData warp) =>
        warp.Name.Length > 0 ? warp.Name : CLocalization.InsteadOf(UnnamedPlace, "Text_GuildMission_UnnamedPlace");
}
