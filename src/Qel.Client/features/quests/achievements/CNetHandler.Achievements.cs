/*
 * Sends the achievement requests and applies the server's answers to them. Season-pass steps
 * arrive in the same messages as ordinary ones and are told apart by their index being in the
 * season-pass table. The list, change and reward answers hand them to SeasonPassHelper, and the
 * other two drop them. Ordinary steps go to whichever window is visible, completed ones also queue
 * a notice in m_Data, and those of the store-popup category lead to the conditional shop.
 */
using static Qel.GameDefine.EPopupMissionType;
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_achieve_list_req() => Send(CS_ACHIEVE_LIST_REQ);

    public void cs_achieve_reward_req(uint nAcheiveIdx) => Send(FreeSendMsg(CS_ACHIEVE_REWARD_REQ).Add(nAcheiveIdx));

    /// <summary>Reports an achievement that only the client can see being earned.</summary>
    public void cs_achieve_client_complete_req(uint nAchieveIdx) =>
        Send(FreeSendMsg(CS_ACHIEVE_CLIENT_COMPLETE_REQ).Add(nAchieveIdx));

    public void cs_achieve_complete_time_list_req() => Send(CS_ACHIEVE_COMPLETE_TIME_LIST_REQ);

    private static bool IsPassStep(uint index) => CGameTable.s_SeasonPassData.IsKey(index);

    private static bool UnlocksOffer(uint index) =>
        CGameTable.s_AchievementData.Find(index)?.CategoryIndex == EAchieveCategory.AT_STOREPOPUP;

    private static CNetData.CAcheiveData ReadPaidStep(CNetMsg rmg)
    {
        var step = new CNetData.CAcheiveData();
        step.SetReward(rmg);
        return step;
    }

    /// <summary>
    /// The offer is looked up only for an ordinary step that unlocks one. Otherwise it stays null,
    /// and IsOfferOpen is then false.
    /// </summary>
    private static CNetData.CAchieveCompleteData ReadCompletion(CNetMsg rmg)
    {
        rmg.Skip(sizeof(short));
        var completion = rmg.GetRecord<CNetData.CAchieveCompleteData>();
        if (!IsPassStep(completion.index) && UnlocksOffer(completion.index))
            completion.storePopupData = CGameTable.s_StorePopupData.GetValue(completion.index);
        return completion;
    }

    [Handles(SC_ACHIEVE_LIST_ACK)]
    private void sc_achieve_list_ack(CNetMsg rmg)
    {
        // A lookup gives an empty sequence for an absent key, so both halves can be asked for even
        // when all steps are of one sort.
        var steps = rmg.GetList<CNetData.CAcheiveData>(rmg.GetInt()).ToLookup(step => IsPassStep(step.m_nIdx));
        if (steps[true].Any())
            SeasonPassHelper.s_Instance.UpdateAchieveDataList([.. steps[true]]);
        if (steps[false].Any())
            QuestWindows.Challenge?.AddAchieveData([.. steps[false]], true);
    }

    [Handles(SC_ACHIEVE_COMPL_LIST_ACK)]
    private void sc_achieve_compl_list_ack(CNetMsg rmg)
    {
        // All entries are read before any is filtered out, because each must be consumed for the
        // next to start at the right place. ReadPaidStep marks them QS_DONE with a count of 0.
        var steps = rmg.GetList(rmg.GetInt(), ReadPaidStep).FindAll(step => !IsPassStep(step.m_nIdx));
        if (steps.Count == 0)
            return;

        // The challenge window comes first, and the season window is updated only when the other
        // is not visible. With neither visible the steps are not kept here.
        if (QuestWindows.Challenge is { } challenge)
            challenge.AddAchieveData(steps, false);
        else
            QuestWindows.Season?.AddData(steps, false);
    }

    [Handles(SC_ACHIEVE_CHANGE_ACK)]
    private void sc_achieve_change_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(uint));
        var step = rmg.GetRecord<CNetData.CAcheiveData>();
        var isComplete = step.m_nState == EQuestState.QS_COMPLETE;
        // A pass step ends here, so it does not raise the achievement alarm or reach the windows
        // below. Its notice is queued only for a normal pass step.
        if (CGameTable.s_SeasonPassData.Find(step.m_nIdx) is { } passStep)
        {
            SeasonPassHelper.s_Instance.UpdateAchieveData(step);
            if (isComplete && passStep.IsNormal)
                m_Data.QueueCompletionNotice(PMT_SeasonPassAchieve, step.m_nIdx);
            return;
        }

        if (CQuestManager.HasInstance)
            CQuestManager.s_Instance.SetAchieveAlarm(true);

        if (QuestWindows.Challenge is { } challenge)
            challenge.ChanageAchieveData(step);
        else
            QuestWindows.Season?.ChangeData(step);

        // This does not depend on a window being visible, so the completion is announced either
        // way.
        if (isComplete)
            m_Data.QueueCompletionNotice(PMT_Achievement, step.m_nIdx);
    }

    [Handles(SC_ACHIEVE_REWARD_ACK)]
    private void sc_achieve_reward_ack(CNetMsg rmg)
    {
        // Tuple elements are evaluated from left to right, which makes this the order of the
        // fields in the message: the result, then the index.
        var (result, index) = (rmg.GetResult(), rmg.GetUInt());
        if (result != 0)
        {
            if (IsPassStep(index))
                SeasonPassHelper.s_Instance.OnRewardFail();
            ServerErrorCode(result, SC_ACHIEVE_REWARD_ACK, false);
            // A refusal makes no use of the fields after the index, so the remainder is passed
            // over.
            rmg.SkipRest();
            return;
        }

        var (next, nextCount, completeTime) = (rmg.GetUInt(), rmg.GetLong(), rmg.GetLong());
        // The order of the tests matters: a pass step is settled before the achievement table is
        // asked, and a step that unlocks an offer opens the shop popup instead of updating a
        // window. Only that branch uses the completion time.
        if (IsPassStep(index))
            SeasonPassHelper.s_Instance.SetRewardAchieveData(index, next);
        else if (UnlocksOffer(index))
            Run(DealyOpenConditionalShopPopup(index, completeTime));
        else if (QuestWindows.Challenge is { } challenge)
            challenge.GetRewardAchievedata(index, next, nextCount);
        else
            QuestWindows.Season?.GetRewardData(index, next, nextCount);
    }

    [Handles(SC_ACHIEVE_COMPLETE_TIME_LIST_ACK)]
    private void sc_achieve_complete_time_list_ack(CNetMsg rmg)
    {
        var unlocked = rmg.GetList(rmg.GetInt(), ReadCompletion)
            .FindAll(completion => !IsPassStep(completion.index) && UnlocksOffer(completion.index));
        // The popup is created only when something was unlocked, and there is none to fill while
        // the window manager is absent.
        if (unlocked.Count == 0 || QuestWindows.CreateConditionalShop() is not { } popup)
            return;

        // Sold-out and expired offers drop out first. Of three unlocked, with one sold out and one
        // over, a single offer is left and takes the single form.
        switch (unlocked.FindAll(completion => completion.IsOfferOpen))
        {
            // The popup exists by now even though no offer is open, so it is emptied and hidden.
            case []:
                popup.AchieveEmpty();
                popup.SetVisible(false);
                break;
            case [var only]:
                popup.SetStorePopupAchievementFromIndex(only);
                break;
            case var several:
                popup.SetStorePopupAchievementFromList(several);
                break;
        }
    }
}
