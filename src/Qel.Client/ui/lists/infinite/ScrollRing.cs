/*
 * Recycles a fixed set of entries so that they can stand for all the owner's data. The owner calls
 * BackToStart and ResetIndexes when its data is replaced, and Bind once it has entries; from then
 * on each change of the content's height reaches OnContentMoved, which carries entries from one
 * end to the other and has the owner refill them. The entries show data items m_nCurrentItemCount
 * - Size to m_nCurrentItemCount - 1, so the count and both end indexes must change together.
 */
namespace Qel;

/// <summary>
/// Shows any number of items with a fixed ring of entries, by moving the one that leaves at one end to the other.
/// Heights count upward, so scrolling down raises the content.
/// </summary>
internal sealed class ScrollRing(IScrollRingOwner owner, ScrollView scroll, float slotSize)
{
    /// <summary>The entries still in sight when the content is pinned at the end.</summary>
    private const int EntriesAtEnd = 5;

    /// <summary>
    /// Read once, at construction, like the content's start position below, so the ring must be
    /// created before either is altered.
    /// </summary>
    private readonly ScrollLimit m_eOriginalScrollMoveType = scroll.Limit;
    private readonly Vector2 m_vStartContentPos = scroll.Content!.Offset;
    private float m_fStartTopY;
    private float m_fPrevContensPos;
    private int m_nTopSlotItemIdx;
    private int m_nBottomSlotIdx;

    /// <summary>The data index that the next entry moved to the bottom gets.</summary>
    private int m_nCurrentItemCount;

    /// <summary>How many steps the next upward trigger takes. It falls to 1 for good once the ring has turned.</summary>
    public int FirstUpSteps { get; set; } = 1;
    public bool IsBound { get; private set; }
    public float ContentY => scroll.Content!.Offset.Y;

    private int Size => owner.DefaultMaxItemCount;
    private bool IsPastStart => m_nCurrentItemCount > Size;
    /// <summary>
    /// False while the owner's list is empty, as during a rebuild; an entry count of 0 also makes
    /// the bottom index -1.
    /// </summary>
    private bool HasEnds =>
        m_nBottomSlotIdx >= 0 && Math.Max(m_nTopSlotItemIdx, m_nBottomSlotIdx) < owner.Entries.Count;
    private float TopY => YOf(owner.Entries[m_nTopSlotItemIdx]);

    /// <summary>
    /// With slots of 100, a view of 450 and 10 entries, 4 are in sight and the line lies 100 * (10
    /// - 4 - 1.5) = 450 above the start.
    /// </summary>
    private float Limitline
    {
        get
        {
            int inSight = (int)(scroll.ViewSize[scroll.Vertical ? 1 : 0] / slotSize);
            return m_vStartContentPos.Y + (slotSize * (Size - inSight - 1.5f));
        }
    }

    public static float SlotSizeOf(LayoutGroup? group, float baseSize, float withoutGroup) =>
        group switch
        {
            GridLayout grid => grid.CellSize.Y + grid.Gap.Y,
            StackLayout stack => stack.Gap + baseSize,
            _ => withoutGroup,
        };

    /// <summary>Entries are moved by their shift, which outlasts the layouts that refilling them causes.</summary>
    public static float YOf(SceneObject entry) => entry.Rect.Offset.Y + entry.Rect.Shift.Y;

    public void BackToStart()
    {
        if (scroll is UIScrollRect pinned)
            pinned.BlockScrollMove = false;
        scroll.Limit = m_eOriginalScrollMoveType;
        scroll.StopMovement();
        scroll.Content!.Offset = m_vStartContentPos;
        m_fPrevContensPos = ContentY;
    }

    /// <summary>
    /// Drops the shifts, so that the layout alone places the entries again. It fills nothing: the
    /// first Size items must come from the owner.
    /// </summary>
    public void ResetIndexes(int entryCount)
    {
        foreach (SceneObject entry in scroll.Content!.Node.Children)
            entry.Rect.Shift = Vector2.Zero;
        m_nTopSlotItemIdx = 0;
        m_nBottomSlotIdx = entryCount - 1;
        m_nCurrentItemCount = Size;
    }

    /// <summary>Starts following the content, once there are entries.</summary>
    public void Bind(Component view)
    {
        // Owners call this repeatedly, but only the first call that finds entries subscribes; a
        // second subscription would handle each movement twice.
        if (IsBound || owner.Entries.Count == 0)
            return;

        IsBound = true;
        m_fStartTopY = YOf(owner.Entries[0]);
        view.Watch(() => ContentY).Subscribe(OnContentMoved);
    }

    /// <summary>Lets the content move beyond its laid-out entries once it has risen by some slots.</summary>
    public bool Unrestrict(float slots)
    {
        if (
            !IsPastStart
            || scroll.Limit == ScrollLimit.Unrestricted
            || ContentY < m_vStartContentPos.Y + (slots * slotSize)
        )
            return false;

        scroll.Limit = ScrollLimit.Unrestricted;
        m_fPrevContensPos = ContentY;
        return true;
    }

    private void OnContentMoved(float y)
    {
        if (scroll.Vertical && y - m_fPrevContensPos > slotSize)
            ScrollFromDownToUp();
        // FirstUpSteps is read before the first step sets it to 1, so this trigger still makes all
        // its steps.
        if (scroll.Vertical && m_fPrevContensPos - y > slotSize * owner.UpThreshold)
            Repeat(FirstUpSteps, ScrollFromUpToDown);
        if (y <= m_vStartContentPos.Y && HasEnds && TopY < m_fStartTopY)
            ScrollFromUpToDown();
    }

    private void ScrollFromDownToUp()
    {
        if (m_nCurrentItemCount >= owner.DataCount)
        {
            PinAtEnd();
            return;
        }

        if (!owner.SwitchInfiniteScroll || !HasEnds)
            return;

        ScrollFromDownToUpChangePos();
        // One movement can pass several slots. With slots of 100, the content at 450 and the new
        // top at -100, (450 - 100) / 100 gives 3 more moves.
        Repeat((int)((ContentY - Math.Abs(TopY)) / slotSize), ScrollFromDownToUpChangePos);
    }

    private void ScrollFromUpToDown()
    {
        if (!owner.SwitchInfiniteScroll || !IsPastStart || !HasEnds)
            return;

        FirstUpSteps = 1;
        ScrollFromUpToDownChangePos();
        // With slots of 100, a share of 0.5, the new top at -300 and the content at 150, 150 / 50
        // gives 3 more moves. Those that would pass the first data item do nothing.
        Repeat((int)((Math.Abs(TopY) - ContentY) / (owner.CatchUpShare * slotSize)), ScrollFromUpToDownChangePos);
    }

    private void ScrollFromDownToUpChangePos()
    {
        if (!HasEnds || m_nCurrentItemCount >= owner.DataCount)
            return;

        // With 10 entries at the start, entry 0 goes below entry 9 and gets item 10; entry 1 is
        // then the top and entry 0 the bottom.
        SceneObject entry = owner.Entries[m_nTopSlotItemIdx];
        MoveTo(entry, YOf(owner.Entries[m_nBottomSlotIdx]) - slotSize);
        m_nBottomSlotIdx = m_nTopSlotItemIdx;
        m_nTopSlotItemIdx = (m_nTopSlotItemIdx + 1) % Size;
        owner.Fill(m_nCurrentItemCount++, entry);
        if (scroll is UIScrollRect && Unrestrict(slots: 1))
            FirstUpSteps = 1;
        m_fPrevContensPos = ContentY;
    }

    private void ScrollFromUpToDownChangePos()
    {
        if (!IsPastStart)
            return;

        SceneObject entry = owner.Entries[m_nBottomSlotIdx];
        MoveTo(entry, TopY + slotSize);
        m_nTopSlotItemIdx = m_nBottomSlotIdx;
        m_nBottomSlotIdx = (m_nBottomSlotIdx + Size - 1) % Size;
        m_nCurrentItemCount--;
        // The count has already fallen: from 13 to 12 with 10 entries, so the entry gets item 2,
        // just above the former top item 3.
        owner.Fill(m_nCurrentItemCount - Size, entry);
        m_fPrevContensPos = ContentY;
        if (IsPastStart)
            return;

        scroll.Limit = m_eOriginalScrollMoveType;
        // Back at the first items, the reference is capped, so that the next move downward is due
        // at the latest one slot above Limitline.
        m_fPrevContensPos = Math.Min(m_fPrevContensPos, Limitline);
    }

    private void PinAtEnd()
    {
        if (scroll is UIScrollRect pinned)
        {
            pinned.BlockScrollMove = true;
            pinned.SetBlockScrollTimeContentPosition(slotSize * (owner.DataCount - EntriesAtEnd));
        }
        owner.OnEndReached();
    }

    private static void MoveTo(SceneObject entry, float y) => entry.Rect.Shift += new Vector2(0, y - YOf(entry));

    private static void Repeat(int times, Action step)
    {
        for (int i = 0; i < times; i++)
            step();
    }
}
