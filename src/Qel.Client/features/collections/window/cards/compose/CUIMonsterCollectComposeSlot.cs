namespace Qel;

/// <summary>One place of the fusion batch; tapping a filled one takes its card out again.</summary>
public sealed class CUIMonsterCollectComposeSlot : CUIBase
{
    public Image m_ItemBGImage;
    public Image m_ItemImage;
    public Image m_ItemSlotImage;
    public CUIMonsterCollectView? m_UIView;
    public UIToggle m_SlotToggle;
    public int m_ItemSlotIdx;
    public uint m_ItemIdx;
    public ulong m_ItemUid;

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

    public void OnToggleOn()
    {
        m_SlotToggle.SetSilently(false);
        if (m_ItemIdx == 0)
            return;

        ItemWindows
            .Visible<CUIItemCollect>(UI_UID.ItemCollection)
            ?.ClearSlotViewIdx(MONSTERVIEW_TYPE.MONSTERVIEW_COMPOSE, m_ItemSlotIdx, m_ItemIdx, m_ItemUid);
    }
}
