/*
 * Draws a slot that holds a mission and handles its buttons. SetDataSlot stores the record, then
 * sets the buttons, rewards, stamp and progress from the record and its table row. The handlers
 * check the state again at the click and only send requests; the record changes later, through the
 * window, which then redraws the slot.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>A slot with a mission: its progress and rewards, and the ways to go there, collect or remove it.</summary>
public sealed class CUIGuildMissionSelectSlot : Component
{
    public Label MissionSelectTitle;
    public Label MissionSelectData;
    public Label MissionSelectCount;
    public UIBarLong MissionSelectSlider;
    public UIButton MissionSelectMasterMove;
    public UIButton MissionSelectMove;
    public UIButton MissionSelectReward;
    public UIButton MissionDelete;
    public SceneObject? MissionStampFX;
    public SceneObject MissionRewardImg;
    public CUIListView m_RewardView;
    public UIToggle m_SlotToggle;

    public CNetData.CGuildShareMission? m_UserData;

    protected override void OnCreate()
    {
        MissionSelectMasterMove.Clicked.Add(OnMove);
        MissionSelectMove.Clicked.Add(OnMove);
        MissionSelectReward.Clicked.Add(OnReward);
        MissionDelete.Clicked.Add(OnDelete);
    }

    /// <summary>
    /// Read from the record at each use, so a change the window makes to the shared record counts
    /// at once, even while a message box is open. Without a record the state is 0.
    /// </summary>
    private EGuildShareMissionState State => (EGuildShareMissionState)(m_UserData?.m_nState ?? 0);

    /// <summary>
    /// Without a record the earlier display stays. If the mission id has no table row, buttons and
    /// stamp are still updated, but the title, rewards and progress keep their old content.
    /// </summary>
    public void SetDataSlot(CNetData.CGuildShareMission? record, bool stamp)
    {
        m_UserData = record;
        if (record is null)
        {
            Log.Info("CUIGuildMissionSelectSlot  Not User Data");
            return;
        }

        var mission = GuildMissionRules.Mission(record.m_nShareMissionIdx);
        ShowButtons(mission);
        if (mission is { } shown)
            GuildMissionRules.ShowRewards(m_RewardView, shown);
        ShowStamp(stamp);
        if (mission is not { } row)
            return;

        MissionSelectTitle.Text = row.TitleText;
        MissionSelectData.Text = row.DataText;
        // The count may run past the target: 120 of 100 is shown as 100 of 100.
        long done = Math.Min(row.Contents_Count, record.m_nIngCnt);
        GuildMissionRules.ShowProgress(MissionSelectSlider, MissionSelectCount, done, row.Contents_Count);
    }

    /// <summary>
    /// The master and the other members have separate move buttons, so the one for the other role
    /// is hidden first. Removal is offered only to the master, and only before the mission is
    /// complete.
    /// </summary>
    private void ShowButtons(CGameTable.SGuildShareMission? mission)
    {
        bool isMaster = GuildMissionRules.IsMaster;
        var move = isMaster ? MissionSelectMasterMove : MissionSelectMove;
        (isMaster ? MissionSelectMove : MissionSelectMasterMove).Node.SetActive(false);
        MissionDelete.Node.SetActive(
            isMaster && State is not (EGuildShareMissionState.GUMS_COMPLETE or EGuildShareMissionState.GUMS_DONE)
        );

        // A mission without a table row counts as having no warp, which hides the move button.
        uint warp = mission?.WarpId ?? 0;
        bool canGo =
            State == EGuildShareMissionState.GUMS_ING && warp != 0 && CGameTable.s_WarpData.Find(warp) is not null;
        move.Node.SetActive(canGo);
        MissionSelectReward.Node.SetActive(State == EGuildShareMissionState.GUMS_COMPLETE);
        MissionRewardImg.SetActive(State == EGuildShareMissionState.GUMS_DONE);
    }

    /// <summary>
    /// Without a stamp object the complete popup is not reopened either, even when a stamp was
    /// asked for.
    /// </summary>
    private void ShowStamp(bool stamp)
    {
        if (!stamp || MissionStampFX is null)
        {
            MissionStampFX?.SetActive(false);
            return;
        }
        MissionStampFX.SetActive(true);
        CUIAchieveCompletePopup.Reopen();
    }

    private void OnMove()
    {
        // A record that is missing or whose slot is not open ends the click silently.
        if (m_UserData is not { m_nSlotOpen: > 0 } record || State != EGuildShareMissionState.GUMS_ING)
            return;
        // A count that has reached the target also stops the trip, even if the state still says
        // the mission is running.
        if (
            GuildMissionRules.Mission(record.m_nShareMissionIdx) is { WarpId: not 0 } mission
            && record.m_nIngCnt < mission.Contents_Count
        )
            GuildMissionWarp(mission.WarpId);
        else
            Log.Info($"Guild mission {record.m_nShareMissionIdx} has no way there");
    }

    /// <summary>A paid teleport to the mission's place, priced in gold.</summary>
    public static void GuildMissionWarp(uint warpId)
    {
        // Gives way to a message box that is already showing, so a second tap does not stack
        // another question.
        if (CMessageBox.isVisible || CGameTable.s_WarpData.Find(warpId) is not { } warp)
            return;

        string name = string.IsNullOrEmpty(warp.Name) ? $"Guild mission warp {warpId}" : warp.Name;
        CMessageBox.QuestCostShow(
            CLocalization.Format("Text_QuestWarp", name),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            warp.CostValue,
            CMessageBox.EButtonType.YesNo,
            EPropertType.GOLD,
            answer =>
            {
                if (answer != CMessageBox.EButtonResult.Ok || warpId == 0)
                    return;
                // Gold is checked when the player answers, not when the question appears. Holding
                // exactly the cost is enough: 500 gold pays for a 500 gold warp.
                if (Data.m_PropertyData.Gold < warp.CostValue)
                {
                    string text = CLocalization.GetValue("Text_QuestWarp_NotGold");
                    CNotice.Show(text);
                    ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, text);
                }
                else
                    Net.cs_zone_warp_cost_req(warpId);
            }
        );
    }

    /// <summary>
    /// Needs both the complete state and a full count. ChangeGuildMissionData raises the count on
    /// completion so that this check passes. Nothing is marked as collected here; that happens in
    /// GetRewardGuildMissionData.
    /// </summary>
    private void OnReward()
    {
        if (m_UserData is not { m_nSlotOpen: > 0 } record || State != EGuildShareMissionState.GUMS_COMPLETE)
            return;
        if (
            GuildMissionRules.Mission(record.m_nShareMissionIdx) is { } mission
            && record.m_nIngCnt >= mission.Contents_Count
        )
            Net.cs_guild_sharemission_reward_req(
                GuildMissionRules.PlayerUID,
                GuildMissionRules.GuildUID,
                record.m_nSlot
            );
        else
            Log.Info($"Guild mission {record.m_nShareMissionIdx} is not done yet");
    }

    /// <summary>
    /// The right to remove is checked before the question is asked, the state both before and after
    /// it.
    /// </summary>
    private void OnDelete()
    {
        if (
            Data.GetGuildUID() == 0
            || m_UserData is not { m_nShareMissionIdx: > 0, m_nSlotOpen: >= 1 } record
            || !GuildMissionRules.IsMaster
            || State == EGuildShareMissionState.GUMS_DONE
        )
            return;

        CMessageBox.ShowTwoButton(
            CLocalization.GetValue("Text_GuildMission_Delete"),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            answer =>
            {
                if (answer != CMessageBox.EButtonResult.Ok)
                    return;
                // The reward may have been collected while the question was open; in that case no
                // cancel request is sent.
                if (State == EGuildShareMissionState.GUMS_DONE)
                    Log.Info($"Guild mission {record.m_nShareMissionIdx} was collected and stays");
                else
                    Net.cs_guild_sharemission_cancel_req(
                        GuildMissionRules.PlayerUID,
                        GuildMissionRules.GuildUID,
                        record.m_nSlot
                    );
            }
        );
    }
}
