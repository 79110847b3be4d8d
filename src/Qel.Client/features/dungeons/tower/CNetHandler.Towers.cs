/*
 * Sends the requests of the tower of challenge and copies the server's messages about both towers
 * into m_Data, from where an open window then redraws. The data is stored before a window is
 * looked up, so it stays current while none is open. Fields are read in the order the message
 * holds them.
 */
using static Qel.Protocol;

namespace Qel;

// The tower of challenge, and the death tower.
public partial class CNetHandler
{
    public void cs_player_challenge_tower_req() => Send(CS_PLAYER_CHALLENGE_TOWER_REQ);

    public void cs_player_challenge_tower_reset_req() => Send(CS_PLAYER_CHALLENGE_TOWER_RESET_REQ);

    [Handles(SC_PLAYER_CHALLENGE_TOWER_ACK)]
    private void sc_player_challenge_tower_ack(CNetMsg rmg)
    {
        m_Data.m_cTowerChallengeClearInfo.Get(rmg);
        if (DungeonWindows.Tower is not { } window)
            return;

        window.CheckChoicePopup();
        Log.Info("Tower Challenger");
    }

    [Handles(SC_PLAYER_CHALLENGE_TOWER_RESET_ACK)]
    private void sc_player_challenge_tower_reset_ack(CNetMsg rmg)
    {
        // A refusal returns before the record is read, so the stored progress stays.
        if (Refused(rmg, asToast: false))
            return;

        m_Data.m_cTowerChallengeClearInfo.Get(rmg);
        DungeonWindows.Tower?.SuccessResetTowerOfChallenger();
    }

    [Handles(SC_PLAYER_KILL_COUNT_NOTI)]
    private void sc_player_kill_count_noti(CNetMsg rmg)
    {
        rmg.Get(out m_Data.m_nDeathTowerPlayerKillCount);
        if (HudContext.Map is { IsDeathTowerMap: true })
            DungeonWindows.Timer?.UpdataKillCount();
    }

    [Handles(SC_ZONE_OBJECT_POS_NOTI)]
    private void sc_zone_object_pos_noti(CNetMsg rmg)
    {
        // Without this skip the ID and position would be read one byte too early.
        rmg.Skip(sizeof(byte));
        m_Data.m_blDeathTowerRareMonster = true;
        m_Data.m_blDeathTowerRareMonsterObjectID = rmg.GetUInt();
        m_Data.m_vDeathTowerRareMonsterPos = rmg.GetVector();
    }
}
