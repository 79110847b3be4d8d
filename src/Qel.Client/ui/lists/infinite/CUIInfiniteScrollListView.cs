namespace Qel;

/// <summary>
/// A vertical list that recycles its entries. The owner adds and fills the first ones, sets the data count, and calls
/// <see cref="InitSetting"/> whenever the data is replaced.
/// </summary>
public class CUIInfiniteScrollListView : CUIListView, IScrollRingOwner
{
    private const int StepsOnFirstWayUp = 5;

    public LayoutGroup? m_layOutGroup;
    public int m_nDefaultMaxItemCount;
    public float m_fSlotBaseSize;

    /// <summary>The distance between entries when no layout group gives it.</summary>
    public float m_fSlotUISize;
    public UpdateScrollItemInfo? UpdateScrollItemInfoDelegate;
    private int m_nDataMaxCount;

    [Transient]
    private ScrollRing? m_ring;

    public bool SwitchInfiniteScroll { get; set; }
    public int DefaultMaxItemCount => m_nDefaultMaxItemCount;

    public int DataMaxCount
    {
        get => m_nDataMaxCount;
        set
        {
            m_nDataMaxCount = value;
            SwitchInfiniteScroll = m_nDefaultMaxItemCount < value;
        }
    }

    List<SceneObject> IScrollRingOwner.Entries => m_List;
    int IScrollRingOwner.DataCount => m_nDataMaxCount;
    float IScrollRingOwner.UpThreshold => 0.8f;
    float IScrollRingOwner.CatchUpShare => 0.5f;

    public void InitSetting()
    {
        m_ring?.BackToStart();
        UpdateListCount();
        SwitchInfiniteScroll = m_nDefaultMaxItemCount < m_nDataMaxCount;
    }

    public void UpdateListCount() => m_ring?.ResetIndexes(m_List.Count);

    void IScrollRingOwner.Fill(int dataIndex, SceneObject entry) =>
        UpdateScrollItemInfoDelegate?.Invoke(dataIndex, entry);

    void IScrollRingOwner.OnEndReached() { }

    protected override void OnStart()
    {
        m_fSlotUISize = ScrollRing.SlotSizeOf(m_layOutGroup, m_fSlotBaseSize, m_fSlotUISize);
        m_ring = new ScrollRing(this, m_ScrollRect!, m_fSlotUISize) { FirstUpSteps = StepsOnFirstWayUp };
        (m_ScrollRect as UIScrollRect)?.UIListView = this;
        InitSetting();
        this.Watch(() => m_List.Count).Subscribe(_ => m_ring.Bind(this));
    }
}
