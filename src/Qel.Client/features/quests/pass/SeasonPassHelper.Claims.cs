/*
 * Claims rewards one at a time along a queue of steps. ReceiveAllReward and
 * SendRewardRequest_Premium fill the queue, and SendRewardRequestAuto sends its first step. The
 * answer comes to SetRewardAchieveData, which moves the track, tells the listeners and sends the
 * next one. An empty queue or a step that can't be claimed ends the chain in OnRewardFail. While
 * steps are queued, new claims are refused.
 */
using static Qel.GameDefine.EQuestState;

namespace Qel;

// Rewards are claimed in the order of their steps, each after the answer to the one before.
public sealed partial class SeasonPassHelper
{
    /// <summary>Hears of each step that a receive-all has claimed.</summary>
    public Action<uint>? m_OnRewardReceived;

    private readonly Queue<CGameTable.SSeasonpassAchieve> m_AutoRequestAchieveQueue = [];
    /// <summary>
    /// Tells a receive-all from the premium chain, which uses the same queue but doesn't call
    /// m_OnRewardReceived.
    /// </summary>
    private bool m_IsProcessingReceiveAll;

    public bool GetReceiveAllButtonState() =>
        GetAchieveState(m_CurrentAchieveIndex_Normal) == QS_COMPLETE
        || GetAchieveState(m_CurrentAchieveIndex_Premium_Client) == QS_COMPLETE;

    /// <summary>Returns the first step that it will claim, or 0.</summary>
    public int ReceiveAllReward()
    {
        if (m_AutoRequestAchieveQueue.Count > 0)
            return 0;

        // A finished track has no step left to start at.
        var normal = StepOf(m_CurrentAchieveIndex_Normal) ?? int.MaxValue;
        // Starts from the server's step, not the shown one, so premium steps without an item are
        // claimed too.
        var premium = StepOf(m_CurrentAchieveIndex_Premium) ?? int.MaxValue;
        // Stops at the first step not yet reached. With 250 points, steps at 100, 200 and 300, the
        // normal track at step 2 and a bought premium track at step 1, the queue is premium 1,
        // normal 2, premium 2, and the method returns 1.
        foreach (var step in m_SeasonPassDataList.TakeWhile(s => s.m_Point <= m_SeasonPassServerData.m_nQelPassPoint))
        {
            if (step.m_TableData_Normal.Achieve_Step >= normal)
                m_AutoRequestAchieveQueue.Enqueue(step.m_TableData_Normal);
            if (IsPurchasedPremium() && step.m_TableData_Premium.Achieve_Step >= premium)
                m_AutoRequestAchieveQueue.Enqueue(step.m_TableData_Premium);
        }

        // Peeked before sending, because SendRewardRequestAuto takes the step out of the queue.
        if (!m_AutoRequestAchieveQueue.TryPeek(out var first))
            return 0;

        m_IsProcessingReceiveAll = true;
        SendRewardRequestAuto();
        return first.Achieve_Step;
    }

    public void SendRewardRequest_Normal(uint achieveIndex)
    {
        if (MayClaim(achieveIndex, m_CurrentAchieveIndex_Normal))
            SendRewardRequest(achieveIndex);
    }

    public void SendRewardRequest_Premium(uint achieveIndex)
    {
        if (!MayClaim(achieveIndex, m_CurrentAchieveIndex_Premium_Client))
            return;

        if (achieveIndex == m_CurrentAchieveIndex_Premium)
        {
            SendRewardRequest(achieveIndex);
            return;
        }

        // The steps that were passed over come first; the shown one takes another tap.
        var (first, shown) = (StepOf(m_CurrentAchieveIndex_Premium), StepOf(achieveIndex));
        // With the server at step 3 and the shown step at 5, this queues 3 and 4.
        foreach (var step in m_SeasonPassDataList.Where(step => step.m_Step >= first && step.m_Step < shown))
            m_AutoRequestAchieveQueue.Enqueue(step.m_TableData_Premium);

        SendRewardRequestAuto();
    }

    public void SendRewardRequest(uint achieveIndex)
    {
        // Judged by the server's step: against the shown one, a passed-over premium step would
        // count as done and the chain would stop.
        if (GetAchieveState(achieveIndex, isRealData: true) == QS_COMPLETE)
            CNetHandler.s_Instance.cs_achieve_reward_req(achieveIndex);
        else
            OnRewardFail();
    }

    public void SendRewardRequestAuto()
    {
        if (m_AutoRequestAchieveQueue.TryDequeue(out var row))
            SendRewardRequest(row.Achieve_id);
        else
            OnRewardFail();
    }

    /// <summary>Ends a chain of claims.</summary>
    public void OnRewardFail()
    {
        m_IsProcessingReceiveAll = false;
        m_AutoRequestAchieveQueue.Clear();
    }

    /// <summary>
    /// Takes the server's answer to a claim; a nextIndex of 0 means the track is finished. The
    /// track moves first, because the listeners and the next request judge steps by it.
    /// </summary>
    public void SetRewardAchieveData(uint achieveIndex, uint nextIndex)
    {
        var row = Steps.Find(achieveIndex);
        if (row?.IsPremium == true)
            MovePremiumTrack(nextIndex);
        else if (row?.IsNormal == true)
            m_CurrentAchieveIndex_Normal = nextIndex;

        CallAchieveStateChangeDelegate();
        CallAchieveStateChangeDelegate(achieveIndex);
        if (nextIndex != 0)
            CallAchieveStateChangeDelegate(nextIndex);

        EventUIUtility.SetEventSeasonPassAlarm();
        // Comes before the next send, which clears the flag once the queue is empty.
        if (m_IsProcessingReceiveAll)
            m_OnRewardReceived?.Invoke(achieveIndex);

        SendRewardRequestAuto();
    }

    private static int? StepOf(uint achieveIndex) => Steps.Find(achieveIndex)?.Achieve_Step;

    /// <summary>
    /// Allows only the track's current step, and none while a chain is queued. A later step that
    /// has enough points gets a notice instead.
    /// </summary>
    private bool MayClaim(uint achieveIndex, uint current)
    {
        if (m_AutoRequestAchieveQueue.Count > 0 || GetAchieveState(achieveIndex) != QS_COMPLETE)
            return false;

        if (achieveIndex > current)
            CNotice.Log(CLocalization.GetValue("ERR_QelPass_cant_get_reward"));
        return achieveIndex == current;
    }
}
