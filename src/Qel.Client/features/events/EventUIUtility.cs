/*
 * Works out from the event tables and the player's data whether the novice event, the season pass
 * and the dice event are open, and whether a reward waits in them. The OpenCheck methods feed the
 * event icon, the Get methods decide each red dot, and the Set methods pass the result to
 * UISignal. Nothing here watches the data, so the Set methods have to be called again after
 * missions, rewards or isDiceOpen change.
 */
using static Qel.CGameTable;
using static Qel.UISignal;

namespace Qel;

/// <summary>Decides which special events are open, and lights their red dots.</summary>
public static class EventUIUtility
{
    /// <summary><see cref="CheckDiceLevel"/> as of the last map entry or level-up.</summary>
    public static bool isDiceOpen;

    private static CNetData Data => CNetData.s_Instance;

    /// <summary>
    /// Taken from the server's clock, so the device's own time does not open or close an event.
    /// </summary>
    private static DateTime Now => GameTimer.ServerTimeToDateTime(GameTimer.GetServerTime());

    public static bool EventIconCheck() => EventNoviceOpenCheck() || SeasonPassOpenCheck() || EventDiceOpenCheck();

    public static bool EventDiceOpenCheck() => EventConfig.Dice_DateStart <= Now && Now <= EventConfig.Dice_DateEnd;

    public static bool CheckDiceLevel() =>
        EventDiceOpenCheck() && Data.m_MyPlayer.m_bLevel >= EventConfig.Dice_LevelMin;

    public static bool SeasonPassOpenCheck() =>
        SeasonPassHelper.s_Instance.GetPassState() is SeasonPassOpenState.Progress or SeasonPassOpenState.Reward;

    /// <summary>Inside their dates, the groups stay open until the last final mission is claimed.</summary>
    public static bool EventNoviceOpenCheck()
    {
        var reachable = EventList.DicContainer.Values.Where(group => group.OpenLevel <= Data.m_MyPlayer.m_bLevel);
        if (reachable.Any(group => group.OpenTime > Now || group.CloseTime < Now))
            return true;

        // The first final mission met decides, and later ones are not looked at. It gives true
        // while its state is not QS_DONE, or when its group names a next one; QS_DONE with
        // NextGroupID 0 gives false, as does finding no final mission.
        foreach (var mission in Data.m_dicEventNoviceMissionData.Values)
        {
            if (GroupEndedBy(mission) is { } group)
                return mission.m_nState != EQuestState.QS_DONE || group.NextGroupID != 0;
        }
        return false;
    }

    public static bool GetNoviceAlarm() => Data.m_dicEventNoviceMissionData.Values.Any(IsClaimable);

    public static bool GetDiceMissionAlarm() =>
        EventDiceOpenCheck() && Data.m_dicEventDiceMissionData.Values.Any(IsClaimable);

    /// <summary>
    /// The reward states can be null; the comparison with true turns that into no alarm.
    /// </summary>
    public static bool GetDiceFinishRewardAlarm() =>
        EventDiceOpenCheck()
        && Data.m_DiceFinishRewards?.Contains((byte)EDiceRollFinishRewardState.EDFT_POSSIBLE) == true;

    public static bool GetSeasonPassAlarm()
    {
        if (!SeasonPassOpenCheck())
            return false;

        var pass = SeasonPassHelper.s_Instance;
        // The premium step counts only for a player who has the premium pass.
        return IsStepClaimable(pass.GetCurrentAchieveIndex_Normal())
            || (pass.IsPurchasedPremium() && IsStepClaimable(pass.GetCurrentAchieveIndex_Premium()));

        bool IsStepClaimable(uint step) => pass.GetAchieveState(step) == EQuestState.QS_COMPLETE;
    }

    public static void SetEventNoviceAlarm() => SetSignal(ESignalType.Tap_Event_Novice, GetNoviceAlarm());

    public static void SetEventSeasonPassAlarm() => SetSignal(ESignalType.Tap_Event_SeasonPass, GetSeasonPassAlarm());

    public static void SetEventDiceFinishRewardAlarm()
    {
        // While isDiceOpen is false the dot is left as it is. While it is true, the getter checks
        // the dates again, so a call after the event's end puts the dot out.
        if (isDiceOpen)
            SetSignal(ESignalType.Tap_Event_Dice, GetDiceFinishRewardAlarm());
    }

    public static void SetEventDiceMissionAlarm()
    {
        if (isDiceOpen)
            SetSignal(ESignalType.Sub_Event_Dice_Mission, GetDiceMissionAlarm());
        SetEventDiceFinishRewardAlarm();
    }

    /// <summary>Queues a notice for each dice mission whose reward waits.</summary>
    public static void StartDiceMissionEffect()
    {
        foreach (var mission in Data.m_dicEventDiceMissionData.Values.Where(IsClaimable))
            Data.QueueCompletionNotice(EPopupMissionType.PMT_DiceMission, mission.m_nIdx);
    }

    /// <summary>
    /// QS_COMPLETE is a finished mission whose reward still waits; QS_DONE no longer counts.
    /// </summary>
    private static bool IsClaimable(CNetData.CMissionData mission) => mission.m_nState == EQuestState.QS_COMPLETE;

    /// <summary>The group whose final mission this is, if any.</summary>
    private static SEventList? GroupEndedBy(CNetData.CMissionData mission)
    {
        if (mission.m_nType != EMIssionType.MI_TYPE_NOVICE || !EventNovice.IsKey(mission.m_nIdx))
            return null;

        var row = EventNovice.GetValue(mission.m_nIdx);
        // MissionNum 0 marks the final mission of a group; any other number ends no group and
        // gives null.
        return row.MissionNum == 0 ? EventList.DicContainer.GetValueOrDefault(row.GroupID) : null;
    }
}
