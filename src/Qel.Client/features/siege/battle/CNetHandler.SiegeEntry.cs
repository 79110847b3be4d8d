/*
 * Receives the guild's siege schedule and asks the server whether the player may enter. A granted
 * entry stores the castle and the start of the phase in SiegeWarManager and passes on to
 * SiegeEntry.Offer, which chooses the question or popup. A change of sides sets the flag that
 * makes the next offer open the enter popup.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel;

// The siege's schedule, and the way in.
public partial class CNetHandler
{
    public void cs_guild_siegewarfare_can_enter_req() =>
        Send(SiegeRequest(CS_GUILD_SIEGEWARFARE_CAN_ENTER_REQ).Add(m_Data.m_GuildMyData.m_nGuildUID));

    [Handles(SC_GUILD_SIEGEWARFARE_TIME_ACK)]
    private void sc_guild_siegewarfare_time_ack(CNetMsg rmg) =>
        m_Data.m_SiegeWarJoinInfo.OnNext(rmg.GetRecord<CNetData.CSiegeWarJoinInfo>());

    [Handles(SC_GUILD_SIEGEWARFARE_CHANGEEND_TIME_ACK)]
    private void sc_guild_siegewarfare_war_changeend_time_ack(CNetMsg rmg)
    {
        // A fresh schedule starts with the late-join flag unset, so a late join under the former
        // one does not carry over.
        var schedule = new CNetData.CSiegeWarJoinInfo();
        schedule.SiegeWarChangeTimeGet(rmg);
        m_Data.m_SiegeWarJoinInfo.Value = schedule;
        Hud.Main?.UIDungeonTime.IfAlive?.Open();
    }

    [Handles(SC_GUILD_SIEGEWARFARE_CHANGE_DEFATK_ACK)]
    private void sc_guild_siegewarfare_change_defatk_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        var team = rmg.GetInt();
        // Without a banner the handler stops before the flag, so the next offer goes by the phase.
        if (WarWindows.OpenSiegeBanner() is not { } banner)
            return;

        banner.SetChange(CLocalization.Format("msg_siegewar_state_change", banner.GetTeamName(team)));
        m_Data.SiegeWarManager.m_bSiegeWarReJoin = true;
    }

    [Handles(SC_GUILD_SIEGEWARFARE_ENTER_FAIL_NOTI)]
    private void sc_guild_siegewarfare_enter_fail_noti(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        Refused(rmg, asToast: false);
    }

    [Handles(SC_GUILD_SIEGEWARFARE_CAN_ENTER_ACK)]
    private void sc_guild_siegewarfare_can_enter_ack(CNetMsg rmg)
    {
        rmg.Skip(2 * sizeof(int));
        var (map, result, changeStart) = (rmg.GetUInt(), rmg.GetResult(), rmg.GetLong());
        switch (result)
        {
            case ERR_SUCCESS:
                // Both values must be in place before Offer, which works the phase out from them:
                // a start of 1000 keeps the entry window open until 1300.
                m_Data.SiegeWarManager.m_nMapindex = map;
                m_Data.SiegeWarManager.m_lSiegeChangeAtkDefStartTime = changeStart;
                SiegeEntry.Offer(map);
                break;
            case ERR_NO_GUILD or ERR_SIEGEWARFARE_NO_JOIN_GUILD:
                WarNotices.Confirm("Text_AskMercenarySoldierJoinUs", () =>
                    SiegeWarWindowHelper.SiegeWarWindowSelectTap(CUISiegeWarWindow.EGroupView.E_MercenarySoldierView)
                );
                break;
            case ERR_SIEGEWARFARE_NO_OPEN_TIME
            or ERR_SIEGEWARFARE_OVER_GUILD_MEMBER_COUNT
            or ERR_SIEGEWARFARE_ALREDY_END:
                WarNotices.Tell(result.ToString());
                break;
            default:
                ServerErrorCode(result, rmg.MsgID, false);
                break;
        }
    }
}
