/*
 * Shows one mission on offer and sends the request that sets it. SetSelectSlot stores and draws
 * the mission; a click checks the player's right and the guild's level, then asks for
 * confirmation, or for the opening price if the slot is still closed. Both ways end in SendAdd,
 * which reads the stored fields only once the player has agreed.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>A mission the master may set in the chosen slot: its target, rewards and the button that sets it.</summary>
public sealed class CUIGuildMissionPopupSelectSlot : Component
{
    public Label MissionSelectTitle;
    public Label MissionSelectData;
    public Label MissionSelectCount;
    public UIBarLong MissionSelectSlider;
    public UIButton MissionSelectButton;
    public CUIListView m_RewardView;

    public CGameTable.SGuildShareMission m_GuildShareMission;
    /// <summary>
    /// Holds the table's SlotId, counted from 1.
    /// </summary>
    public int m_SlotIdx;
    public CNetData.CGuildShareMission? m_NetData;

    /// <summary>
    /// Set by the row before SetSelectSlot; a click needs it for the slot's price and default
    /// state.
    /// </summary>
    [SetByCode]
    public CGameTable.SGuildShareHead m_Head;

    protected override void OnCreate() => MissionSelectButton.Clicked.Add(GuildMissioSelectClick);

    public void SetSelectSlot(CGameTable.SGuildShareMission mission, CNetData.CGuildShareMission? record, int slotId)
    {
        (m_GuildShareMission, m_NetData, m_SlotIdx) = (mission, record, slotId);
        MissionSelectTitle.Text = mission.TitleText;
        MissionSelectData.Text = mission.DataText;
        // A mission on offer has not begun, so its progress is drawn as 0 of the target.
        GuildMissionRules.ShowProgress(MissionSelectSlider, MissionSelectCount, 0, mission.Contents_Count);
        GuildMissionRules.ShowRewards(m_RewardView, mission);
    }

    public void GuildMissioSelectClick()
    {
        if (!GuildMissionRules.IsMaster)
        {
            CNotice.Show(CLocalization.GetValue("Text_GuildMission_SlotOpen"));
            return;
        }
        var mission = m_GuildShareMission;
        // Ends without a message. This is also what keeps a locked row's button from sending
        // anything.
        if (Data.GetGuildUID() == 0 || mission.MissionId == 0 || Data.GetGuildLevel() < mission.OpenLevel)
            return;

        // No separate request opens the slot: once the price is agreed and affordable, the same
        // add request goes out.
        if (!GuildMissionRules.IsOpen(m_Head, m_NetData))
        {
            GuildMissionRules.AskToOpen(m_Head, SendAdd);
            return;
        }
        CMessageBox.ShowTwoButton(
            CLocalization.GetValue("Text_GuildMission_Concent"),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    SendAdd();
            }
        );
    }

    /// <summary>
    /// The request counts slots from 0, so SlotId 3 is sent as 2.
    /// </summary>
    private void SendAdd() =>
        Net.cs_guild_sharemission_add_req(
            GuildMissionRules.PlayerUID,
            (int)Data.GuildMyData.m_nGuildUID,
            m_SlotIdx - 1,
            (int)m_GuildShareMission.MissionId
        );
}
