/*
 * Shows one chapter of a quest tab in one of three looks. initializeQuestCategoryData must come
 * first, since it stores the chapter, its quest count and the tab that later calls rely on.
 * SetCategorySlot then compares the chapter with the current one and picks the look, and Show
 * applies it to stamp, lock, text and pointer input together.
 */
namespace Qel;

/// <summary>A chapter in the quest tab: cleared, in progress or locked.</summary>
public sealed class CUIQuestMainCategorySlot : CUIBase
{
    public Toggle m_SlotToggle;
    public Label m_QuestMainText;
    public Label m_QuestDataText;
    public SceneObject m_QuestStampImg;
    public SceneObject m_QuestStampLockImg;
    public SceneObject m_QuestAlram;
    public SceneObject m_QuestDisable;

    /// <summary>
    /// Total number of quests in the chapter: the right-hand figure of the progress text, and the
    /// number that must be handed in for a chapter left behind to count as cleared.
    /// </summary>
    private int m_QuestMaxQuestIdx;
    private int m_nTabId;

    public uint GetSlotCategoryIdx { get; private set; }

    public void initializeQuestCategoryData(uint categoryIdx, int questCount, int tabId)
    {
        GetSlotCategoryIdx = categoryIdx;
        m_QuestMaxQuestIdx = questCount;
        m_nTabId = tabId;
        m_QuestMainText.Text = CQuestManager.s_Instance.GetCategoryQuestText(tabId, (int)categoryIdx);
        // The slot starts locked and stays so until SetCategorySlot tells it where the player is.
        SetQuestMainCategoryLock();
    }

    /// <summary>
    /// With chapter 3 current, chapter 2 is behind, 3 is in progress and 4 is locked. Once the
    /// tab's quest line is done, the chapter number no longer matters and the slot is treated as
    /// behind.
    /// </summary>
    public void SetCategorySlot(int currentCategory, int currentSubCategory)
    {
        m_SlotToggle.SetSilently(GetSlotCategoryIdx == currentCategory);
        // The story's end clears the story's chapters; a favour under way after it leaves its own chapter open.
        if (GetSlotCategoryIdx < currentCategory || CQuestManager.s_Instance.IsQuestLineDone(m_nTabId))
            SetQuestMainCategoryBehind();
        else if (GetSlotCategoryIdx == currentCategory)
            SetQuestMainCategoryIng(currentSubCategory);
        else
            SetQuestMainCategoryLock();
    }

    public void SetQuestMainCategoryClear() => Show(isCleared: true);

    /// <summary>A chapter left behind is cleared, unless a favour of it was outgrown; then it counts what was done.</summary>
    private void SetQuestMainCategoryBehind()
    {
        var handedIn = CQuestManager.s_Instance.HandedInCount(m_nTabId, (int)GetSlotCategoryIdx);
        // With 3 of 5 handed in the slot reads "( 3 / 5 )" and has no stamp; with 5 it gets the
        // cleared stamp.
        if (handedIn < m_QuestMaxQuestIdx)
            Show(progress: $"( {handedIn} / {m_QuestMaxQuestIdx} )");
        else
            SetQuestMainCategoryClear();
    }

    public void SetQuestMainCategoryIng(int currentSubCategory) =>
        Show(progress: $"( {currentSubCategory} / {m_QuestMaxQuestIdx} )");

    public void SetQuestMainCategoryLock() => Show(isLocked: true);

    public void SetQuestCategoryAlarm(bool show) => m_QuestAlram.SetActive(show);

    public void SetImageRayCast(bool on) => Node.Require<Image>().TakesPointer = on;

    public bool GetSelectCategory() => m_SlotToggle.IsOn;

    /// <summary>
    /// Sets every part on each call, so an argument left out resets what the last look showed:
    /// clearing a chapter also empties its progress text. A locked chapter takes no pointer input.
    /// </summary>
    private void Show(bool isCleared = false, bool isLocked = false, string progress = "")
    {
        m_QuestStampImg.SetActive(isCleared);
        m_QuestStampLockImg.SetActive(isLocked);
        m_QuestDisable.SetActive(isLocked);
        m_QuestDataText.Text = progress;
        SetImageRayCast(!isLocked);
    }
}
