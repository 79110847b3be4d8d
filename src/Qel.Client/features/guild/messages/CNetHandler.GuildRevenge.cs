/*
 * Asks for the guild's open revenge requests and their history, files a new request, and moves the
 * player to the place the server names. Both lists live in m_Data.GuildRevengeData: the request
 * empties a list and the answers append to it, so a list may arrive in several messages. Open
 * requests are shown after the last page, history after each message.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

// Members ask the guild to avenge their deaths.
public partial class CNetHandler
{
    /// <summary>
    /// Compared with a squared length, so it stands for a distance of about 0.00001 from the
    /// origin. A target nearer than that counts as no target.
    /// </summary>
    private const float NoRevengePositionSquared = 9.99999944e-11f;

    public void cs_guild_revenge_request_list_req()
    {
        // Must be emptied before sending, because the answers only append; old entries would
        // otherwise show up twice.
        m_Data.GuildRevengeData.listRevenge.Clear();
        Send(CS_GUILD_REVENGE_REQUEST_LIST_REQ);
    }

    public void cs_guild_revenge_history_req()
    {
        m_Data.GuildRevengeData.listRevengeHistory.Clear();
        Send(CS_GUILD_REVENGE_HISTORY_REQ);
    }

    public void cs_guild_revenge_request_req(long _lPKLogKey) =>
        Send(FreeSendMsg(CS_GUILD_REVENGE_REQUEST_REQ).Add(_lPKLogKey));

    public void cs_guild_revenge_pk_movemap_req(long _lLogKey) =>
        Send(FreeSendMsg(CS_GUILD_REVENGE_PK_MOVEMAP_REQ).Add(_lLogKey));

    [Handles(SC_GUILD_REVENGE_REQUEST_LIST_ACK)]
    private void sc_guild_revenge_request_list_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        // The tuple is read from left to right, which is the order of the fields in the message.
        var (isLastPage, myCount, myLimit) = (rmg.GetInt() == 1, rmg.GetByte(), rmg.GetByte());
        var requests = m_Data.GuildRevengeData.listRevenge;
        // The count before the records is for this page only. Pages of 20, 20 and 5 leave 45
        // requests in the list.
        requests.AddRange(rmg.GetList<CGuildRevengeNow>(rmg.GetUShort()));
        if (!isLastPage)
            return;

        // Sorted once all pages are in, with the request that expires first at the top.
        requests.Sort((a, b) => a.tExpiredTime.CompareTo(b.tExpiredTime));
        GuildWindows
            .Selecting(GuildWindows.RelationsViewID)
            ?.Relations?.SetListGuildRevenge(requests, myCount, myLimit, requests.Count);
    }

    [Handles(SC_GUILD_REVENGE_HISTORY_ACK)]
    private void sc_guild_revenge_history_ack(CNetMsg rmg)
    {
        rmg.Skip(2 * sizeof(int));
        var history = m_Data.GuildRevengeData.listRevengeHistory;
        history.AddRange(rmg.GetList<CGuildRevengeHistory>(rmg.GetUShort()));
        // There is no last-page test here, so each message hands over all the history gathered so
        // far.
        GuildWindows.Selecting(GuildWindows.RelationsViewID)?.Relations?.SetListGuildRevengeHistory(history);
    }

    [Handles(SC_GUILD_REVENGE_REQUEST_ACK)]
    private void sc_guild_revenge_request_ack(CNetMsg rmg)
    {
        if (RefusedInSecondField(rmg))
            return;

        ItemWindows.Existing<CUIBattleRecordWindow>(UI_UID.BattleWindow)?.UpdateGuildRevenge();
        CNotice.Show(CLocalization.GetValue("Text_GuildRevenge_Req_Success"));
    }

    [Handles(SC_GUILD_REVENGE_PK_MOVEMAP_ACK)]
    private void sc_guild_revenge_pk_movemap_ack(CNetMsg rmg)
    {
        // Steps over an int and a long, 12 bytes, so that the result is the next value for
        // Refused.
        rmg.Skip(sizeof(int) + sizeof(long));
        if (Refused(rmg, asToast: false))
            return;

        var (mapID, zoneUID, target) = (rmg.GetUInt(), rmg.GetLong(), rmg.GetVector());
        ItemWindows.Manager?.CloseAllActivePopup();
        CNotice.Show(CLocalization.GetValue("Text_GuildRevenge_Move_Success"));
        // Zone and target give four cases: another zone with or without a target, the same zone
        // with a target, and the same zone without one, where the player is not moved.
        bool hasTarget = target.LengthSquared() >= NoRevengePositionSquared;
        if (zoneUID != ZoneUID && hasTarget)
            EnterZonePos(mapID, LocalPlayerPosition, target, zoneUID);
        else if (zoneUID != ZoneUID)
            EnterZone(mapID, 0, LocalPlayerPosition, zoneUID);
        else if (hasTarget && LocalPlayer is { } player)
        {
            player.UpdateSyncTime();
            // In the same zone no loading is needed; the target is first put through
            // SamplePosition and the player is set on the point it gives.
            CGameUtility.SamplePosition(target, out var onGround);
            player.SetPosition(onGround);
        }
    }
}
