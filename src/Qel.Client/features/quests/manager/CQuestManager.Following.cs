using System.Runtime.CompilerServices;
using static Qel.GameDefine.EQuestMissionType;
using static Qel.GameDefine.EQuestState;

namespace Qel;

// Starting and stopping a quest's run, and the talks and popups of its steps.
public sealed partial class CQuestManager
{
    public readonly SQuestTarget m_QuestTarget = new();

    public bool QuestTargetOn => m_QuestTarget.On;

    public uint QuestTargetQuestIndex => m_QuestTarget.QuestIndex;

    /// <summary>The followed mission, while it runs and can be worked on in this map.</summary>
    public EQuestMissionType QuestTargetMissionType =>
        m_QuestTarget.QuestState == QS_ING && IsStepHere ? m_QuestTarget.MissionType : QMT_NONE;

    private static CMainCamera? MainCamera => CMainCamera.HasInstance ? CMainCamera.s_Instance : null;

    private bool IsStepHere => m_QuestTarget.CurMapIndex == 0 || m_QuestTarget.CurMapIndex == Map?.MapID;

    public bool IsGuideQuest() =>
        m_QuestTarget.m_QuestData is { m_eQuestState: QS_ING, m_QuestTable.HasGuideMission: true };

    /// <summary>Follows a quest as a tap on its row would.</summary>
    public void StartQuest(uint _nQuestIdx)
    {
        if (FindQuestData(_nQuestIdx) is not null)
            Tracker?.SetSelectSlot(_nQuestIdx);
    }

    /// <param name="bQuestIngText">Whether to say so when the mission has no place to go to.</param>
    public void StartQuest(uint _nQuestIdx, CUIQuestHUDSlot? _slot, bool bQuestIngText)
    {
        if (FindQuestData(_nQuestIdx) is not { } quest)
            return;

        NoteWayBack(quest);
        m_QuestTarget.SetQuest(quest, _slot);
        m_PickedSpeaker = null;
        if (!IsStepHere)
        {
            if (quest is not { m_eQuestState: QS_COMPLETE, m_QuestTable.Mission_Type: QMT_DUNGEON_CLEAR })
                LeaveForTheStep();
        }
        else if (m_QuestTarget.CurBatchIndex == 0 && !TryTalk(_nQuestIdx, quest.m_eQuestState))
        {
            TakeSilentStep(_nQuestIdx, quest, bQuestIngText);
        }
    }

    /// <summary>
    /// Sets off for the step's map, unless loot lies about that automatic pick-up takes: the automatic quest step then
    /// gathers it first and sets off once it is picked up, so that a boss's drops are not left behind on the way out.
    /// </summary>
    private void LeaveForTheStep()
    {
        if (Me is { ProcessAuto: CActorMyPlayer.EAutoType.AT_QUEST } me && me.SearchDropitem())
            return;
        MoveMap(m_QuestTarget.CurMapIndex);
    }

    /// <summary>Stops following; 0 stands for any quest. A guide quest cannot be stopped.</summary>
    /// <param name="member">Filled in by the compiler, with <paramref name="file"/>: the caller, for the log.</param>
    public void EndQuest(uint _nQuestIdx, [CallerMemberName] string member = "", [CallerFilePath] string file = "")
    {
        ForgetFollowOnceFree(_nQuestIdx);
        if (m_QuestTarget.m_QuestData is not { } quest || quest.m_QuestTable.GetGuideType())
            return;
        if (_nQuestIdx != 0 && _nQuestIdx != quest.m_nQuestIndex)
            return;

        StopFollowing(member, file);
    }

    /// <summary>Unselects the followed row and forgets the target, which gives the auto-hunt toggle back.</summary>
    private void StopFollowing([CallerMemberName] string member = "", [CallerFilePath] string file = "")
    {
        if (m_QuestTarget.m_QuestHUDSlot.IfAlive is { Select: true } slot)
            slot.OnUnClick();
        ForgetTarget($"{Path.GetFileNameWithoutExtension(file)}.{member}");
    }

    /// <summary>
    /// Forgets the followed quest. A hero who stops in the middle of a quest shows nothing of what stopped him, so the
    /// log names it: a tap on the ground, a popup, a death, a change of map.
    /// </summary>
    /// <param name="by">The file and the method that stopped the following.</param>
    private void ForgetTarget(string by)
    {
        if (QuestTargetOn)
            Log.Info($"Quest {QuestTargetQuestIndex} is no longer followed: {by}");
        m_QuestTarget.Clear();
        m_PickedSpeaker = null;
    }

    public void StartTalk(uint _nQuestIdx, EQuestState _eQuestState)
    {
        if (_eQuestState is QS_NONE or QS_DONE)
            return;

        if (IsChatInTheWay || IsFightInTheWay(_nQuestIdx) || IsAnotherQuestShown(_nQuestIdx) || IsFallReportUp)
            TalkLater(_nQuestIdx, _eQuestState);
        else
            OpenTalk(_nQuestIdx, _eQuestState);
    }

    /// <summary>Opens the talk now, whatever the chat or a fight holds: one that waited is done waiting.</summary>
    private void OpenTalk(uint _nQuestIdx, EQuestState _eQuestState)
    {
        ForgetHeldTalk(_nQuestIdx);
        if (_nQuestIdx != 0 && m_QuestTarget.m_Target.IfAlive is { } speaker)
            TurnTo(speaker);
        if (CGameTable.QuestTalkData.Find(_nQuestIdx, _eQuestState) is { } talk)
        {
            bool isOverTheHud = IsHudInFront;
            var dialogue = ItemWindows.Manager?.OpenWindow<CUIQuestDialogue>(UI_UID.QuestDialogue);
            dialogue?.SetTalk(talk, _eQuestState);
            if (dialogue is { QuestIndex: not 0 })
                TalkOpened(dialogue, _eQuestState, isOverTheHud);
            return;
        }

        EndTalk(_nQuestIdx);
        Log.Error($"CQuestManager.StartTalk Not Find {_nQuestIdx} - {_eQuestState}");
    }

    public void EndTalk(uint _nQuestIdx)
    {
        TurnFromSpeaker();
        m_QuestTarget.m_Target = null;
        bool wasAsked = m_nAskedTalk == _nQuestIdx;
        m_nAskedTalk = 0;
        if (FindQuestData(_nQuestIdx) is not { } quest || quest.m_nQuestIndex != _nQuestIdx)
            return;

        switch (quest.m_eQuestState)
        {
            case QS_COMPLETE when wasAsked:
                AsThePlayersAsk(_nQuestIdx, () => ShowQuestCompletePopup(_nQuestIdx));
                break;
            case QS_COMPLETE:
                ShowQuestCompletePopup(_nQuestIdx);
                break;
            case QS_ING:
                Net.cs_quest_talk_req(_nQuestIdx, quest.m_QuestTable.Mission_Batch_Id);
                break;
            case QS_NEW when quest.m_QuestTable.GetGuideType():
                Net.cs_quest_ing_req(_nQuestIdx);
                break;
            case QS_NEW:
                ShowQuestAgreePopup(_nQuestIdx);
                break;
        }
    }

    public void ShowQuestAgreePopup(uint _nQuestIdx) => ShowPopup(UI_UID.QuestAgreePopup, _nQuestIdx);

    public void ShowQuestCompletePopup(uint _nQuestIdx) => ShowPopup(UI_UID.QuestCompletePopup, _nQuestIdx);

    /// <returns>True if the quest has a guide and it was opened.</returns>
    public bool QuestGuide(QuestData? _QuestData)
    {
        if (ItemWindows.Manager is not { } windows || windows.IsVisible(UI_UID.QuestDialogue))
            return false;
        if (_QuestData is not { m_QuestTable.HasGuideMission: true })
            return false;

        windows.OpenWindow<CUIGuide>(UI_UID.GuideWindow)?.SetGuideQuestIdx(_QuestData.m_nQuestIndex);
        return true;
    }

    /// <summary>Lets go of the speaker and the camera that the talk held on it.</summary>
    private void TurnFromSpeaker()
    {
        if (m_QuestTarget.m_Target.IfAlive is { } speaker && Me?.IsSelectedObject(speaker) == true)
            Me.DeselectedObject(speaker);
        if (MainCamera is { CameraHold: true } camera)
            camera.CameraHold = false;
    }

    /// <summary>
    /// The speaker turns to the hero as it is selected, and the hero stops and turns to the speaker over the next frames:
    /// a talk that opens where he stands, or on his way, would leave him with his back or his side to them.
    /// </summary>
    private static void TurnTo(CObjectBase speaker)
    {
        if (speaker is CActorBase actor && actor.IsAlive())
            Me?.SelectedObject(actor);
        Me?.TurnToTalk(speaker.Transform.Position);
        if (MainCamera is not { CameraHold: false } camera)
            return;

        camera.CameraHold = true;
        camera.CameraHoldPos = speaker.Transform.Position;
        camera.HoldSpeaker = speaker;
    }

    internal static void Announce(string key)
    {
        var text = CLocalization.GetValue(key);
        CNotice.Show(text);
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, text, true, true);
    }

    private static bool HasTalk(uint index, EQuestState state) => CGameTable.QuestTalkData.IsKey(index, (uint)state);

    private bool TryTalk(uint index, EQuestState state)
    {
        if (!HasTalk(index, state))
            return false;

        StartTalk(index, state);
        return true;
    }

    /// <summary>A step that has neither an object nor a dialogue.</summary>
    private void TakeSilentStep(uint index, QuestData quest, bool explains)
    {
        var row = quest.m_QuestTable;
        switch (quest.m_eQuestState)
        {
            case QS_COMPLETE:
                ShowQuestCompletePopup(index);
                break;
            case QS_NEW when row.IsAcceptedAtOnce:
                Net.cs_quest_ing_req(index);
                break;
            case QS_NEW:
                ShowQuestAgreePopup(index);
                break;
            case QS_ING when row.Mission_Type == QMT_TALK:
                StartTalk(index, QS_ING);
                break;
            case QS_ING when row.Mission_Type != QMT_DUNGEON_CLEAR && !row.HasGuideMission:
                if (explains)
                    Announce("Text_QuestStart_NotTalk_Ing");
                EndQuest(index);
                TurnBackFrom(index);
                break;
        }
    }

    private void ShowPopup(UI_UID uid, uint index)
    {
        if (FindQuestData(index) is not { } quest)
            return;
        bool isHeld =
            (!ProcessAuto && IsFightInTheWay(index))
            || IsAnotherQuestShown(index)
            || IsItsTalkOn(index)
            || IsFallReportUp;
        if (quest.m_nQuestIndex == index && isHeld)
            PopupLater(uid, quest);
        else
            OpenPopup(uid, index, quest);
    }

    /// <summary>Opens the quest's popup now, whatever a fight holds: one that waited has done with waiting.</summary>
    private void OpenPopup(UI_UID uid, uint index, QuestData quest)
    {
        ForgetHeldPopup(index);

        var popup = ItemWindows.Manager?.OpenWindow<QuestPopup>(uid);
        if (quest.m_nQuestIndex != index || popup is null)
            return;

        popup.SetQuest(quest);
        PopupOpened(uid, popup, quest);
    }
}
