/*
 * Picks the time to show for the present map. Open clears the panel and calls ShowLimitOf, which
 * chooses by map type and ends in Show, for a number of seconds, or in ShowUntil, for an end time
 * that m_lEndTime keeps for the next opening. A branch that finds no data shows nothing, so the
 * time stays hidden as Open left it. Map types without a case of their own go to ShowFieldLimit,
 * which tries the map group's limit, then the siege, then the occupy war.
 */
using static Qel.CUIDungeonTime.ERemainType;
using static Qel.GameDefine.EMapType;
using static Qel.HudContext;

namespace Qel;

// Which time runs on which kind of map.
public sealed partial class CUIDungeonTime
{
    private static long SecondsUntil(long serverTime) => GameTimer.GetServerRemainTime(serverTime);

    /// <summary>
    /// The cast cuts the fraction off: 1.9 s gives 1. A past time gives zero or less, which
    /// SetRemainTime hides.
    /// </summary>
    private static long SecondsUntil(DateTime time) => (long)(time - GameTimer.GetServerTimeToDateTime()).TotalSeconds;

    private void ShowLimitOf(CGameTable.SMapData map)
    {
        switch (map.MapType)
        {
            case MT_GUILD_DUNGEON:
                if (Data.m_dicProcessingGuildRaidRemainTime.TryGetValue((int)map.Index, out long raidEnd))
                    Show(RT_Remain, SecondsUntil(raidEnd));
                break;
            case MT_TOWER_OF_CHALLENGE:
                ShowTowerLimit(map.Index);
                break;
            case MT_COLOSSEUM_DUNGEON:
                ShowColosseumLimit();
                break;
            case MT_STYLE_DUNGEON:
                if (CGameTable.s_MapDataDungeon.IsKey(map.Index))
                    Show(RT_Remain, SecondsUntil(Data.StyleDungeonData.m_lMyStyleDungeonStopTime));
                break;
            case MT_SHIP:
                if (CGameTable.s_MapDataShip.IsKey(map.Index))
                    Show(
                        RT_Remain,
                        CGameUtility.GetLeftShipTime(CGameTable.s_MapDataShip.GetValue(map.Index).Set_ScheduleTime)
                    );
                break;
            case MT_WORLDBOSS:
                UpdateWorldBossDungeonTime();
                break;
            default:
                ShowFieldLimit(map);
                break;
        }
    }

    private void ShowTowerLimit(uint map)
    {
        if (!CGameTable.s_MapDataDungeon.IsKey(map))
            return;

        long runEnd = Data.m_lTowerFloorEndTime;
        if (runEnd <= 0)
            runEnd = GameTimer.GetServerTime() + CGameTable.s_MapDataDungeon.GetValue(map).Dungeon_PlayTime;
        // A kept end wins. If the first opening is at server time 1000, with no floor end and a
        // play time of 600, then 1600 is kept, and opening again at 1200 shows 400 instead of 600.
        ShowUntil(RT_Remain, m_lEndTime > 0 ? m_lEndTime : runEnd);
    }

    private void ShowColosseumLimit()
    {
        if (Data.m_colosseumInfo.Value is { } entry)
            Show(RT_Wait, SecondsUntil(entry.EnterableTime));
        else if (m_lEndTime > 0)
            ShowUntil(RT_Progress, m_lEndTime);
    }

    private void ShowFieldLimit(CGameTable.SMapData map)
    {
        if (map.Map_Group_Index != 0 && Data.m_dicMapLimitList.TryGetValue(map.Map_Group_Index, out m_groupData))
        {
            // m_groupData is filled by the lookup before Show runs, as SetRemainTime reads it for
            // the daily hint.
            if (map.MapType == MT_CROSSWORLD_CHAOS)
                UpdataKillCount();
            Show(RT_Remain, m_groupData.RemainTime());
        }
        else if (Data.SiegeWarManager.m_bMapIn)
            ShowSiegeLimit();
        else if (map.MapType is MT_OCCUPY_TOWN or MT_OCCUPY_FIELD)
            ShowOccupyLimit();
    }

    private void ShowSiegeLimit()
    {
        if (Data.m_SiegeWarJoinInfo.Value is not { } siege)
            return;

        long phase = SecondsUntil(siege.m_lSiegeWarfareChangeEndTime);
        // Before the start the wait is taken out, which leaves the length of the phase: with the
        // start in 300 s and the change in 900 s it is 600, however often the panel opens, and
        // CountDown holds still too. After the start, the time until the change counts as it is.
        // The end of the siege caps both.
        if (IsSiegeWarTimeCheck())
            phase -= SecondsUntil(siege.m_nSiegeWarStartTime);
        Show(RT_SiegeWar_Defense, Math.Min(phase, SecondsUntil(siege.m_nSiegeWarEndTime)));
    }

    private void ShowOccupyLimit()
    {
        if (Data.OccupyWar.m_eState.Value != EOccupyWarState.STATE_WAR_STARTED)
            return;

        DateTime end = Data.OccupyWar.m_dateServerEvent.AddSeconds(CGameTable.s_OccupyWar.Play_Time);
        // The date is turned into server time, the form in which ShowUntil keeps an end.
        ShowUntil(RT_Progress, GameTimer.GetServerTime() + SecondsUntil(end));
    }

    private void UpdateWorldBossDungeonTime()
    {
        CNetData.CWorldBoss boss = Data.WorldBoss;
        bool isInside = WorldBossManager.s_Instance.m_bMapIn;
        switch (boss.m_eState.Value)
        {
            case EWorldBossState.WORLD_BOSS_OPEN when isInside:
                Show(RT_Wait, SecondsUntil(boss.m_WorldBossTime_Open.tEventEndTime));
                break;
            case EWorldBossState.WORLD_BOSS_OPEN:
                Log.Info("WB : WorldBossManager.s_Instance.m_bMapIn Not In.");
                break;
            case EWorldBossState.WORLD_BOSS_START when isInside:
                Show(RT_Remain, SecondsUntil(boss.m_WorldBossTime.tEventEndTime));
                ShowWorldBossWidgets(battle: true, trial: false);
                m_worldBossBattle?.Open();
                break;
            // Unlike the two states above, the trial is shown without asking whether the player is
            // inside.
            case EWorldBossState.WORLD_BOSS_TRIAL_START:
                Show(RT_WorldBossTrial, SecondsUntil(boss.m_WorldBossTime.tEventEndTime));
                ShowWorldBossWidgets(battle: false, trial: true);
                m_worldBossTrialBattle?.Open();
                break;
        }
    }

    private void ShowWorldBossWidgets(bool battle, bool trial)
    {
        m_worldBossBattle?.SetActive(battle);
        m_worldBossTrialBattle?.SetActive(trial);
    }

    private void Show(ERemainType type, long seconds)
    {
        // The type goes first, because SetRemainTime reads the m_bShowsTimeLeft that it sets.
        SetRemainType(type);
        SetRemainTime((int)seconds);
    }

    private void ShowUntil(ERemainType type, long end)
    {
        SetRemainType(type);
        SetEndTime(end);
    }
}
