using static Qel.GameDefine.EQuestState;

namespace Qel;

/// <summary>One row of the quest tracker. A tap starts or stops the quest's run.</summary>
public sealed class CUIQuestHUDSlot : CUIBase
{
    public Label m_MissionText;
    public Label m_MissionClearText;
    public SceneObject m_Select;
    public SceneObject m_Arrow;
    public SceneObject m_Ing;
    public SceneObject m_RoofRing;
    public SceneObject m_Complete;
    public Button m_Warp;

    /// <summary>How far a title keeps from the row's end where no warp button stands there.</summary>
    private const float TitleRoomWithoutWarp = 8;

    private string m_strTitle = "";
    private string m_strMission = "";
    private EQuestState m_eQuestState;
    private bool m_blSelect;
    private bool m_bQuestWarp;

    /// <summary>How far a title keeps from the row's end to stop short of the warp button, as the layout sets it.</summary>
    private float? m_fTitleRoomWithWarp;

    /// <summary>0 on the all-clear row.</summary>
    public uint QuestIndex { get; private set; }

    public bool HasStepToFollow => QuestIndex != 0 && m_eQuestState != QS_DONE;

    public bool Select
    {
        get => m_blSelect;
        set
        {
            m_blSelect = value;
            m_Select.SetActive(value);
        }
    }

    /// <summary>The warp button. It only comes on for a warp that can be used from this map.</summary>
    public bool QuestWarp
    {
        get => m_bQuestWarp;
        set
        {
            if (value == m_bQuestWarp)
                return;

            m_bQuestWarp = value && WarpId is not 0 and var warp && CGameUtility.GetWorldWarpGroup(warp);
            ShowWarp(m_bQuestWarp);
            if (m_bQuestWarp && Row?.GetGuideType() == true)
                OnClickWarp();
        }
    }

    private static CQuestManager Quests => CQuestManager.s_Instance;

    private CGameTable.SQuestData? Row => CGameTable.QuestData.Find(QuestIndex);

    private uint WarpId => Quests.GetQuestWarpId(QuestIndex, (uint)m_eQuestState);

    /// <summary>True when the quest's guide starts without the player's asking.</summary>
    public static bool GuideQuestCheck(uint questIndex, EQuestState state) =>
        CGameTable.QuestData.Find(questIndex) is { GuidePrefab: not 0 } row
        && (state == QS_NEW ? row.Auto_Start != 0 : row.GetGuideType());

    public bool GetQuestType(EQuestType type) => Row?.QuestType == type;

    public bool SetWarpBtn() => WarpId != 0;

    /// <summary>
    /// Shows or hides the warp button. A title stops short of the button only while it shows, so that a row without one
    /// has the whole width for its title, which most often ends in an ellipsis otherwise.
    /// </summary>
    private void ShowWarp(bool isShown)
    {
        m_Warp.SetActive(isShown);
        UiRect title = m_MissionText.Rect;
        m_fTitleRoomWithWarp ??= title.Margin.Right;
        title.Margin = title.Margin with { Right = isShown ? m_fTitleRoomWithWarp.Value : TitleRoomWithoutWarp };
    }

    public void SetQuest(uint questIndex, CQuestManager.QuestData? quest)
    {
        Clear();
        bool allClear = quest is null || IsTheStorysEnd(quest);
        m_MissionText.SetActive(!allClear);
        m_MissionClearText.SetActive(allClear);
        if (allClear || quest is null)
        {
            m_MissionClearText.Text = CGameTable.LocalName.GetValue("quest_allclear");
            return;
        }

        var row = quest.m_QuestTable;
        QuestIndex = questIndex;
        m_eQuestState = quest.m_eQuestState;
        m_strTitle = TitleOf(row);
        m_strMission = MissionOf(quest);
        Select = Quests.QuestTargetQuestIndex == questIndex;
        ShowMarks();

        if (m_eQuestState == QS_NEW)
            QuestWindows.BlockInput(GuideQuestCheck(questIndex, QS_NEW));
        else if (m_eQuestState is QS_COMPLETE or QS_DONE)
            QuestWindows.BlockInput(GuideQuestCheck(row.NextIndex, m_eQuestState));
        SetMission(newTouch: !Select && m_eQuestState == QS_NEW);
    }

    /// <summary>
    /// The story's last quest, done: the server holds it so once the story has ended, and lists it so when the hero comes
    /// into the world. Its row reads as the all-clear row then, as it did when the quest was handed in, and like that
    /// row it stands for no quest, so that a tap on it has nothing to follow.
    /// </summary>
    private static bool IsTheStorysEnd(CQuestManager.QuestData quest) =>
        quest is { m_eQuestState: QS_DONE, m_QuestTable: { QuestType: EQuestType.QT_MAIN, NextIndex: 0 } };

    public void Clear()
    {
        m_bQuestWarp = false;
        ShowWarp(false);
        QuestIndex = 0;
        m_eQuestState = QS_NONE;
        Select = false;
        ShowMarks();
    }

    /// <param name="newTouch">Invites a tap instead of naming the mission.</param>
    public void SetMission(bool newTouch)
    {
        if (newTouch)
        {
            m_MissionText.Text = $"{m_strTitle}\n{CLocalization.GetValue("mes_quest_new_touch")}";
            return;
        }

        m_MissionText.Text = m_eQuestState == QS_DONE ? m_strTitle : $"{m_strTitle}\n{m_strMission}";
        QuestWarp = Select && SetWarpBtn();
    }

    public void OnClick(bool showIngText)
    {
        if (QuestIndex == 0)
            return;

        if (Select)
        {
            OnUnClick();
            Quests.EndQuest(QuestIndex);
        }
        else
        {
            ReStart(showIngText);
            QuestWarp = true;
        }

        if (CNetData.s_Instance.m_nHuntScheduleStep >= 0)
            CUIResources.s_Instance.HuntSchedule?.SetHuntEnd();
    }

    public void OnUnClick()
    {
        Select = false;
        QuestWarp = false;
        ShowMarks();
        if (m_eQuestState == QS_NEW)
            SetMission(newTouch: true);
    }

    public void ReStart(bool showIngText)
    {
        if (CActorMyPlayer.HasInstance && CActorMyPlayer.s_Instance.StateWalkBlock)
        {
            CNotice.Log(CLocalization.GetValue("msg_state_walk_block"));
            return;
        }

        Select = true;
        ShowMarks();
        if (m_eQuestState == QS_NEW)
            SetMission(newTouch: false);
        if (QuestIndex != 0)
            Quests.StartQuest(QuestIndex, this, showIngText);
    }

    public void OnClickWarp()
    {
        if (QuestIndex != 0 && CActorMyPlayer.HasInstance && CActorMyPlayer.s_Instance.IsAlive())
            Quests.QuestMoveWarp(QuestIndex, (uint)m_eQuestState);
    }

    internal static string TitleOf(CGameTable.SQuestData row)
    {
        var type = CGameTable.LocalName.GetValue(CQuestManager.GetQuestTypeString(row.QuestType));
        var color = CGameUtility.Color32ToHex(CQuestManager.GetQuestTypeColor(row.QuestType));
        return $"<size=18><color=#{color}>{type} {row.Sub_Category_Name}</color></size>";
    }

    private static string MissionOf(CQuestManager.QuestData quest)
    {
        var row = quest.m_QuestTable;
        return quest.m_eQuestState switch
        {
            QS_NEW => row.Start_Mission_Tilte,
            QS_ING => $"{row.Mission_Title} ({quest.m_NetQuestData.m_nCnt}/{row.Mission_Clear_Count})",
            _ => row.End_Mission_Tilte.Length > 0 ? row.End_Mission_Tilte : row.Mission_Title,
        };
    }

    private void ShowMarks()
    {
        var isRunning = m_eQuestState == QS_ING;
        var type = Row?.QuestType;
        m_Arrow.SetActive(m_eQuestState == QS_NEW && !Select && type == EQuestType.QT_MAIN);
        m_RoofRing.SetActive(isRunning && Select);
        m_Ing.SetActive(isRunning && !Select && type is not (EQuestType.QT_SUB or EQuestType.QT_EVENT));
        m_Complete.SetActive(m_eQuestState is QS_COMPLETE or QS_DONE);
    }
}
