/*
 * Sends the requests about single fights and about the ranking, and turns the answers into window
 * updates, a whisper or a move of the player. Handlers read their fields strictly in message order
 * and skip those they do not use, by size in bytes. The windows are reached through PvpWindows and
 * may be absent, in which case the display step falls away while stored data and moves still go
 * ahead. The own rank and the ranking are also kept in m_Data.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

// The kill log, what the player can do about its entries, and the PvP ranking.
public partial class CNetHandler
{
    public void cs_player_my_pk_log_req(int nPlayerUID) => Send(FreeSendMsg(CS_PLAYER_MY_PK_LOG_REQ).Add(nPlayerUID));

    public void cs_player_pk_log_detail_req(int nPlayerUID, long lPkLogKey) =>
        Send(FreeSendMsg(CS_PLAYER_PK_LOG_DETAIL_REQ).Add(nPlayerUID).Add(lPkLogKey));

    public void cs_player_pk_provoke_req(uint nPlayerUID, int nTargetUID, int nMessage) =>
        Send(FreeSendMsg(CS_PLAYER_PK_PROVOKE_REQ).Add(nPlayerUID).Add(nTargetUID).Add(nMessage));

    public void cs_player_pk_provoke_by_log_req(int nPlayerUID, long lPkLogKey, int nMsgType) =>
        Send(FreeSendMsg(CS_PLAYER_PK_PROVOKE_BY_LOG_REQ).Add(nPlayerUID).Add(lPkLogKey).Add(nMsgType));

    public void cs_player_pk_movemap_req(int nPlayerUID, long lPkLogKey) =>
        Send(FreeSendMsg(CS_PLAYER_PK_MOVEMAP_REQ).Add(nPlayerUID).Add(lPkLogKey));

    public void cs_player_pk_rank_req(int nPlayerUID) => Send(FreeSendMsg(CS_PLAYER_PK_RANK_REQ).Add(nPlayerUID));

    public void cs_player_my_pk_rank_req(int nPlayerUID) => Send(FreeSendMsg(CS_PLAYER_MY_PK_RANK_REQ).Add(nPlayerUID));

    [Handles(SC_PLAYER_MY_PK_LOG_ACK)]
    private void sc_player_my_pk_log_ack(CNetMsg rmg)
    {
        rmg.Skip(2 * sizeof(int));
        List<CPKLogInfo> fights = rmg.GetList<CPKLogInfo>(rmg.GetInt());
        PvpWindows.Records?.SetBattleRecordList(fights);
        // An empty log still replaces the old list first; then the guide message takes its place.
        if (fights.Count == 0)
            PvpWindows.Records?.SetVisibleGuideMessage(true);
    }

    [Handles(SC_PLAYER_PK_LOG_DETAIL_ACK)]
    private void sc_player_pk_log_detail_ack(CNetMsg rmg)
    {
        var detail = rmg.GetRecord<CBattleRecordDetailInfo>();
        PvpWindows.Battle?.ActiveOnBattleRecordDetailInfoPopup(detail);
    }

    [Handles(SC_PLAYER_PK_PROVOKE_ACK)]
    private void sc_player_pk_provoke_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // Steps over three ints and a name of fixed length, at two bytes per char. This handler
        // reads no log key, hence the 0 below.
        rmg.Skip(3 * sizeof(int) + MAX_PLAYER_NAME_SIZE * sizeof(char));
        PvpWindows.Battle?.UpdateProvokeCount(0);
    }

    [Handles(SC_PLAYER_PK_PROVOKE_BY_LOG_ACK)]
    private void sc_player_pk_provoke_by_log_ack(CNetMsg rmg)
    {
        // The answer has three outcomes. An error code is reported; a taunt by someone else only
        // shows that one was received; the own taunt raises the counter and goes out as a whisper.
        // The last needs the window, because the target's name comes from a slot of its record
        // view.
        var taunt = rmg.GetRecord<CProvokeLogData>();
        if (taunt.nRet != ErrorCode.ERR_SUCCESS)
        {
            ServerErrorCode(taunt.nRet, rmg.MsgID, false);
        }
        else if ((uint)taunt.nPlayerUID != m_Data.MyPlayerID)
        {
            HudContext.Toast("Text_RecvProvokeMsg");
        }
        else if (PvpWindows.Battle is { } window)
        {
            window.UpdateProvokeCount(taunt.lPKLogKey);
            string target = window.FindSlotUserName(taunt.lPKLogKey);
            cs_chat_noti(
                (byte)CUIChatting.EChatType.CT_WHISPER,
                m_Data.m_MyPlayer.m_bClass,
                TauntText(taunt.nMsgType),
                target
            );
        }
    }

    [Handles(SC_PLAYER_PK_MOVEMAP_ACK)]
    private void sc_player_pk_movemap_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        // The log key stands before the part that Refused checks, and the destination after it, so
        // the key must be read first and the rest only on success.
        long logKey = rmg.GetLong();
        if (Refused(rmg, asToast: false))
            return;

        uint map = rmg.GetUInt();
        long zoneUID = rmg.GetLong();
        Vector3 place = rmg.GetVector();
        PvpWindows.Battle?.UpdateRevengeCount(logKey);
        MoveToFight(map, zoneUID, place);
    }

    [Handles(SC_PLAYER_MY_PK_RANK_ACK)]
    private void sc_player_my_pk_rank_ack(CNetMsg rmg)
    {
        m_Data.MyPkRankData = rmg.GetRecord<CPkMyRankInfo>();
        PvpWindows.Records?.SetMyPkRank(m_Data.MyPkRankData);
        // The ranking is requested again once the own rank has been stored and shown.
        cs_player_pk_rank_req((int)m_Data.MyPlayerID);
    }

    [Handles(SC_PLAYER_PK_RANK_ACK)]
    private void sc_player_pk_rank_ack(CNetMsg rmg)
    {
        rmg.Skip(2 * sizeof(int));
        // The windows below are notified without being handed the list, so it has to be refilled
        // before they are called.
        m_Data.PkRankListData.Refill(rmg.GetList<CPkRankInfo>(rmg.GetInt()));
        PvpWindows.Records?.SetPvpRankList();
        PvpWindows.Ranking?.SetPvpRankList();
    }

    /// <summary>A place at the origin means that the server knows only the zone.</summary>
    private void MoveToFight(uint map, long zoneUID, Vector3 place)
    {
        if (HudContext.Me is not { } me)
            return;

        // Compares the squared length, so the limit is a distance of about 0.00001 and float noise
        // still counts as the origin. A place of (3, 0, 4) gives 25 and is used.
        bool hasPlace = place.LengthSquared() >= 1e-10f;
        // Another zone is entered at the place if there is one, else without it. In the current
        // zone the player is moved directly, and without a place nothing happens, since he is
        // already there.
        if (zoneUID != m_CurEnterZoneInfo.m_lZoneUID)
        {
            if (hasPlace)
                EnterZonePos(map, me.Transform.Position, place, zoneUID);
            else
                EnterZone(map, 0, me.Transform.Position, zoneUID);
        }
        else if (hasPlace && CharacterWindows.Actor(m_Data.MyPlayerID) is { } actor)
        {
            actor.UpdateSyncTime();
            // The server's point is sampled first, and the actor is set on the resulting position
            // instead of the raw one.
            CGameUtility.SamplePosition(place, out Vector3 ground);
            actor.SetPosition(ground);
        }
    }

    /// <summary>
    /// The text is looked up on the taunting player's client and sent as finished text, so the
    /// target reads it in the sender's language. A type outside 1 to 5 gives an empty text.
    /// </summary>
    private static string TauntText(int type) =>
        type switch
        {
            1 => CLocalization.GetValue("Text_PlayAGameOfManners"),
            2 => CLocalization.GetValue("Text_ItsAHostileGuildAttack"),
            3 => CLocalization.GetValue("Text_DontHitTheMonsterYoureAttacking"),
            4 => CLocalization.GetValue("Text_DontPickUpOtherPeoplesItems"),
            5 => CLocalization.GetValue("Text_YouKilledHimIKilledHim"),
            _ => "",
        };
}
