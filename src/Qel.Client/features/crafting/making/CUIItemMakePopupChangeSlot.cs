/*
 * Fills one row in a list of alternatives and reports the player's pick. SetSlot stores what
 * identifies the row, together with the window to tell, and shows icon, name and counts; a click
 * on the select button hands the stored values to that window's SetMaterial. OnCreate has to run
 * first, because without its icon slot SetSlot shows an empty row.
 */
using static Qel.CGameTable;

namespace Qel;

/// <summary>One alternative of a material slot, plain or as soul-enchanted copies, that the player may pick.</summary>
public sealed class CUIItemMakePopupChangeSlot : Base
{
    public Transform m_trItem;
    public Label m_txtItemName;
    public Label m_txtAmount;
    public Button m_btnSelect;
    public SceneObject m_goSelected;
    public SceneObject? soulEnchantEffect;
    public SceneObject? spiritEnchantEffect;

    private CItemMakeSlotData? m_slotData;
    private int m_nChangeSlot;
    private int m_nMaterialSlot;
    private bool isSoulEnchant;
    private CUIWindow? m_goReceiver;
    private CUIItemSlot? m_iconSlot;

    public bool IsSelected => m_goSelected.IsActive;
    public bool IsSoulEntry => isSoulEnchant;
    public int ChangeSlot => m_nChangeSlot;

    public void SetSlot(
        CItemMakeSlotData _slotData,
        int _nSlot,
        int _nMaterialSlot,
        int _nCurrCount,
        bool _blSelected,
        bool _isSoulEnchant,
        bool _isSoulEnchantedParent,
        CUIWindow _goReceiver
    )
    {
        (m_slotData, m_nChangeSlot, m_nMaterialSlot) = (_slotData, _nSlot, _nMaterialSlot);
        (isSoulEnchant, m_goReceiver) = (_isSoulEnchant, _goReceiver);
        var alternative = _slotData.DataList[_nSlot];
        // An unknown item or a missing icon slot gives an empty row with the select button hidden,
        // so it cannot be picked.
        if (s_ItemData.Find(alternative.ItemID) is not { } row || m_iconSlot is null)
        {
            m_iconSlot?.ClearItem();
            m_txtItemName.Text = "";
            MakeDisplay.ShowEffect(soulEnchantEffect, spiritEnchantEffect, false, false);
            m_txtAmount.Text = "0 / 0";
            m_btnSelect.SetActive(false);
            return;
        }

        bool spirit = MakeDisplay.IsSpiritItem(alternative.ItemID);
        m_iconSlot.SetIcon(alternative.ItemID, EEquipType.ET_None, _nCurrCount, alternative.Enchant_Value);
        m_txtItemName.Text = MakeDisplay.WithoutSpaces(
            MakeDisplay.SoulPrefix(row, _isSoulEnchant, spirit, "\n") + MakeDisplay.LocalName(row)
        );
        m_txtAmount.Text = $"{_nCurrCount} / {alternative.ItemCount}";
        m_btnSelect.SetActive(true);
        // An item that can be soul-enchanted may have a plain and a soul row, and _blSelected can
        // be true for both. The mark goes to the row whose kind matches the parent's: with a soul
        // copy in use the soul row shows it and the plain one does not. For other items
        // _blSelected alone decides.
        bool soulCapable = row.m_SoulEnchant_GroupID != 0 || spirit;
        m_goSelected.SetActive(_blSelected && (!soulCapable || _isSoulEnchant == _isSoulEnchantedParent));
        MakeDisplay.ShowEffect(soulEnchantEffect, spiritEnchantEffect, _isSoulEnchant, spirit);
    }

    protected override void OnCreate()
    {
        m_iconSlot = MakeDisplay.IconSlot(m_trItem);
        m_iconSlot?.ShowTooltip = false;
        m_btnSelect.Clicked.Add(OnClickSelect);
    }

    private void OnClickSelect()
    {
        if (m_slotData is null)
            return;

        // Both windows take the same four values; if IfAlive gives neither of them, the click has
        // no effect.
        if (m_goReceiver.IfAlive is CUIItemMakePopup popup)
            popup.SetMaterial(m_slotData, m_nChangeSlot, m_nMaterialSlot, isSoulEnchant);
        else if (m_goReceiver.IfAlive is CUIMakeMaterialChangePopup changes)
            changes.SetMaterial(m_slotData, m_nChangeSlot, m_nMaterialSlot, isSoulEnchant);
    }
}
