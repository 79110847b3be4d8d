/*
 * Takes the server's world boss messages, stores their contents in m_Data.WorldBoss, then has
 * WorldBossManager or a window act on them. Data goes in before the manager is called, since the
 * manager reads its figures from that record. The opening message starts an event from a cleared
 * record; later ones set the stage, ranks, eliminations and result. One request goes the other way
 * and asks about entry to a map.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    private static WorldBossManager BossManager => WorldBossManager.s_Instance;

    public void cs_world_boss_enter_info_req(int mapIndex) =>
        Send(FreeSendMsg(CS_WORLD_BOSS_ENTER_INFO_REQ).Add(mapIndex));

    [Handles(SC_WORLD_BOSS_ENTER_INFO_ACK)]
    private void sc_world_boss_enter_info_ack(CNetMsg rmg)
    {
        CWorldBoss boss = m_Data.WorldBoss;
        rmg.Get(out boss.m_nWorldBossMapIndex);
        rmg.Get(out boss.m_bCanEnter);
        if (DungeonWindows.List is { ACTIVE: true } dungeons)
            dungeons.m_UIWorldBossEnterPopup?.SetVisibleOkButton(boss.m_bCanEnter);
    }

    [Handles(SC_WORLD_BOSS_OPEN_NOTI)]
    private void sc_world_boss_open_noti(CNetMsg rmg)
    {
        CWorldBoss boss = m_Data.WorldBoss;
        BossManager.Reset();
        // Clear keeps the state and difficulty; Reset above has set the state to none, and the
        // dungeon lookup below sets the difficulty.
        boss.Clear();
        rmg.Get(out boss.m_nWorldBossGroupIndex);
        // Needs the group index just read; it picks the dungeon by the player's level and leaves
        // map index 0 when none fits.
        BossManager.UpdateWorldBossDungeonIndex();
        boss.m_WorldBossTime_Open.Get(rmg);
        boss.m_worldBossProgress.Progress = EWorldBossProgress.WBP_WorldBoss_Open;
        BossManager.UpdateState(EWorldBossState.WORLD_BOSS_OPEN);
    }

    /// <summary>Closes only the entry; the event goes on for those inside.</summary>
    [Handles(SC_WORLD_BOSS_CLOSE_NOTI)]
    private void sc_world_boss_close_noti(CNetMsg rmg)
    {
        CWorldBoss boss = m_Data.WorldBoss;
        boss.m_worldBossProgress.Get(rmg);
        boss.m_worldBossProgress.Progress = EWorldBossProgress.WBP_WorldBoss_Close;
        boss.m_nWorldBossMapIndex = boss.m_worldBossProgress.nWorldBossMapIndex;
    }

    [Handles(SC_WORLD_BOSS_STATE_NOTI)]
    private void sc_world_boss_state_noti(CNetMsg rmg)
    {
        var state = (EWorldBossState)rmg.GetInt();
        // Stored before UpdateState because the end stage times its countdown from this length: a
        // stage of 60 seconds starts it after 57.
        m_Data.WorldBoss.m_WorldBossTime.Get(rmg);
        BossManager.UpdateState(state);
    }

    [Handles(SC_WORLD_BOSS_FAIL_NOTI)]
    private void sc_world_boss_fail_noti(CNetMsg rmg) => BossManager.WorldBossFail();

    [Handles(SC_WORLD_BOSS_TRIAL_RANKER_INFO_NOTI)]
    private void sc_world_boss_trial_ranker_info_noti(CNetMsg rmg)
    {
        // A null list leaves the stored leaders and their marks as they were.
        if (WholeList<SWorldBossRankInfo>(rmg, rmg.GetInt(), SWorldBossRankInfo.WireSize) is not { } leaders)
            return;

        m_Data.WorldBoss.m_listWorldBossRankInfo.Refill(leaders);
        BossManager.WorldBossTrialRanker();
    }

    /// <summary>
    /// Reads nothing from the message; it marks the leaders of the last stored list again.
    /// </summary>
    [Handles(SC_WORLD_BOSS_RANKER_INFO_UPDATE_NOTI)]
    private void sc_world_boss_ranker_info_update_noti(CNetMsg rmg) => BossManager.WorldBossTrialRanker();

    [Handles(SC_WORLD_BOSS_TRIAL_RANK_INFO_NOTI)]
    private void sc_world_boss_trial_rank_info_noti(CNetMsg rmg)
    {
        m_Data.WorldBoss.m_worldBossTrialRankInfo.Get(rmg);
        BossManager.WorldBossTrialInfo();
    }

    [Handles(SC_WORLD_BOSS_TRIAL_PLAYER_DEAD)]
    private void sc_world_boss_trial_player_dead(CNetMsg rmg)
    {
        m_Data.WorldBoss.m_worldBossTrialPlayerDead.Get(rmg);
        BossManager.WorldBossTrialPlayerDead();
    }

    [Handles(SC_WORLD_BOSS_RESULT_NOTI)]
    private void sc_world_boss_result_noti(CNetMsg rmg) => m_Data.WorldBoss.m_worldBossResult.Get(rmg);
}
