namespace Qel;

/// <summary>The HUD's quest rows: the main quest or the all-clear row, then the sub, event and season quest.</summary>
public sealed class CUIQuestHUD : CUIWindow
{
    public CUIListView m_UIListView;

    private static Dictionary<int, CQuestManager.QuestData> Held => CQuestManager.s_Instance.DicQuestData;

    private List<CUIQuestHUDSlot> Slots => m_UIListView.List.ConvertAll(row => row.Require<CUIQuestHUDSlot>());

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        UseEscape = false;
        CloseDestroy = false;
        Node.FindAbove<CUIMainHUD>()?.UIQuestHUD = this;
        Open();
        SetQuestEmpty();
    }

    public void SetQuestEmpty() => MainSlot().SetQuest(0, null);

    public CUIQuestHUDSlot? AddQuest(uint questIndex, CQuestManager.QuestData quest)
    {
        var type = quest.m_QuestTable.QuestType;
        var slot = type == EQuestType.QT_MAIN ? MainSlot() : GetQuestTypeSlot(type)?.Require<CUIQuestHUDSlot>();
        if (slot is null)
            return SetSlotRefreshData(questIndex);

        slot.SetQuest(questIndex, quest);
        return slot;
    }

    public void UpdateQuest(uint questIndex, CQuestManager.QuestData quest) =>
        FindQuestSlot(questIndex)?.SetQuest(questIndex, quest);

    public CUIQuestHUDSlot? FindQuestSlot(uint questIndex) => Slots.Find(slot => slot.QuestIndex == questIndex);

    public SceneObject? GetQuestTypeSlot(EQuestType type) => Slots.Find(slot => slot.GetQuestType(type))?.Node;

    /// <summary>Refills every row from the held quests.</summary>
    /// <returns>The row that now holds the given quest.</returns>
    public CUIQuestHUDSlot? SetSlotRefreshData(uint questIndex)
    {
        const int Main = (int)EQuestType.QT_MAIN;
        List<CQuestManager.QuestData?> quests =
        [
            Held.GetValueOrDefault(Main),
            .. Held.Keys.Where(type => type != Main).Order().Select(type => Held[type]),
        ];
        while (m_UIListView.ListCount < quests.Count)
        {
            m_UIListView.AddObject();
            RowsChanged();
        }

        foreach (var (slot, quest) in Slots.Zip(quests))
            slot.SetQuest(quest?.m_nQuestIndex ?? 0, quest);
        return FindQuestSlot(questIndex);
    }

    public void RemoveQuest(uint questIndex)
    {
        if (FindQuestSlot(questIndex) is not { } slot)
            return;

        slot.Clear();
        m_UIListView.ReleaseObject(slot.Node);
        RowsChanged();
    }

    public void OnClickSlot(SceneObject rowObject)
    {
        var tapped = rowObject.Require<CUIQuestHUDSlot>();
        CQuestManager.s_Instance.AsThePlayersAsk(tapped.QuestIndex, () => Follow(tapped));
    }

    /// <summary>
    /// The tap that the manager makes on the row of a quest that starts by itself. The player asked for nothing: the
    /// talk that it opens came by surprise, as one that the following reaches does.
    /// </summary>
    public void TapByItself(SceneObject rowObject) => Follow(rowObject.Require<CUIQuestHUDSlot>());

    private void Follow(CUIQuestHUDSlot tapped)
    {
        // The all-clear row and a finished quest's have no step to follow; a tap on them would only unselect the
        // followed quest's row while its run went on.
        if (!tapped.HasStepToFollow)
            return;
        if (!tapped.GetQuestType(EQuestType.QT_MAIN) || !QuestWindows.RefuseInPrison())
            Choose(tapped, showIngText: true);
    }

    /// <summary>Starts a quest's run as a tap would, even if it is running already.</summary>
    public void SetSelectSlot(uint questIndex)
    {
        if (FindQuestSlot(questIndex) is not { } slot)
            return;

        slot.Select = false;
        Follow(slot);
    }

    /// <summary>Starts the run of a quest that has just been accepted.</summary>
    public void SetChangeSelectSlot(uint questIndex)
    {
        if (FindQuestSlot(questIndex) is not { } slot)
            return;

        slot.Select = false;
        Choose(slot, showIngText: false);
        CQuestManager.s_Instance.FollowOnceFree(questIndex);
    }

    protected override void OnEnable()
    {
        foreach (var quest in Held.Values.ToList())
            AddQuest(quest.m_nQuestIndex, quest);
    }

    private void Choose(CUIQuestHUDSlot chosen, bool showIngText)
    {
        foreach (var other in Slots.Where(slot => slot != chosen))
            other.OnUnClick();
        chosen.OnClick(showIngText);
    }

    /// <summary>The top row, or a new one in front if another type has moved up.</summary>
    private CUIQuestHUDSlot MainSlot()
    {
        if (Slots is [var top, ..] && (top.QuestIndex == 0 || top.GetQuestType(EQuestType.QT_MAIN)))
            return top;

        RowsChanged();
        return m_UIListView.AddObjectFirst().Require<CUIQuestHUDSlot>();
    }

    /// <summary>A row comes or goes without a slide, so the names make way for the tracker in this very frame.</summary>
    private static void RowsChanged() => HudCovers.Changed();
}
