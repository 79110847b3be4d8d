/*
 * Shows one chosen material and leads to two further views. SetSlot keeps the slot data and the
 * choice, then fills the row; a click on the icon opens the item's info, and the change button
 * passes the kept values to OpenChangeWindow. Both clicks look the craft popup up at that moment
 * and do nothing when there is none. OnCreate must have run before SetSlot, or the row stays
 * empty.
 */
using static Qel.CGameTable;

namespace Qel;

/// <summary>A material of the craft popup: its icon, name, owned and needed counts, and the change button.</summary>
public sealed class CUIItemMakePopupSlot : Base
{
    public Transform m_trItem;
    public Label m_txtItemName;
    public Label m_txtAmount;
    public Button m_btnChange;
    public SceneObject? soulEnchantEffect;
    public SceneObject? spiritEnchantEffect;

    private CItemMakeSlotData? m_slotData;
    private uint m_nItemIndex;
    private bool isSoulEnchanted;
    private bool isSpiritEnchanted;
    private CUIItemSlot? m_iconSlot;

    public uint ItemIndex => m_nItemIndex;
    public int SlotIndex { get; private set; }

    public void SetSlot(
        CItemMakeSlotData _slotData,
        uint _nItemIndex,
        int _nCurrCount,
        int _nNeedCount,
        bool _isSoulEnchanted,
        int _nSlotIndex = 0
    )
    {
        (m_slotData, m_nItemIndex, isSoulEnchanted, SlotIndex) = (
            _slotData,
            _nItemIndex,
            _isSoulEnchanted,
            _nSlotIndex
        );
        isSpiritEnchanted = _isSoulEnchanted && IsSpirit(_slotData, _nItemIndex);
        // Read before the item is checked, so the slot needs at least one alternative even for an
        // unknown item. Its level is used whichever alternative was chosen.
        var first = _slotData.DataList[0];
        if (s_ItemData.Find(_nItemIndex) is { } row && m_iconSlot is not null)
        {
            m_iconSlot.SetIcon(_nItemIndex, EEquipType.ET_None, 0, first.Enchant_Value);
            m_txtItemName.Text = MakeDisplay.WithoutSpaces(
                MakeDisplay.SoulPrefix(row, _isSoulEnchanted, isSpiritEnchanted) + MakeDisplay.LocalName(row)
            );
            MakeDisplay.ShowEffect(soulEnchantEffect, spiritEnchantEffect, _isSoulEnchanted, isSpiritEnchanted);
            m_txtAmount.Text = $"{_nCurrCount}/{_nNeedCount}";
            // The button shows when there is something to change to: another alternative, owned
            // soul copies, or a soul copy in use that can be swapped for a plain one. A single
            // alternative, chosen plain, with 0 soul copies owned hides it.
            bool hasSoulCopies = CUIItemMakeWindow.OwnedCount(_nItemIndex, first.Enchant_Value, true) > 0;
            m_btnChange.SetActive(hasSoulCopies || _isSoulEnchanted || _slotData.DataList.Count > 1);
        }
        else
        {
            m_iconSlot?.ClearItem();
            m_txtItemName.Text = "";
            MakeDisplay.ShowEffect(soulEnchantEffect, spiritEnchantEffect, false, false);
            m_txtAmount.Text = "0/0";
            m_btnChange.SetActive(false);
        }

        // A row laid out again reacts even if its button had been disabled before.
        EnableChangeButton(true);
    }

    /// <summary>A disabled change button stays in sight and stops reacting.</summary>
    public void EnableChangeButton(bool enable) => m_btnChange.Interactable = enable;

    protected override void OnCreate()
    {
        m_iconSlot = MakeDisplay.IconSlot(m_trItem);
        m_iconSlot?.ShowTooltip = false;
        // The index is read at the click, so a row filled again opens the item it shows now.
        m_iconSlot?.Node.Get<Button>()?.Clicked.Add(() => Popup?.OpenInfoWindow(m_nItemIndex));
        m_btnChange.Clicked.Add(OnClickChange);
    }

    private void OnClickChange()
    {
        if (m_slotData is not null)
            Popup?.OpenChangeWindow(m_slotData, m_nItemIndex, SlotIndex, isSoulEnchanted);
    }

    private static CUIItemMakePopup? Popup => ItemWindows.Existing<CUIItemMakePopup>(UI_UID.ItemMakePopup);

    /// <summary>A soul copy is spirit-enchanted for a spirit item, or when the slot's first choice is a spirit recipe.</summary>
    private static bool IsSpirit(CItemMakeSlotData slot, uint item)
    {
        // With a single alternative the chosen item alone decides; the recipe of the first
        // alternative counts from two on.
        var first = slot.DataList[0];
        return MakeDisplay.IsSpiritItem(item)
            || (slot.DataList.Count > 1 && MakeDisplay.IsSpiritRecipe(first.ItemID, first.Enchant_Value));
    }
}
