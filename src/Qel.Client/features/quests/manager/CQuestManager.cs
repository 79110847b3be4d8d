using System.Collections;
using static Qel.GameDefine.EQuestState;

namespace Qel;

/// <summary>Holds one quest of each type as the server reports it, and keeps the tracker and the red dots in step.</summary>
public sealed partial class CQuestManager : MonoSingleton<CQuestManager>
{
    public const uint FIRST_QUEST_INDEX = 1000001;

    private const int MainPlace = (int)EQuestType.MainQuest;

    private readonly Dictionary<int, QuestData> m_dicQuestList = [];

    public enum EQuestType
    {
        MainQuest = 1,
        SubQuest = 2,
        EventQuest = 3,
        SeasonQuest = 4,
    }

    /// <summary>A test aid: every new quest is followed, and dialogues and popups go on by themselves.</summary>
    public bool ProcessAuto { get; set; }

    /// <summary>The held quests by type.</summary>
    public Dictionary<int, QuestData> DicQuestData => m_dicQuestList;

    private static CActorMyPlayer? Me => CActorMyPlayer.HasInstance ? CActorMyPlayer.s_Instance : null;

    private static CMapManager? Map => CMapManager.HasInstance ? CMapManager.s_Instance : null;

    private static CNetHandler Net => CNetHandler.s_Instance;

    private static CUIQuestHUD? Tracker => QuestWindows.Tracker;

    /// <summary>The quest held for this quest's type, which may be another one.</summary>
    public QuestData? FindQuestData(uint _nQuestIdx) => m_dicQuestList.GetValueOrDefault(GetQuestTypeCheck(_nQuestIdx));

    /// <returns>1 to 4, or 0 for an unknown quest.</returns>
    public int GetQuestTypeCheck(uint _nQuestIdx) =>
        CGameTable.QuestData.Find(_nQuestIdx) is { } row && Enum.IsDefined((EQuestType)row.QuestType)
            ? (int)row.QuestType
            : 0;

    public bool GetLastQuestClear() => m_dicQuestList.GetValueOrDefault(MainPlace)?.m_eQuestState == QS_DONE;

    /// <summary>True for a quest that the player accepts by hand and that then shows a guide.</summary>
    public bool PreviousGuideCheck(uint _questIndex) =>
        CGameTable.QuestData.Find(_questIndex) is { GuidePrefab: not 0 } row && !row.GetGuideType();

    /// <param name="_blNew">False for the list that arrives at login.</param>
    public void AddMainQuest(CNetData.CQuestData? _NetQuestData, bool _blNew)
    {
        if (_NetQuestData is null || Hold(_NetQuestData, GetQuestTypeCheck(_NetQuestData.m_nQuestIdx)) is not { } quest)
            return;

        var index = quest.m_nQuestIndex;
        if (Tracker?.AddQuest(index, quest) is { } slot)
            StartByItself(quest, slot, _blNew);
        ShowAdded(quest);

        // A guide that a logout interrupted is not shown again.
        if (
            !_blNew
            && index != FIRST_QUEST_INDEX
            && quest is { m_eQuestState: QS_ING, m_QuestTable.HasGuideMission: true }
        )
            Net.cs_quest_guild_quest_comp_req(index);
    }

    public void InitRepeatQuest(CNetData.CQuestData _NetQuestData)
    {
        if (Hold(_NetQuestData, GetQuestTypeCheck(_NetQuestData.m_nQuestIdx)) is not { } quest)
            return;

        Tracker?.AddQuest(quest.m_nQuestIndex, quest);
        QuestWindows.Challenge?.Close();
        SetQustObject(QS_NONE, quest.m_eQuestState, quest);
    }

    /// <summary>Puts a quest of any type in the main quest's place.</summary>
    public void CheatAddQuest(CNetData.CQuestData _NetQuestData)
    {
        var previous = m_dicQuestList.GetValueOrDefault(MainPlace)?.m_nQuestIndex ?? 0;
        if (Hold(_NetQuestData, MainPlace) is not { } quest)
            return;

        Tracker?.RemoveQuest(previous);
        Tracker?.AddQuest(quest.m_nQuestIndex, quest);
        ShowAdded(quest);
    }

    public void QuestStateChange(uint _nQuestIdx, CNetData.CQuestData _NetQuestData)
    {
        if (FindQuestData(_nQuestIdx) is not { } quest)
            return;

        var before = quest.m_eQuestState;
        quest.m_eQuestState = _NetQuestData.State;
        quest.m_NetQuestData = _NetQuestData;
        SetQuestAlarm();
        ShowChanged(_nQuestIdx, quest);

        if (quest.m_eQuestState == QS_ING)
            CheackQuestMoveRegion();
        else if (quest.m_eQuestState == QS_COMPLETE)
            OnMissionDone(_nQuestIdx, quest);
        else if (quest.m_eQuestState == QS_DONE)
            EndQuest(_nQuestIdx);
        SetQustObject(before, quest.m_eQuestState, quest);
    }

    public void QuestCountChange(uint _nQuestIdx, uint _nCount)
    {
        if (FindQuestData(_nQuestIdx) is not { } quest)
            return;

        quest.m_NetQuestData.m_nCnt = (uint)Math.Min(_nCount, quest.m_QuestTable.Mission_Clear_Count);
        ShowChanged(_nQuestIdx, quest);
    }

    /// <summary>Takes a quest that was given up back to its start.</summary>
    public void ClearQuestDisCard(uint _QuestIndex)
    {
        var quest = m_dicQuestList.Values.FirstOrDefault(held => held.m_nQuestIndex == _QuestIndex);
        if (quest is not { m_QuestTable.DisCard: true })
            return;

        SetQustObject(quest.m_eQuestState, QS_NEW, quest);
        quest.m_eQuestState = quest.m_NetQuestData.State = QS_NEW;
        quest.m_NetQuestData.m_nCnt = 0;
        ShowChanged(_QuestIndex, quest);
    }

    /// <summary>Removes whichever quest of the type is held.</summary>
    public void RemoveList(EQuestType _Type, uint _nQuestIdx)
    {
        if (QuestTargetOn && QuestTargetQuestIndex == _nQuestIdx)
            ForgetTarget($"{nameof(CQuestManager)}.{nameof(RemoveList)}");
        if (!m_dicQuestList.Remove((int)_Type, out var quest))
            return;

        Tracker?.RemoveQuest(_nQuestIdx);
        SetQustObject(quest.m_eQuestState, QS_NONE, quest);
    }

    public void QuestAllClear() => ClearList();

    public void ClearList() => m_dicQuestList.Clear();

    public void Clear()
    {
        ClearList();
        AwaitsListAgain = false;
        m_MapChange?.Stop();
        ForgetFollowOnceFree(0);
        ForgetTarget($"{nameof(CQuestManager)}.{nameof(Clear)}");
        m_nTurnedToFromMain = 0;
    }

    private static void ShowChanged(uint index, QuestData quest)
    {
        Tracker?.UpdateQuest(index, quest);
        QuestWindows.Challenge?.ChangeQuestState(MainPlace, index);
    }

    /// <summary>Reuses the place's object, so that a target which follows it goes on with the new quest.</summary>
    private QuestData? Hold(CNetData.CQuestData record, int place)
    {
        if (place == 0 || CGameTable.QuestData.Find(record.m_nQuestIdx) is not { } row)
            return null;

        if (!m_dicQuestList.TryGetValue(place, out var quest))
            return m_dicQuestList[place] = new QuestData(record, row);

        quest.Become(record, row);
        return quest;
    }

    private void StartByItself(QuestData quest, CUIQuestHUDSlot slot, bool isNew)
    {
        var row = quest.m_QuestTable;
        var isWaiting = quest.m_eQuestState == QS_NEW;
        var followsOn = isNew && (ProcessAuto || (row.Auto_Start != 0 && !QuestTargetOn));
        if (isWaiting && row.IsAcceptedAtOnce)
            Net.cs_quest_ing_req(row.Index);
        else if (row.GetGuideType() || (isWaiting && (row.Index == FIRST_QUEST_INDEX || followsOn)))
        {
            Tracker?.TapByItself(slot.Node);
            FollowOnceFree(row.Index);
        }
    }

    private void ShowAdded(QuestData quest)
    {
        SetQuestAlarm();
        QuestWindows.Challenge?.NewQuestState(MainPlace, quest.m_nQuestIndex);
        SetQustObject(QS_NONE, quest.m_eQuestState, quest);
        CheackQuestMoveRegion();
    }

    private void OnMissionDone(uint index, QuestData quest)
    {
        // Kept first, because ending the run forgets the row.
        var followedSlot = m_QuestTarget.m_QuestHUDSlot.IfAlive;
        if (QuestTargetQuestIndex == index)
            Me?.LeaveTheMissionsWalk();
        if (quest.m_QuestTable.QuestType == GameDefine.EQuestType.QT_SUB)
        {
            followedSlot?.Select = false;
            CNetData.s_Instance.QueueCompletionNotice(EPopupMissionType.PMT_SubQuest, index);
            // Without an end object the claim waits for a tap on the row, and there is nowhere left to walk meanwhile:
            // the hero stops following and gets his auto-hunt back.
            if (QuestTargetQuestIndex == index && quest.m_QuestTable.End_Id == 0)
                EndQuest(index);
            return;
        }
        if (quest.m_QuestTable.End_Id != 0)
            return;

        bool isFollowed = QuestTargetQuestIndex == index;
        if (isFollowed)
            EndQuest(index);
        Run(ShowEndOnceWindowClosed(index, isFollowed ? followedSlot : null, quest.m_QuestTable.HasGuideMission));
    }

    /// <summary>
    /// The talk or popup that ends the quest where the hero stands would come over a window that the player is using,
    /// and the next quest's talk would close it at the claim: both wait for the player to be done. A talk also
    /// waits for a line that he is writing in the chat. A lesson's end is part of the lesson, and goes on at once.
    /// </summary>
    private IEnumerator ShowEndOnceWindowClosed(uint index, CUIQuestHUDSlot? followedSlot, bool isLesson)
    {
        // The followed quest's restart opens the same talk where the hero stands.
        bool endsInTalk = HasTalk(index, QS_COMPLETE);
        while (!isLesson && (CActorMyPlayer.IsPlayerBusy || (endsInTalk && CActorMyPlayer.IsWritingInChat)))
            yield return null;
        if (FindQuestData(index) is not { m_eQuestState: QS_COMPLETE } quest || quest.m_nQuestIndex != index)
            yield break;

        if (followedSlot is not null)
        {
            // Another quest that the player chose meanwhile keeps the following. A lesson's quest is never let go.
            // A stun that came with the last foe's fall refuses the restart: it comes once the hero can walk.
            if (!QuestTargetOn || QuestTargetQuestIndex == index)
            {
                followedSlot.IfAlive?.ReStart(false);
                FollowOnceFree(index);
            }
        }
        else if (!TryTalk(index, QS_COMPLETE))
        {
            ShowQuestCompletePopup(index);
        }
    }
}
