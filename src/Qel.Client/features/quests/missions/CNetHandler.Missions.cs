/*
 * Sends mission requests and spreads the server's answers over the stored missions, the windows,
 * the alarms and the completion notices, by the mission's type. A list answer empties the store of
 * its kind and fills it again, a change replaces a single novice or dice mission, and a reward
 * answer marks one as done. For these two kinds the store is changed before their own alarm and
 * window are refreshed. Guild missions that want a monster killed are kept apart, by target, for
 * the automatic play. Windows that are null are passed over.
 */
using static Qel.GameDefine.EMIssionType;
using static Qel.GameDefine.EPopupMissionType;
using static Qel.GameDefine.EQuestState;
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_mission_list_req(int nType) => Send(FreeSendMsg(CS_MISSION_LIST_REQ).Add(nType));

    public void cs_mission_reward_req(uint nMissionIdx, int nType) =>
        Send(FreeSendMsg(CS_MISSION_REWARD_REQ).Add(nMissionIdx).Add(nType));

    [Handles(SC_MISSION_LIST_ACK)]
    private void sc_mission_list_ack(CNetMsg rmg)
    {
        var kind = (EMIssionType)rmg.GetInt();
        var missions = rmg.GetList<CNetData.CMissionData>(rmg.GetInt());
        // Emptied before the refill, so that missions which the new list no longer names are gone.
        // For kinds without a store, guild missions among them, the lookup gives null and nothing
        // is cleared.
        EventMissionsOf(kind)?.Clear();
        missions.ForEach(StoreListedMission);

        QuestWindows.Challenge?.AddMissionData((int)kind, missions);
        switch (kind)
        {
            case MI_TYPE_NOVICE:
                EventUIUtility.SetEventNoviceAlarm();
                QuestWindows.Events?.UpdateNoviceData(missions);
                break;
            case MI_TYPE_DICE:
                EventUIUtility.SetEventDiceMissionAlarm();
                QuestWindows.DiceMissions?.UpdateMissionData(missions);
                break;
            case MI_TYPE_SEASON_PASS:
                QuestWindows.PassMissions?.UpdateMissionData(missions);
                break;
        }
    }

    [Handles(SC_MISSION_CHANGE_ACK)]
    private void sc_mission_change_ack(CNetMsg rmg)
    {
        var mission = rmg.GetRecord<CNetData.CMissionData>();
        if (mission.m_nType is MI_TYPE_NORMAL or MI_TYPE_SEASON_DUNGEON)
            CQuestManager.s_Instance.SetMissionAlarm(true);
        else if (mission.m_nType == MI_TYPE_GUILD)
            CQuestManager.s_Instance.SetGuildMissionAlarm(true);

        QuestWindows.Challenge?.ChanageMissionData(mission);
        // Type and state decide together: normal, season dungeon and guild missions act only on
        // QS_COMPLETE, the season pass only on QS_DONE, and novice and dice missions on any state.
        // Other pairs do nothing further.
        switch (mission.m_nType, mission.m_nState)
        {
            case (MI_TYPE_NORMAL or MI_TYPE_SEASON_DUNGEON, QS_COMPLETE):
                m_Data.QueueCompletionNotice(PMT_Mission, mission.m_nIdx);
                break;
            case (MI_TYPE_GUILD, QS_COMPLETE):
                OnGuildMissionComplete(mission.m_nIdx);
                break;
            case (MI_TYPE_NOVICE, _):
                OnNoviceMissionChanged(mission);
                break;
            case (MI_TYPE_DICE, _):
                OnDiceMissionChanged(mission);
                break;
            case (MI_TYPE_SEASON_PASS, QS_DONE):
                m_Data.QueueCompletionNotice(PMT_SeasonPassMission, mission.m_nIdx);
                break;
        }
    }

    [Handles(SC_MISSION_REWARD_ACK)]
    private void sc_mission_reward_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        var index = rmg.GetUInt();
        var kind = (EMIssionType)rmg.GetInt();
        switch (kind)
        {
            case MI_TYPE_DICE:
                // An index that is not stored changes nothing here, but the window and the alarm
                // are still refreshed.
                m_Data.m_dicEventDiceMissionData.GetValueOrDefault(index)?.m_nState = QS_DONE;
                QuestWindows.DiceMissions?.SuccessMission(index);
                EventUIUtility.SetEventDiceMissionAlarm();
                break;
            case MI_TYPE_NOVICE:
                m_Data.m_dicEventNoviceMissionData.GetValueOrDefault(index)?.m_nState = QS_DONE;
                QuestWindows.Events?.GetRewardNoviceMission(index);
                EventUIUtility.SetEventNoviceAlarm();
                break;
            // No stored mission is marked for the other kinds; the challenge window alone is told.
            default:
                QuestWindows.Challenge?.GetRewardMissiondata((int)kind, (int)index);
                break;
        }
    }

    [Handles(SC_MISSION_INIT_ACK)]
    private void sc_mission_init_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(uint));
        // A reset of any other kind is ignored.
        if ((EMIssionType)rmg.GetInt() == MI_TYPE_GUILD)
            UISignal.SetSignal(UISignal.ESignalType.Tap_GuildMission, false);
    }

    /// <summary>
    /// Gives the store itself, as the callers empty it and write to it, or null for a kind that has
    /// none.
    /// </summary>
    private Dictionary<uint, CNetData.CMissionData>? EventMissionsOf(EMIssionType kind) =>
        kind switch
        {
            MI_TYPE_NOVICE => m_Data.m_dicEventNoviceMissionData,
            MI_TYPE_DICE => m_Data.m_dicEventDiceMissionData,
            MI_TYPE_SEASON_PASS => m_Data.m_dicSeasonpassMissionData,
            _ => null,
        };

    /// <summary>
    /// Keeps a listed mission only if the table of its kind knows the index; the rest are dropped
    /// without a word, though the windows still get the full list.
    /// </summary>
    private void StoreListedMission(CNetData.CMissionData mission)
    {
        var index = mission.m_nIdx;
        switch (mission.m_nType)
        {
            case MI_TYPE_GUILD when mission.m_nState == QS_ING && CGameTable.s_GuildMissionData.IsKey(index):
                var row = CGameTable.s_GuildMissionData.GetValue(index);
                // Keyed by the target and not by the mission, so two missions that want the same
                // monster share one entry, and the later one in the list holds it.
                if (row.GuildMissionType == EQuestMissionType.QMT_KILL)
                    m_Data.m_listGuildMissionData[row.TargetID] = new(index, row.GuildMissionType, row.TargetID);
                break;
            // Each condition belongs to its own label only, so a dice mission is looked up in the
            // dice table and never in the novice one.
            case MI_TYPE_NOVICE when CGameTable.s_EventNovice.IsKey(index):
            case MI_TYPE_DICE when CGameTable.s_DiceMission.IsKey(index):
            case MI_TYPE_SEASON_PASS when CGameTable.s_SeasonpassMission.IsKey(index):
                // Cannot be null for these three kinds. A new label here needs its own arm in
                // EventMissionsOf, or this line would throw.
                EventMissionsOf(mission.m_nType)![index] = mission;
                break;
        }
    }

    private void OnGuildMissionComplete(uint index)
    {
        // Removed by target, the key that StoreListedMission used. The notice below is queued even
        // if the table lacks the mission.
        if (CGameTable.s_GuildMissionData.IsKey(index))
            m_Data.m_listGuildMissionData.Remove(CGameTable.s_GuildMissionData.GetValue(index).TargetID);

        m_Data.QueueCompletionNotice(PMT_GuildMission, index);
    }

    private void OnNoviceMissionChanged(CNetData.CMissionData mission)
    {
        // Replaces the stored mission or adds a new one, and comes first so that the alarm and the
        // window, which gets only the index, can find the new state.
        m_Data.m_dicEventNoviceMissionData[mission.m_nIdx] = mission;
        EventUIUtility.SetEventNoviceAlarm();
        QuestWindows.Events?.ChangeNoviceRewardState(mission.m_nIdx);
    }

    private void OnDiceMissionChanged(CNetData.CMissionData mission)
    {
        // Completion is announced only while the dice event is open; the mission is stored either
        // way.
        if (EventUIUtility.isDiceOpen && mission.m_nState == QS_COMPLETE)
            m_Data.QueueCompletionNotice(PMT_DiceMission, mission.m_nIdx);

        m_Data.m_dicEventDiceMissionData[mission.m_nIdx] = mission;
        EventUIUtility.SetEventDiceMissionAlarm();
        QuestWindows.DiceMissions?.ChangeMission(mission.m_nIdx, mission.m_nState);
    }
}
