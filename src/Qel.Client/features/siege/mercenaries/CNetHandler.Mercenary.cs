/*
 * Covers the player's side of mercenary service: looking for a guild, applying, being accepted,
 * and leaving or being dismissed. Answers to own requests go through MercenaryRequestRefused,
 * while notices carry no result and start with ReadMercenaryNotice. The player's standing lives in
 * SiegeWarMercenarySoldierManager, whose waiting flags and team number let a dismissal notice be
 * shown later. The guild rows on screen are updated through SiegeWarWindowHelper.
 */
using static Qel.CUISiegeWarMSAttackGuildSlot;
using static Qel.Protocol;

namespace Qel;

// Applying, serving and leaving as a mercenary.
public partial class CNetHandler
{
    public void cs_siege_mercenary_recruit_list_req(int nMapId) =>
        Send(FreeSendMsg(CS_SIEGE_MERCENARY_RECRUIT_LIST_REQ).Add(nMapId));

    public void cs_siege_mercenary_apply_req(int nMapId, int guildUID) =>
        Send(FreeSendMsg(CS_SIEGE_MERCENARY_APPLY_REQ).Add(nMapId).Add(guildUID));

    public void cs_siege_mercenary_apply_cancel_req(int nMapId, int guildUID) =>
        Send(FreeSendMsg(CS_SIEGE_MERCENARY_APPLY_CANCEL_REQ).Add(nMapId).Add(guildUID));

    public void cs_siege_mercenary_leave_req(int nMapId, int guildUID) =>
        Send(FreeSendMsg(CS_SIEGE_MERCENARY_LEAVE_REQ).Add(nMapId).Add(guildUID));

    [Handles(SC_SIEGE_MERCENARY_RECRUIT_LIST_ACK)]
    private void sc_siege_mercenary_recruit_list_ack(CNetMsg rmg)
    {
        var info = rmg.GetRecord<CNetData.CSiegeWarMercenaryRecruitmentInfo>();
        // The latest answer is kept even if it is an error; the dictionary by castle below
        // receives only successful ones.
        m_Data.SiegeWarMercenaryRecruitmentInfo = info;
        if (info.nRet != 0)
        {
            ServerErrorCode(info.nRet, rmg.MsgID, false);
            return;
        }

        // Filed before the window is told, which is given only the castle's index. An older record
        // of the same castle is replaced.
        m_Data.DicSiegeWarMercenaryRecruitmentInfo[info.m_nSiegeWarMapIdx] = info;
        WarWindows.Mercenaries?.SetSelectSiegeDomainInfo(info.m_nSiegeWarMapIdx);
    }

    /// <summary>
    /// Differs from the cancel answer only in the state it gives the guild's row.
    /// </summary>
    [Handles(SC_SIEGE_MERCENARY_APPLY_ACK)]
    private void sc_siege_mercenary_apply_ack(CNetMsg rmg) =>
        ShowMercenaryApplication(rmg, E_ApplyState.e_Request_Execute);

    [Handles(SC_SIEGE_MERCENARY_APPLY_CANCEL_ACK)]
    private void sc_siege_mercenary_apply_cancel_ack(CNetMsg rmg) =>
        ShowMercenaryApplication(rmg, E_ApplyState.e_Request_Mercneary_Apply_Cancel);

    [Handles(SC_SIEGE_MERCENARY_REJECT_NOTI)]
    private void sc_siege_mercenary_reject_noti(CNetMsg rmg)
    {
        // The map and guild are not used, but the call must stay: it moves the message on to the
        // team byte read below.
        ReadMercenaryNotice(rmg);
        CNotice.Show(
            CLocalization.Format("Text_NotiMercenaryRefuse", CUITextHelper.GetSigeWarAttackTemaName(rmg.GetByte()))
        );
    }

    [Handles(SC_SIEGE_MERCENARY_APPROVE_NOTI)]
    private void sc_siege_mercenary_approve_noti(CNetMsg rmg)
    {
        var (map, guild) = ReadMercenaryNotice(rmg);
        rmg.Skip(sizeof(ushort));
        var soldier = m_Data.SiegeWarMercenarySoldierManager;
        soldier.IsMercenary = true;
        // Must be set before the popup call, which returns at once when the map is 0. It also
        // stays set for a question put off by a load.
        soldier.MercenaryMoveSiegeWarMap = (uint)map;

        // During a load, the map's start asks instead.
        if (!CLoading.Background)
            soldier.MercenaryMoveSiegeWarMapPopup();
        // Runs whether or not the question was asked, so the guild's row shows the approval even
        // during a load.
        SiegeWarWindowHelper.UpdateMercenarySoldierApplyState(E_ApplyState.e_Request_Complete, guild);
    }

    /// <summary>
    /// The flag is passed by reference, so the shared method marks this kind of dismissal and
    /// leaves the banish flag alone.
    /// </summary>
    [Handles(SC_SIEGE_MERCENARY_CANCEL_NOTI)]
    private void sc_siege_mercenary_cancel_noti(CNetMsg rmg) =>
        EndMercenaryService(
            rmg,
            "Text_NotiMercenaryUnRegister",
            ref m_Data.SiegeWarMercenarySoldierManager.IsSiegeMapExecuteUnRegsiter
        );

    [Handles(SC_SIEGE_MERCENARY_BANISH_NOTI)]
    private void sc_siege_mercenary_banish_noti(CNetMsg rmg) =>
        EndMercenaryService(
            rmg,
            "Text_NotiMercenaryKickOut",
            ref m_Data.SiegeWarMercenarySoldierManager.IsSiegeMapExecuteKickOut
        );

    [Handles(SC_SIEGE_MERCENARY_LEAVE_ACK)]
    private void sc_siege_mercenary_leave_ack(CNetMsg rmg)
    {
        // A refused request to leave keeps the player a mercenary.
        if (MercenaryRequestRefused(rmg))
            return;

        rmg.Skip(2 * sizeof(int) + sizeof(byte));
        m_Data.SiegeWarMercenarySoldierManager.IsMercenary = false;
    }

    [Handles(SC_SIEGE_MERCENARY_LEAVE_NOTI)]
    private void sc_siege_mercenary_leave_noti(CNetMsg rmg)
    {
        var (map, guild) = ReadMercenaryNotice(rmg);
        // The mercenary who left, which may be someone other than the player who is told.
        var leaver = rmg.GetInt();
        rmg.Skip(sizeof(ushort));
        // Without a stored page for this castle the two sides cannot be told apart, so the notice
        // is dropped.
        if (!m_Data.DicSiegeWarMercenaryRecruitmentInfo.TryGetValue(map, out var castle))
            return;

        // If the own guild is among the castle's guilds, the leaver is taken off its hired list.
        // For anyone else, the row of the guild that was left changes its state.
        if (castle.m_listSiegeWarRecruitment.Exists(row => row.m_nGuildUID == m_Data.m_GuildMyData.m_nGuildUID))
        {
            m_Data.SiegeWarMercenaryList.RemoveEmployement(leaver);
            WarWindows.Hiring?.RefreshList();
        }
        else
        {
            SiegeWarWindowHelper.UpdateMercenarySoldierApplyState(E_ApplyState.e_Request_Mercenary_Leave, guild);
        }
    }

    private void ShowMercenaryApplication(CNetMsg rmg, E_ApplyState state)
    {
        if (MercenaryRequestRefused(rmg))
            return;

        // Passes over one int of the body; the next one is the guild whose row is updated.
        rmg.Skip(sizeof(int));
        SiegeWarWindowHelper.UpdateMercenarySoldierApplyState(state, rmg.GetInt());
    }

    /// <summary>Inside the siege map, the notice waits until the server has moved the player out.</summary>
    private void EndMercenaryService(CNetMsg rmg, string key, ref bool noticeWaits)
    {
        // Called only to move past the player, map and guild, so that the next int is the team.
        ReadMercenaryNotice(rmg);
        var team = rmg.GetInt();
        // Service ends at once in both cases; only the notice may wait.
        m_Data.SiegeWarMercenarySoldierManager.IsMercenary = false;
        if (!m_Data.SiegeWarManager.m_bMapIn)
        {
            CNotice.Show(CLocalization.Format(key, CUITextHelper.GetSigeWarAttackTemaName(team)));
            return;
        }

        // Sets the manager's own field through the reference. The flag tells which notice is due
        // and the team fills its text, so both are needed later.
        noticeWaits = true;
        m_Data.SiegeWarMercenarySoldierManager.NotiMessageTeam = team;
    }

    /// <summary>
    /// Takes the 12 bytes that open a notice. The tuple reads the map first and then the guild, and
    /// leaves the message at the part that differs between notices.
    /// </summary>
    private static (int Map, int Guild) ReadMercenaryNotice(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int)); // The player who is told.
        return (rmg.GetInt(), rmg.GetInt());
    }
}
