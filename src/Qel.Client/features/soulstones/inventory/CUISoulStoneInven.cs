namespace Qel;

/// <summary>
/// The soul-stone window's own grid of stones and stone scrolls. It lists what the window's shown tab accepts,
/// stones before scrolls and then by uid, always as many cells as the bag holds, and reports taps to the window.
/// </summary>
public sealed class CUISoulStoneInven : CUIBase
{
    private const string CellTemplate = "UI/SoulStoneSlot";

    public ScrollView m_scrollRect;
    public Label m_txtItemCount;
    public SceneObject? m_txtNoItem;

    private readonly Dictionary<ulong, CUISoulStoneSlot> m_InvenSlots = [];
    private CUISoulStoneWindow? m_slotEventReceiver;
    private Template? m_pfItemSlot;

    private static CNetData Data => CNetData.s_Instance;
    private SceneObject Content => m_scrollRect.Content!.Node;

    private IEnumerable<CUISoulStoneSlot> Cells => Content.Children.Select(child => child.Require<CUISoulStoneSlot>());

    public void Open(CUISoulStoneWindow receiver, bool blUseLongClick)
    {
        m_pfItemSlot ??= Assets.Load<Template>(CellTemplate);
        m_txtNoItem?.SetActive(false);
        ACTIVE = true;
        m_slotEventReceiver = receiver;
        SelectTab(0, true);
    }

    /// <summary>The grid has one list, so the tab is not used.</summary>
    public void SelectTab(int tab, bool blMoveTop)
    {
        if (!CNetData.HasInstance)
            return;

        m_txtItemCount.Text = CLocalization.Format(
            "Text_HaveSoulStoneCount",
            CSoulStoneHelper.GetSoulStoneCount(),
            Data.InventoryMaxCount
        );
        if (blMoveTop)
            m_scrollRect.VerticalPosition = 1;

        UpdateSoulStoneInven();
        Sort();
    }

    /// <summary>Rebuilds without scrolling, after a filter or the inventory has changed.</summary>
    public void UpdateTab() => SelectTab(0, false);

    public CUISoulStoneSlot? FindItemSlot(ulong uid) => m_InvenSlots.GetValueOrDefault(uid);

    public IReadOnlyCollection<CUISoulStoneSlot> GetSlots() => m_InvenSlots.Values;

    public CUISoulStoneSlot? GetSelectedSlot() => Cells.FirstOrDefault(cell => cell.IsSelected);

    public void DeselectSlot()
    {
        foreach (var cell in Cells.Where(cell => cell.IsSelected))
            cell.SetSelect(false);
    }

    public void SelectSlot(ulong uid)
    {
        DeselectSlot();
        FindItemSlot(uid)?.SetSelect(true);
    }

    private void UpdateSoulStoneInven()
    {
        if (m_pfItemSlot is null || m_slotEventReceiver is not { } window)
            return;

        int capacity = Data.InventoryMaxCount;
        foreach (var extra in Content.Children.Skip(capacity))
            extra.SetActive(false);

        var records = Data.InventoryItems.Take(capacity).ToList();
        m_InvenSlots.Clear();
        for (int place = 0; place < capacity; place++)
        {
            var record = records.ElementAtOrDefault(place);
            var listed = record is not null && window.VisibleCheck(record, 0) ? record : null;
            var cell = CellAt(place);
            cell.SetSlotEvent(window, CUISlotBase.EventType.EvT_Inventory);
            cell.SetItem(listed);
            cell.SetSelect(false);
            cell.SetSelectEvolutionTarget(CUISoulStoneViewEvolution.EEvolutionSlotState.UNSELECTED);
            cell.SetActive(true);
            if (listed is { m_item_uid: not 0 })
                m_InvenSlots[listed.m_item_uid] = cell;
        }

        // Only empty cells are left: the hint stands alone instead of over them.
        bool isEmpty = m_InvenSlots.Count == 0;
        m_txtNoItem?.SetActive(isEmpty);
        m_scrollRect.SetActive(!isEmpty || m_txtNoItem is null);
    }

    private CUISoulStoneSlot CellAt(int place) =>
        Content.Children.ElementAtOrDefault(place)?.Require<CUISoulStoneSlot>()
        ?? (CUISoulStoneSlot)m_pfItemSlot!.Instantiate<CUISoulStoneSlot>(Content).Initialize();

    /// <summary>Stones before scrolls, then by uid; the empty cells stay behind them.</summary>
    private void Sort()
    {
        var listed = m_InvenSlots
            .Values.Where(cell => cell.IsAlive && cell.ACTIVE && cell.ItemData is not null)
            .OrderByDescending(cell => (int)(cell.ItemData!.Row?.Item_Type ?? 0))
            .ThenBy(cell => cell.ItemData!.m_item_uid)
            .ToList();
        foreach (var (place, cell) in listed.Index())
            cell.Node.SiblingIndex = place;
    }
}
