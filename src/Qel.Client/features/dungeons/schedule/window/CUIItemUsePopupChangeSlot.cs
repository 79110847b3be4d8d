/*
 * Shows one item that can pay a map's cost and passes it on when the player picks it. SetSlot
 * stores the item and the index of the slot to be changed, then fills in the picture, name, count
 * and mark. A click runs Choose, which hands those stored values to the hunt schedule window, so
 * SetSlot has to come before any click. SetSlotName looks the item up through m_ItemID, which is
 * why SetSlot stores that first.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One item of the change popup: its picture, name, how many are held, and its button.</summary>
public sealed class CUIItemUsePopupChangeSlot : Component
{
    public SceneObject m_trItem;
    public Label m_txtItemName;
    public Label m_txtAmount;
    public Button m_btnSelect;
    public SceneObject m_goSelected;
    public SceneObject? soulEnchantEffect;
    public bool isSoulEnchant;
    public uint m_ItemID;
    public int m_nMaterialSlot;
    public SceneObject? m_goReceiver;
    public int m_nTargetSlotInde;

    public void SetSlot(
        uint itemID,
        int nMaterialSlot,
        int nCurrCount,
        long nMakeCount,
        bool blSelected,
        bool isSoulEnchant,
        bool isSoulEnchantedParent,
        SceneObject goReceiver,
        int slotIndex
    )
    {
        (m_nTargetSlotInde, m_goReceiver, m_ItemID, m_nMaterialSlot) = (slotIndex, goReceiver, itemID, nMaterialSlot);
        this.isSoulEnchant = isSoulEnchant;
        // The icon is created once, as the first child of m_trItem, and later calls find it there,
        // so a reused entry does not pile up icons.
        var slot =
            m_trItem.Children.Count > 0
                ? m_trItem.Children[0].Require<CUISlotBase>()
                : CUIUtile.AddChild(m_trItem, CUISlotBase.TemplatePath)!.Require<CUISlotBase>();
        if (CGameTable.ItemData.Find(itemID) is not { } item)
        {
            slot.ClearIcon();
            m_txtItemName.Text = "";
            soulEnchantEffect?.SetActive(false);
            m_txtAmount.Text = "0 / 0";
            m_btnSelect.SetActive(false);
            return;
        }

        slot.SetIcon(itemID, EEquipType.ET_None, nCurrCount, 0, false, false);
        SetSlotName(isSoulEnchant);
        soulEnchantEffect?.SetActive(isSoulEnchant);
        m_txtAmount.Text = $"{nCurrCount} / 1";
        m_btnSelect.SetActive(true);
        // An item without a soul enchant group needs only blSelected. With a group the two enchant
        // flags must agree as well: a selected plain copy under an enchanted parent (false against
        // true) gets no mark.
        m_goSelected.SetActive(blSelected && (item.SoulEnchant_GroupID == 0 || isSoulEnchant == isSoulEnchantedParent));
    }

    public void SetSlotName(bool isSoulEnchant)
    {
        if (CGameTable.ItemData.Find(m_ItemID) is not { } item)
            return;

        string name = item.NameNormal;
        if (isSoulEnchant)
        {
            string colour = CGameUtility.GetItemGradeNameColor(item.Grade, item.Equip_Slot);
            string prefix = $"<color=#{colour}>{CLocalization.GetValue("Text_SoulEnchantPreName")}</color>\n";
            name = $"{prefix}{name}";
        }

        // Spaces also go from the localized prefix, but the line break after it stays, since only
        // the space character is replaced.
        m_txtItemName.Text = ProjectSetting.IsChineseLanguage() ? name.Replace(" ", "") : name;
        m_txtItemName.SetActive(true);
    }

    protected override void OnCreate() => m_btnSelect.Clicked.Set(Choose);

    private void Choose() =>
        Windows.GetWindow<CUIHuntScheduleWindow>(UI_UID.HuntScheduleWindow)?.SetMaterial(m_ItemID, m_nTargetSlotInde);
}
