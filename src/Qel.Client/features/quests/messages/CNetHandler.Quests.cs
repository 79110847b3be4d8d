/*
 * Sends the player's quest requests and turns the server's answers into calls on the quest
 * manager, which holds the quests. Most requests only send; the two list requests also ready the
 * manager for the answer, which then takes one of two ways. Reading a message moves it on, so the
 * handlers must read its parts in the order sent, past the prefix where there is one. A claimed or
 * abandoned quest is removed from the manager here, and after a claim the way back to the main
 * quest is tried last.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    private static CQuestManager Quests => CQuestManager.s_Instance;

    public void cs_quest_ing_list_req()
    {
        Send(CS_QUEST_ING_LIST_REQ);
        // Empties only the quests on hand, so that the answer fills a clean list; the followed
        // target and the note of the way back stay, which Clear would drop too.
        Quests.ClearList();
        Quests.SetSortAllQuestData();
    }

    /// <summary>
    /// Asks again for the quests that the server holds, when a cut line or a change of server may have swallowed news of
    /// them. The quests on hand stay until the answer tells which are gone, so that the followed quest goes on.
    /// </summary>
    public void cs_quest_ing_list_again_req()
    {
        Quests.ExpectListAgain();
        Send(CS_QUEST_ING_LIST_REQ);
    }

    public void cs_quest_ing_req(uint nQuestIdx) => Send(FreeSendMsg(CS_QUEST_ING_REQ).Add(nQuestIdx));

    public void cs_quest_talk_req(uint nQuestIdx, uint nMission_Batch_Id) =>
        Send(FreeSendMsg(CS_QUEST_TALK_REQ).Add(nQuestIdx).Add(nMission_Batch_Id));

    public void cs_quest_reward_req(uint nQuestIdx) => Send(FreeSendMsg(CS_QUEST_REWARD_REQ).Add(nQuestIdx));

    public void cs_quest_discard_req(uint nQuestIdx) => Send(FreeSendMsg(CS_QUEST_DISCARD_REQ).Add(nQuestIdx));

    /// <summary>Reports that a quest's tutorial guide has ended.</summary>
    public void cs_quest_guild_quest_comp_req(uint nQuestIdx) =>
        Send(FreeSendMsg(CS_QUEST_GUIDE_QUEST_COMP_REQ).Add(nQuestIdx));

    /// <summary>Most quest answers begin with a value that means nothing to the client.</summary>
    private static CNetMsg PastQuestPrefix(CNetMsg rmg)
    {
        // The same message comes back, moved on by four bytes, so that the next read can be
        // chained. It must be called once for a message, as a second call would swallow real data.
        rmg.Skip(sizeof(int));
        return rmg;
    }

    [Handles(SC_QUEST_ING_LIST_ACK)]
    private void sc_quest_ing_list_ack(CNetMsg rmg)
    {
        // The argument is worked out first: the prefix is skipped and the count read before
        // GetList goes on to the records.
        var records = rmg.GetList<CNetData.CQuestData>(PastQuestPrefix(rmg).GetInt());
        // Orders by the table's type, from 1 for the main quest to 4 for the season quest. A quest
        // that the table lacks gets 0 and comes first, and Hold then turns it away. Records of one
        // type keep the server's order, so the last of them takes the place.
        var inOrder = records.OrderBy(record => Quests.GetQuestTypeCheck(record.m_nQuestIdx)).ToList();
        // The quests on hand were not emptied for a repeated request, so the list is handed over
        // whole to be compared with them, not added one by one.
        if (Quests.AwaitsListAgain)
        {
            Quests.TakeListAgain(inOrder);
            return;
        }

        // With false, Auto_Start does not set off a listed quest, and a guide mission that is
        // still running is reported as ended, except for the first quest.
        foreach (var record in inOrder)
            Quests.AddMainQuest(record, false);
    }

    [Handles(SC_QUEST_NEW_ACK)]
    private void sc_quest_new_ack(CNetMsg rmg) =>
        Quests.AddMainQuest(PastQuestPrefix(rmg).GetRecord<CNetData.CQuestData>(), true);

    [Handles(SC_QUEST_ING_ACK)]
    private void sc_quest_ing_ack(CNetMsg rmg)
    {
        if (Refused(PastQuestPrefix(rmg), asToast: false))
        {
            // No guide is going to start and lift it.
            QuestWindows.BlockInput(false);
            return;
        }

        var index = rmg.GetUInt();
        if (Quests.FindQuestData(index) is not { } quest)
            return;

        QuestAnalytics.Accepted(quest.m_QuestTable);
        // QuestStateChange takes the new state from the record that it is given, so the held
        // record is changed first and then passed back in.
        quest.m_NetQuestData.State = EQuestState.QS_ING;
        Quests.QuestStateChange(index, quest.m_NetQuestData);
        QuestWindows.Tracker?.SetChangeSelectSlot(index);
    }

    [Handles(SC_QUEST_TALK_ACK)]
    private void sc_quest_talk_ack(CNetMsg rmg)
    {
        if (Refused(PastQuestPrefix(rmg), asToast: false))
            return;

        var index = rmg.GetUInt();
        rmg.Skip(sizeof(uint));
        if (Quests.FindQuestData(index) is not { m_QuestTable.Mission_Type: EQuestMissionType.QMT_TALK } quest)
            return;

        // A talk is done in one go, so this answer alone completes the mission, with a count of 1.
        // QuestStateChange then goes on to OnMissionDone.
        quest.m_NetQuestData.State = EQuestState.QS_COMPLETE;
        quest.m_NetQuestData.m_nCnt = 1;
        Quests.QuestStateChange(index, quest.m_NetQuestData);
    }

    [Handles(SC_QUEST_CHANGE_ACK)]
    private void sc_quest_change_ack(CNetMsg rmg)
    {
        var record = PastQuestPrefix(rmg).GetRecord<CNetData.CQuestData>();
        // The server's record takes the place of the held one as a whole, count and dates
        // included, whereas the two answers above change the held record.
        Quests.QuestStateChange(record.m_nQuestIdx, record);
    }

    [Handles(SC_QUEST_REWARD_ACK)]
    private void sc_quest_reward_ack(CNetMsg rmg)
    {
        if (Refused(PastQuestPrefix(rmg), asToast: false))
            return;

        var index = rmg.GetUInt();
        // Read in any case, as it follows the index in the message, but used only when the quest
        // has no follow-up.
        var record = rmg.GetRecord<CNetData.CQuestData>();
        var type = Quests.GetQuestTypeCheck(index);
        if (CGameTable.QuestData.Find(index) is { } row)
        {
            ItemWindows
                .Manager?.GetCreateWindow<CUIRewardPopup>(UI_UID.RewardPopup)
                ?.SetReward(row.ToRewardPopupStruct());
            QuestAnalytics.Rewarded(row);
            RemoveRewardedQuest(row, record);
            m_Data.AddCompleteQuestData(type, index);
            // Must come after the removal: RemoveList forgets the target when this quest is the
            // followed one, and GoBackToMainQuest takes nothing up while a target is on.
            Quests.GoBackToMainQuest(row);
        }
        QuestWindows.Challenge?.NewQuestState(type, index);
    }

    /// <summary>
    /// A quest with a NextIndex just leaves its place. The last of a chain first takes the server's
    /// final record, so that SetQuestAlarm runs while the quest is still held with it, and is
    /// removed after that.
    /// </summary>
    private static void RemoveRewardedQuest(CGameTable.SQuestData row, CNetData.CQuestData record)
    {
        if (row.NextIndex != 0)
        {
            Quests.RemoveList((CQuestManager.EQuestType)row.QuestType, row.Index);
            return;
        }

        Quests.FindQuestData(row.Index)?.m_NetQuestData = record;
        Quests.SetQuestAlarm();
        EndQuestChain(row);
    }

    /// <summary>
    /// Serves the last claim of a chain and also an abandoned quest, whatever its NextIndex. The
    /// tracker is told that it is empty only when a main quest ends.
    /// </summary>
    private static void EndQuestChain(CGameTable.SQuestData row)
    {
        Quests.RemoveList((CQuestManager.EQuestType)row.QuestType, row.Index);
        if (row.QuestType == EQuestType.QT_MAIN)
            QuestWindows.Tracker?.SetQuestEmpty();
    }

    /// <summary>
    /// Arguments are worked out from left to right, so the index is read before the count. The
    /// manager caps the count at Mission_Clear_Count: 12 where 10 are needed is kept as 10.
    /// </summary>
    [Handles(SC_QUEST_CHANGE_CNT_ACK)]
    private void sc_quest_change_cnt_ack(CNetMsg rmg) =>
        Quests.QuestCountChange(PastQuestPrefix(rmg).GetUInt(), rmg.GetUInt());

    /// <summary>
    /// No prefix is skipped here, so Refused reads from the very start of the message. The manager
    /// then resets the quest only if its row allows discarding.
    /// </summary>
    [Handles(SC_QUEST_DISCARD_ACK)]
    private void sc_quest_discard_ack(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
            Quests.ClearQuestDisCard(rmg.GetUInt());
    }

    [Handles(SC_QUEST_ALLCLEAR_ACK)]
    private void sc_quest_clear_ack(CNetMsg rmg)
    {
        PastQuestPrefix(rmg);
        Quests.QuestAllClear();
    }

    [Handles(SC_QUEST_ADD_ACK)]
    private void sc_quest_add_ack(CNetMsg rmg) =>
        Quests.CheatAddQuest(PastQuestPrefix(rmg).GetRecord<CNetData.CQuestData>());

    [Handles(SC_QUEST_REP_INIT_ACK)]
    private void sc_quest_repInit_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        var record = rmg.GetRecord<CNetData.CQuestData>();
        // The record's own type decides whether it is taken, while InitRepeatQuest finds the place
        // by the table's type.
        if (record.m_nType == (int)EQuestType.QT_EVENT)
            Quests.InitRepeatQuest(record);
    }

    [Handles(SC_QUEST_COMPL_LIST_ACK)]
    private void sc_quest_comp_list_ack(CNetMsg rmg)
    {
        var type = rmg.GetInt();
        var completed = rmg.GetList(rmg.GetInt(), msg => msg.GetUInt());
        // An empty answer leaves the type's list as it is; otherwise the reset runs once, after
        // all the indexes are stored.
        if (completed.Count == 0)
            return;

        completed.ForEach(index => m_Data.AddCompleteQuestData(type, index));
        m_Data.ReSetQuestList(type);
    }

    [Handles(SC_QUEST_ABANDON_ACK)]
    private void sc_quest_abandon_ack(CNetMsg rmg)
    {
        foreach (var index in rmg.GetList(rmg.GetInt(), msg => msg.GetUInt()))
        {
            // An index that the table lacks is passed over, and the rest of the list still goes
            // through.
            if (CGameTable.QuestData.Find(index) is { } row)
                EndQuestChain(row);
        }
    }
}
