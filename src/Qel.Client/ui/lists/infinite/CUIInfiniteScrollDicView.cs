using System.Collections;

namespace Qel;

/// <summary>
/// A vertical keyed list that recycles its entries. The owner adds and fills the first ones, sets the data count and
/// the switch, and calls <see cref="InitSetting"/> whenever the data is replaced.
/// </summary>
public class CUIInfiniteScrollDicView : CUIDictionaryView, IScrollRingOwner
{
    private const float SlotsBeforeFreeMovement = 3.5f;

    public LayoutGroup? m_layOutGroup;
    public int m_nDefaultMaxItemCount;
    public float m_fSlotBaseSize;

    /// <summary>The gap between entries when no layout group gives it; from the start on, their distance.</summary>
    public float m_fSlotUISize;
    public UpdateScrollItemInfo? UpdateScrollItemInfoDelegate;

    /// <summary>The entries from top to bottom.</summary>
    private readonly List<SceneObject> m_listObject = [];

    [Transient]
    private ScrollRing? m_ring;

    public bool SwitchInfiniteScroll { get; set; }
    public int ObjectDataMaxCount { get; set; }
    public int DefaultMaxItemCount => m_nDefaultMaxItemCount;

    List<SceneObject> IScrollRingOwner.Entries => m_listObject;
    int IScrollRingOwner.DataCount => ObjectDataMaxCount;
    float IScrollRingOwner.UpThreshold => 1;
    float IScrollRingOwner.CatchUpShare => 0.4f;

    public void InitSetting()
    {
        m_ring?.BackToStart();
        UpdateListCount();
    }

    public void UpdateListCount()
    {
        m_listObject.Clear();
        m_ring?.ResetIndexes(Math.Max(1, m_Dictionary.Count));
        if (m_ring is not null)
            Routine.RunAlone(RebuildRing(m_ring));
    }

    void IScrollRingOwner.Fill(int dataIndex, SceneObject entry) =>
        UpdateScrollItemInfoDelegate?.Invoke(dataIndex, entry);

    void IScrollRingOwner.OnEndReached()
    {
        Log.Info("CUIInfiniteScrollDicView ScrollFromDownToUp m_nCurrentItemCount >= m_nObjectDataMaxCount");
        (m_ScrollRect as UIScrollRect)?.Limit = ScrollLimit.Unrestricted;
    }

    protected override void OnStart()
    {
        m_fSlotUISize = ScrollRing.SlotSizeOf(m_layOutGroup, m_fSlotBaseSize, m_fSlotUISize + m_fSlotBaseSize);
        m_ring = new ScrollRing(this, m_ScrollRect!, m_fSlotUISize);
        InitSetting();
        this.Watch(() => m_ring.ContentY).Subscribe(_ => m_ring.Unrestrict(SlotsBeforeFreeMovement));
    }

    // Waits a frame, for the owner to add its entries. The view may be hidden or destroyed meanwhile.
    private IEnumerator RebuildRing(ScrollRing ring)
    {
        yield return null;
        if (IsDestroyed)
            yield break;

        m_listObject.Clear();
        m_listObject.AddRange(m_Dictionary.Values.OrderByDescending(ScrollRing.YOf));
        ring.Bind(this);
    }
}
