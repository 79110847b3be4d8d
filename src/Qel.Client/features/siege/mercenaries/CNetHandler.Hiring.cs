/*
 * Sends a guild's hiring requests and applies the answers to the lists in m_Data and the hiring
 * window. Answers begin with the asking player and a result, which MercenaryRequestRefused takes
 * before the body may be read. Approvals, rejections and dismissals then change the local list and
 * redraw it, without asking for the full list again. SiegeWarWindowHelper holds the names and
 * player UIDs remembered from the request, which are needed when the answer does not supply them.
 */
using static Qel.Protocol;

namespace Qel;

// Mercenaries, as the guild that hires them sees it.
public partial class CNetHandler
{
    public void cs_siege_mercenary_list_req(int nMapId) => Send(FreeSendMsg(CS_SIEGE_MERCENARY_LIST_REQ).Add(nMapId));

    public void cs_siege_mercenary_recruit_setting_req(int nMapId) =>
        Send(FreeSendMsg(CS_SIEGE_MERCENARY_RECRUIT_SETTING_REQ).Add(nMapId));

    public void cs_siege_mercenary_recruit_req(
        int nMapId,
        bool isRunning,
        byte count,
        CNetData.CSiegeWarMercenaryRecruitmentSetting.E_RecruitmentType type,
        int joinReward,
        int victoryReward
    )
    {
        // The order of the Add calls is the layout of the request: map, running flag, count, type
        // as a byte, then the two rewards.
        var request = FreeSendMsg(CS_SIEGE_MERCENARY_RECRUIT_REQ).Add(nMapId).Add(isRunning);
        Send(request.Add(count).Add((byte)type).Add(joinReward).Add(victoryReward));
    }

    public void cs_siege_mercenary_recruit_end_req(int nMapId) =>
        Send(FreeSendMsg(CS_SIEGE_MERCENARY_RECRUIT_END_REQ).Add(nMapId));

    public void cs_siege_mercenary_reject_req(int nMapId, int playerUID) =>
        Send(FreeSendMsg(CS_SIEGE_MERCENARY_REJECT_REQ).Add(nMapId).Add(playerUID));

    public void cs_siege_mercenary_apporval_req(int nMapId, int playerUID) =>
        Send(FreeSendMsg(CS_SIEGE_MERCENARY_APPORVAL_REQ).Add(nMapId).Add(playerUID));

    public void cs_siege_mercenary_cancel_req(int nMapId, int playerUID) =>
        Send(FreeSendMsg(CS_SIEGE_MERCENARY_CANCEL_REQ).Add(nMapId).Add(playerUID));

    public void cs_siege_mercenary_banish_req(int nMapId, int playerUID) =>
        Send(FreeSendMsg(CS_SIEGE_MERCENARY_BANISH_REQ).Add(nMapId).Add(playerUID));

    public void cs_siege_mercenary_contribution_list_req(int nMapId, int guildUID)
    {
        Send(FreeSendMsg(CS_SIEGE_MERCENARY_CONTRIBUTION_LIST_REQ).Add(nMapId).Add(guildUID));
        // The answer comes in pages that are appended, so rows from an earlier request must go
        // first.
        m_Data.ListSiegeWarMercenaryContributonReward.Clear();
    }

    [Handles(SC_SIEGE_MERCENARY_LIST_ACK)]
    private void sc_siege_mercenary_list_ack(CNetMsg rmg)
    {
        // Read by hand rather than through MercenaryRequestRefused, because the player's UID is
        // needed below.
        var player = rmg.GetInt();
        if (Refused(rmg, asToast: false))
            return;

        SiegeWarWindowHelper.MercenarySoldierInfoRequestTime = GameTimer.GetServerTime();
        // Fills the existing list object instead of making a new one. Get does not set the player,
        // so that follows.
        m_Data.SiegeWarMercenaryList.Get(rmg);
        m_Data.SiegeWarMercenaryList.m_nPlayerUID = player;
        // An open window is only refreshed. Otherwise one is opened for the castle selected in the
        // mercenary window, or, with none selected, for the loaded map in the state e_WarStart.
        if (WarWindows.Hiring is { } popup)
            popup.RefreshList();
        else if (WarWindows.Mercenaries?.SelectWarfareInfo is { } castle)
            WarWindows.OpenHiring()?.SetDataRecruitmentBase(castle.m_eSiegeWarfareProcessState, castle.m_nMapID);
        else
            WarWindows
                .OpenHiring()
                ?.SetDataRecruitmentBase(CNetData.ESiegeWarfareProcessState.e_WarStart, SiegeWarWindowHelper.LoadedMap);
    }

    [Handles(SC_SIEGE_MERCENARY_RECRUIT_SETTING_ACK)]
    private void sc_siege_mercenary_recruit_setting_ack(CNetMsg rmg)
    {
        if (MercenaryRequestRefused(rmg))
            return;

        // The stored terms must be replaced before the popup opens on them.
        m_Data.SiegeWarMercenaryRecruitmentSetting.Get(rmg);
        WarWindows.Hiring?.OpenRecruitmentPopup();
    }

    [Handles(SC_SIEGE_MERCENARY_RECRUIT_ACK)]
    private void sc_siege_mercenary_recruit_ack(CNetMsg rmg)
    {
        if (!MercenaryRequestRefused(rmg))
            HudContext.Toast("Text_Success_Mercenary_Recruitment");
    }

    /// <summary>
    /// Acceptance changes nothing locally; the answer is only checked for a refusal.
    /// </summary>
    [Handles(SC_SIEGE_MERCENARY_RECRUIT_END_ACK)]
    private void sc_siege_mercenary_recruit_end_ack(CNetMsg rmg) => MercenaryRequestRefused(rmg);

    [Handles(SC_SIEGE_MERCENARY_REJECT_ACK)]
    private void sc_siege_mercenary_reject_ack(CNetMsg rmg)
    {
        // The applicant leaves the list either way. A refusal does not reach the body, so the UID
        // remembered from the request is used; on success the UID comes from the message.
        if (MercenaryRequestRefused(rmg))
        {
            m_Data.SiegeWarMercenaryList.RemoveApplicant(SiegeWarWindowHelper.MercenaryRejectPlayerUID);
        }
        else
        {
            m_Data.SiegeWarMercenaryList.RemoveApplicant(ReadMercenaryUID(rmg));
            CNotice.Show(
                CLocalization.Format("Text_SuccessMercenaryRefuse", SiegeWarWindowHelper.RequestMercenaryName)
            );
        }
        // Cleared after both branches, since the refusal branch above still needs it.
        SiegeWarWindowHelper.MercenaryRejectPlayerUID = 0;
        ShowHiringList();
    }

    [Handles(SC_SIEGE_MERCENARY_APPORVAL_ACK)]
    private void sc_siege_mercenary_apporval_ack(CNetMsg rmg)
    {
        // A refused approval drops the applicant by the remembered UID. An accepted one moves the
        // player named in the message from the applicants to the hired.
        if (MercenaryRequestRefused(rmg))
        {
            m_Data.SiegeWarMercenaryList.RemoveApplicant(SiegeWarWindowHelper.MercenaryApplyPlayerUID);
            SiegeWarWindowHelper.MercenaryApplyPlayerUID = 0;
        }
        else
        {
            m_Data.SiegeWarMercenaryList.AddEmployement(ReadMercenaryUID(rmg));
            CNotice.Show(
                CLocalization.Format("Text_SuccessMercenaryEmploye", SiegeWarWindowHelper.RequestMercenaryName)
            );
        }
        // Redrawn after a refusal too, because that also shortens the list of applicants.
        ShowHiringList();
    }

    /// <summary>
    /// Shares its steps with the banish answer; only the text and the remembered name differ.
    /// </summary>
    [Handles(SC_SIEGE_MERCENARY_CANCEL_ACK)]
    private void sc_siege_mercenary_cancel_ack(CNetMsg rmg) =>
        DismissMercenary(rmg, "Text_SuccessMercenaryUnRegister", SiegeWarWindowHelper.UnRegisterMercenaryName);

    [Handles(SC_SIEGE_MERCENARY_BANISH_ACK)]
    private void sc_siege_mercenary_banish_ack(CNetMsg rmg) =>
        DismissMercenary(rmg, "Text_SuccessMercenaryKickOut", SiegeWarWindowHelper.KickOutMercenaryName);

    [Handles(SC_SIEGE_MERCENARY_CONTRIBUTION_LIST_ACK)]
    private void sc_siege_mercenary_contribution_list_ack(CNetMsg rmg)
    {
        if (MercenaryRequestRefused(rmg))
            return;

        // Only the value 1 marks the last page.
        var isLastPage = rmg.GetInt() == 1;
        SiegeWarWindowHelper.MercenarySoldierInfoRequestTime = GameTimer.GetServerTime();
        // The inner GetInt reads the row count before GetList reads the rows, which join those of
        // earlier pages.
        m_Data.ListSiegeWarMercenaryContributonReward.AddRange(
            rmg.GetList<CNetData.CSiegeWarMercenaryContributionReward>(rmg.GetInt())
        );
        // The window waits for the complete list: pages flagged 0, 0 and 1 open it once, after the
        // third. The map is the one selected in the mercenary window, or the loaded one if that
        // window is absent.
        if (isLastPage)
            WarWindows
                .OpenHiring()
                ?.SetDataRewardBase(WarWindows.Mercenaries?.m_nSelectMapID ?? SiegeWarWindowHelper.LoadedMap);
    }

    private void DismissMercenary(CNetMsg rmg, string key, string name)
    {
        if (MercenaryRequestRefused(rmg))
            return;

        // Removed before the redraw, so the list shown no longer has the player.
        m_Data.SiegeWarMercenaryList.RemoveEmployement(ReadMercenaryUID(rmg));
        ShowHiringList();
        CNotice.Show(CLocalization.Format(key, name));
    }

    /// <summary>
    /// Returns true on a refusal. It moves the message past the player and the result, so call it
    /// once, before any other read; the body starts where it stops.
    /// </summary>
    private bool MercenaryRequestRefused(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int)); // The asking player.
        return Refused(rmg, asToast: false);
    }

    /// <summary>
    /// Valid only after MercenaryRequestRefused has returned false, as it counts 8 bytes from the
    /// start of the body.
    /// </summary>
    private static int ReadMercenaryUID(CNetMsg rmg)
    {
        rmg.Skip(2 * sizeof(int)); // The castle and the guild.
        return rmg.GetInt();
    }

    /// <summary>
    /// Reuses the open window and opens one only if there is none. If that fails too, nothing is
    /// redrawn.
    /// </summary>
    private static void ShowHiringList() => (WarWindows.Hiring ?? WarWindows.OpenHiring())?.RefreshList();
}
