namespace Qel;

/// <summary>One place of a fusion or registration batch; tapping a filled one takes its card out again.</summary>
public abstract class CUIMonsterCollectBatchSlot : CUIBase
{
    public Image m_ItemBGImage;
    public Image m_ItemImage;
    public Image m_ItemSlotImage;
    public CUIMonsterCollectView? m_UIView;
    public UIToggle m_SlotToggle;
    public int m_ItemSlotIdx;
    public uint m_ItemIdx;
    public ulong m_ItemUid;

    /// <summary>The mode of the card view whose batch this place belongs to.</summary>
    protected abstract MONSTERVIEW_TYPE Mode { get; }

    public UIToggle GetToggleSlot() => m_SlotToggle;

    public int GetItemSlot() => m_ItemSlotIdx;

    public uint GetItemIdx() => m_ItemIdx;

    public ulong GetItemUid() => m_ItemUid;

    protected override void OnCreate() =>
        m_SlotToggle.Changed.Add(isOn =>
        {
            if (isOn)
                OnToggleOn();
        });

    protected override void OnDestroy()
    {
        m_ItemImage.Sprite = null;
        m_ItemSlotImage.Sprite = null;
    }

    public void InitSlot(ToggleGroup _Group, int _SlotIdx)
    {
        m_SlotToggle.SetSilently(false);
        m_SlotToggle.Group = _Group;
        m_ItemSlotIdx = _SlotIdx;
        ClearSlot();
    }

    public void SetSlot(uint _ItemIdx, ulong _ItemUid)
    {
        m_ItemIdx = _ItemIdx;
        m_ItemUid = _ItemUid;
        CardLook.Show(_ItemIdx, m_ItemBGImage, m_ItemImage, m_ItemSlotImage);
    }

    public void ClearSlot()
    {
        m_ItemBGImage.Color = Color.White;
        m_ItemBGImage.SetActive(false);
        m_ItemImage.SetActive(false);
        m_ItemSlotImage.SetActive(false);
        m_ItemIdx = 0;
        m_ItemUid = 0;
    }

    /// <summary>The toggle only marks the tap, so that the place can be tapped again at once.</summary>
    public void OnToggleOn()
    {
        m_SlotToggle.SetSilently(false);
        if (m_ItemIdx == 0)
            return;

        ItemWindows
            .Visible<CUIItemCollect>(UI_UID.ItemCollection)
            ?.ClearSlotViewIdx(Mode, m_ItemSlotIdx, m_ItemIdx, m_ItemUid);
    }

    /// <summary>The places of a batch panel, each found by its slot number.</summary>
    public static IEnumerable<T> All<T>(CUIDictionaryView places)
        where T : CUIMonsterCollectBatchSlot => places.Dictionary.Values.Select(node => node.Get<T>()).OfType<T>();

    public static T? At<T>(CUIDictionaryView places, int slot)
        where T : CUIMonsterCollectBatchSlot => places.GetObject((uint)slot)?.Get<T>();

    /// <summary>Lays out the twenty empty places of a batch.</summary>
    public static void Build<T>(CUIDictionaryView places, ToggleGroup group)
        where T : CUIMonsterCollectBatchSlot
    {
        places.ReleaseAllObject();
        for (int i = 0; i < CUIMonsterCollectView.MaxSlots; i++)
            places.AddObject((uint)i).Get<T>()?.InitSlot(group, i);
    }
}
