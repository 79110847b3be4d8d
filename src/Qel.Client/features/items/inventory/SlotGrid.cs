namespace Qel;

/// <summary>The slots of the bag or the warehouse, which end in a row of locked ones that stands for the next expansion.</summary>
/// <param name="bind">Tells a slot where to report its clicks.</param>
internal sealed class SlotGrid(ScrollView view, Action<CUIItemSlot> bind)
{
    public const string SlotTemplate = "UI/ItemSlot";

    public static readonly Color SecondTierColor = new(0.6953125f, 0.3671875f, 0.1953125f, 1);

    public readonly List<CUIItemSlot> listLockSlot = [];

    private const int RowLength = CUIInven.HORIZONTAL_COUNT;

    public int Count => Content.Children.Count;
    public IEnumerable<CUIItemSlot> Slots => Content.Children.Select(child => child.Require<CUIItemSlot>());

    private SceneObject Content => view.Content!.Node;

    /// <summary>Colours an expansion button by its price tier.</summary>
    public static void Tint(Button button, Color color) => button.Node.Children[0].Require<Image>().Color = color;

    public CUIItemSlot? At(int index) => Content.Children.ElementAtOrDefault(index)?.Require<CUIItemSlot>();

    public CUIItemSlot? Holding(ulong uid) => Slots.FirstOrDefault(slot => slot.ItemData?.m_item_uid == uid);

    public void GrowTo(int count)
    {
        while (Count < count)
            Empty(Assets.Load<Template>(SlotTemplate)!.Instantiate<CUIItemSlot>(Content));
    }

    public void EmptyAll() => Slots.ToList().ForEach(Empty);

    public void HideAll() => Slots.ToList().ForEach(slot => slot.SetActive(false));

    /// <summary>Empties a slot and makes it the last before the lock row, which closes the gap.</summary>
    public void Free(CUIItemSlot slot)
    {
        Empty(slot);
        slot.Node.SiblingIndex = Count - 1 - Slots.Reverse().TakeWhile(last => last.IsLockSlot).Count();
    }

    public void HideLockRow() => listLockSlot.ForEach(slot => slot.SetActive(false));

    public void HideOneLockSlot() => listLockSlot.FindLast(slot => slot.ACTIVE)?.SetActive(false);

    /// <summary>Turns the lock row back into ordinary free slots.</summary>
    public void ReleaseLockRow()
    {
        foreach (CUIItemSlot slot in listLockSlot)
        {
            slot.IsLockSlot = false;
            Empty(slot);
        }

        listLockSlot.Clear();
    }

    /// <summary>Locks the slots beyond the capacity, which are made if there are none.</summary>
    public void RebuildLockRow(int capacity)
    {
        ReleaseLockRow();
        bool isNewRow = Count == capacity;
        if (isNewRow)
            GrowTo(capacity + RowLength);

        foreach (CUIItemSlot slot in Slots.Skip(capacity).ToList())
        {
            slot.IsLockSlot = true;
            slot.ClearItem();
            slot.SetActive(isNewRow);
            listLockSlot.Add(slot);
        }
    }

    /// <summary>Shows the whole lock row when more slots are offered, and else only what fills up the last row.</summary>
    public void ShowLockRow(int capacity, bool isOffered)
    {
        int shown = Slots.Take(capacity).Count(slot => slot.ACTIVE);
        RebuildLockRow(capacity);
        foreach ((int place, CUIItemSlot slot) in listLockSlot.Take(RowLength).Index())
            slot.SetActive(isOffered || (shown + place) / RowLength <= (shown - 1) / RowLength);
    }

    /// <summary>
    /// Centres the button on the lock slots of the last row. A tab that hides some items starts the lock row within a
    /// row, which leaves only its last slots on the next; the button then keeps within the grid's columns.
    /// </summary>
    public void PlaceOverLastRow(Button button)
    {
        float height = Content.Children[^1].Rect!.ScreenRect.Center.Y;
        List<Rect> shown = Slots.Where(slot => slot.ACTIVE).Select(slot => slot.Rect.ScreenRect).ToList();
        List<Rect> lastRow = shown.FindAll(slot => MathF.Abs(slot.Center.Y - height) < 1);
        if (lastRow.Count == 0)
            return;

        float halfWidth = button.Rect.ScreenRect.Width / 2;
        float centre = (lastRow.Min(slot => slot.Left) + lastRow.Max(slot => slot.Right)) / 2;
        float lowest = shown.Min(slot => slot.Left) + halfWidth;
        float highest = shown.Max(slot => slot.Right) - halfWidth;
        button.Rect.MoveToScreenPoint(new Vector2(Math.Clamp(centre, lowest, Math.Max(lowest, highest)), height));
    }

    private void Empty(CUIItemSlot slot)
    {
        bind(slot);
        slot.SetActive(true);
        slot.ClearItem();
        slot.FinishCoolTime();
    }
}
