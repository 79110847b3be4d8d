using System.Collections;

namespace Qel;

/// <summary>The challenge window's tab for one type of quest: its chapters, and the quests reached in one of them.</summary>
public sealed class CUIQuestMainView : CUIGroupView
{
    private const int MainTab = (int)EQuestType.QT_MAIN;
    private const int SubTab = (int)EQuestType.QT_SUB;

    public CUIDictionaryView m_UICategoryListView;
    public CUIDictionaryView m_UIMainListView;
    public ToggleGroup m_UICategoryToggleGroup;
    public ToggleGroup m_UIViewToggleGroup;
    public SceneObject m_QuestNotice;
    public Label m_QuestNoticeText;
    public Label m_QuestNoticeHint;

    private CUIQuestMainSlot? m_SelectMainSlot;
    private int m_nSlectCategoryIndex;

    /// <summary>The chapter the list was last brought to; none since the tab opened.</summary>
    private int? m_nChapterInView;

    private CQuestManager.QuestData? Current => CQuestManager.s_Instance.GetQuestTypeData(GroupViewID);

    private Dictionary<int, List<CGameTable.SQuestData>> Chapters =>
        CQuestManager.s_Instance.GetSortQuestData(GroupViewID) ?? [];

    public override void Open()
    {
        base.Open();
        m_nChapterInView = null;
        ViewClear();
        SetQuestData();
    }

    public override void Close()
    {
        ViewClear();
        base.Close();
    }

    public override void ViewClear() => m_SelectMainSlot.IfAlive?.m_SlotToggle.IsOn = false;

    /// <summary>Refills the row of a quest whose state or count has changed.</summary>
    public void ChangeQuestState(uint questIndex)
    {
        if (Current is not { } current)
            return;

        foreach (var slot in m_UIMainListView.Dictionary.Values.Select(row => row.Require<CUIQuestMainSlot>()))
        {
            if (slot.GetSlotQuestIndexData() == questIndex)
                slot.SetQuestSlotData(current.m_QuestTable, current);
        }
        QuestCategorySlotAlram();
    }

    public void NewQuestState(uint questIndex)
    {
        if (IsVisible() && CGameTable.QuestData.Find(questIndex)?.Main_Category == m_nSlectCategoryIndex)
            Run(SetQuestSlot(questIndex));
        QuestCategorySlotAlram();
    }

    public void QuestDataClear()
    {
        ViewClear();
        m_UICategoryListView.ReleaseAllObject();
        m_UIMainListView.ReleaseAllObject();
    }

    /// <summary>Rebuilds both lists around a quest, once the frame's messages are all in.</summary>
    public IEnumerator SetQuestSlot(uint questIndex)
    {
        yield return Wait.EndOfFrame;
        if (CGameTable.QuestData.Find(questIndex) is not { } quest)
            yield break;

        QuestDataClear();
        ShowChapterPanel(true);
        ShowChapter(quest.Main_Category);
        CUIQuestMainCategorySlot? questsChapter = null;
        foreach (var (chapter, quests) in Chapters)
        {
            var slot = AddRow<CUIQuestMainCategorySlot>(m_UICategoryListView);
            slot.m_SlotToggle.Group = m_UICategoryToggleGroup;
            slot.initializeQuestCategoryData((uint)chapter, quests.Count, GroupViewID);
            slot.SetCategorySlot(quest.Main_Category, quest.Sub_Category);
            if (chapter == quest.Main_Category)
                questsChapter = slot;
        }
        QuestCategorySlotAlram();

        // In a low window the list shows some of the chapters only: the quest's own is brought wholly into view once the
        // rows are laid out, as the story's last would otherwise stand cut at the list's foot. That is done as the tab
        // opens and as the hero's chapter changes only, so that a player reading elsewhere in the list keeps his place.
        if (m_nChapterInView == quest.Main_Category)
            yield break;

        m_nChapterInView = quest.Main_Category;
        yield return Wait.EndOfFrame;
        if (questsChapter.IfAlive is { Node.IsActiveInScene: true } shown)
            m_UICategoryListView.m_ScrollRect?.ScrollIntoView(shown.Rect);
    }

    public void QuestCategoryClick(CUIQuestMainCategorySlot categoryRow)
    {
        var chapter = (int)categoryRow.GetSlotCategoryIdx;
        if (categoryRow.GetSelectCategory() && chapter != m_nSlectCategoryIndex && Chapters.ContainsKey(chapter))
            ShowChapter(chapter);
    }

    /// <summary>The rows' toggles share a group, so at most one is expanded.</summary>
    public void QuestMainViewClick(CUIQuestMainSlot questRow)
    {
        var isExpanded = questRow.m_SlotToggle.IsOn;
        questRow.SelectQuestSlot(isExpanded);
        if (isExpanded)
            m_SelectMainSlot = questRow;
        else if (m_SelectMainSlot == questRow)
            m_SelectMainSlot = null;
    }

    private static T AddRow<T>(CUIDictionaryView list)
        where T : Component => list.AddObject((uint)list.ListCount).Require<T>();

    private void SetQuestData()
    {
        var index = Current?.m_nQuestIndex ?? (GroupViewID == MainTab ? CQuestManager.FIRST_QUEST_INDEX : 0);
        m_QuestNotice.SetActive(false);
        if (CGameTable.QuestData.IsKey(index))
        {
            Run(SetQuestSlot(index));
            return;
        }

        QuestDataClear();
        ShowChapterPanel(false);
        if (NoticeOf(GroupViewID) is not { } notice)
            return;

        m_QuestNoticeText.Text = CLocalization.GetValue(notice);
        string? hint = HintOf(GroupViewID);
        m_QuestNoticeHint.Text = hint is null ? "" : CLocalization.GetValue(hint);
        m_QuestNoticeHint.SetActive(hint is not null);
        m_QuestNotice.SetActive(true);
    }

    /// <summary>
    /// A tab without quests has no chapters either: their panel steps aside, and the journal with its notice stands alone.
    /// The chapters' toggle group lives on the panel itself.
    /// </summary>
    private void ShowChapterPanel(bool show) => m_UICategoryToggleGroup.Node.SetActive(show);

    /// <summary>What an empty tab says. The season tab says it too, so that its empty lists are not left unexplained.</summary>
    private static string? NoticeOf(int tab) =>
        tab switch
        {
            SubTab => "Text_SubQuest_Not",
            CQuestManager.EventTab => "Text_EventQuest_Not",
            CQuestManager.SeasonTab => "Text_SeasonQuest_Not",
            _ => null,
        };

    /// <summary>Where the quests of an empty tab come from, for the tabs whose quests the townsfolk give.</summary>
    private static string? HintOf(int tab) =>
        tab switch
        {
            SubTab => "Text_SubQuest_NotHint",
            CQuestManager.EventTab => "Text_EventQuest_NotHint",
            _ => null,
        };

    private void ShowChapter(int chapter)
    {
        ViewClear();
        m_UIMainListView.ReleaseAllObject();
        m_nSlectCategoryIndex = chapter;
        if (Current is not { } current || !Chapters.TryGetValue(chapter, out var quests))
            return;

        foreach (var quest in quests.Where(quest => quest.Place.CompareTo(current.m_QuestTable.Place) <= 0))
        {
            var slot = AddRow<CUIQuestMainSlot>(m_UIMainListView);
            slot.m_SlotToggle.Group = m_UIViewToggleGroup;
            slot.QuestSlotClose();
            slot.SetQuestSlotData(quest, current);
        }
    }

    private void QuestCategorySlotAlram()
    {
        if (Current is not { } current)
            return;

        var isComplete = current.m_eQuestState == EQuestState.QS_COMPLETE;
        foreach (
            var slot in m_UICategoryListView.Dictionary.Values.Select(row => row.Require<CUIQuestMainCategorySlot>())
        )
            slot.SetQuestCategoryAlarm(isComplete && slot.GetSlotCategoryIdx == current.m_QuestTable.Main_Category);
    }
}
