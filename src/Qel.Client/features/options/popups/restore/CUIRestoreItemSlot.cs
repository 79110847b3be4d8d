/*
 * Draws one lost item and passes clicks on to the popup above it in the node tree. The selection
 * lives in the popup, not here: OnUpdateViews compares the item with the popup's selected index,
 * and SelectItem refreshes the grid to bring the highlight up to date.
 */
namespace Qel;

/// <summary>One lost item in the restore popup.</summary>
public sealed class CUIRestoreItemSlot : CUIScrollSlotBase
{
    public Button m_SelectButton;
    public Label m_txtItemName;
    public Transform m_trItemSlot;
    public SceneObject m_SelectFX;
    public SceneObject m_SoulEnchantFx;
    public SceneObject m_SpiritEnchantedFx;

    public CRestoreItemData? m_Data { get; private set; }

    private CUIRestoreItemPopup? Popup => Node.FindAbove<CUIRestoreItemPopup>();

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        m_Data = item as CRestoreItemData;
        // With no item, or one without a table row, the row's visuals stay as they were.
        if (m_Data?.m_CItemData is not { Row: { } row } lost)
            return;

        bool isCash = CGameUtility.IsCashAccessary(row.Index);
        m_txtItemName.Text = NameOf(lost, row, isCash);
        // An enchanted item shows one effect or the other, never both; a plain one shows neither.
        m_SpiritEnchantedFx.SetActive(lost.IsSoulEnchanted && isCash);
        m_SoulEnchantFx.SetActive(lost.IsSoulEnchanted && !isCash);
        m_SelectFX.SetActive(row.Index == Popup?.m_SelectItemIndex);
        // Clicking the highlighted row passes null, which clears the selection.
        m_SelectButton.Clicked.Set(() => Popup?.SelectItem(m_SelectFX.IsActive ? null : this));

        // Reuses the icon already under the holder, and creates one only when there is none.
        CUISlotBase? icon = m_trItemSlot.Node.FindBelow<CUISlotBase>() ?? CUISlotBase.CreateBase(m_trItemSlot.Node);
        icon?.SetIcon(row.Index, EEquipType.ET_None, lost.m_cCnt, lost.m_cPower, lost.IsSoulEnchanted);
        icon?.SetSlotEvent(Popup, CUISlotBase.EventType.EvT_Inventory);
    }

    private static string NameOf(CNetData.CItemData item, CGameTable.SItemData row, bool isCash)
    {
        string color = CGameUtility.GetItemGradeNameColor(row.Grade, row.Equip_Slot);
        List<string> prefixes = [];
        if (item.m_cPower != 0)
            prefixes.Add($"+{item.m_cPower}");
        if (item.IsSoulEnchanted)
            prefixes.Add(CLocalization.GetValue(isCash ? "Text_SpiritEnchantPreName" : "Text_SoulEnchantPreName"));

        // Only the prefixes are coloured here. Power 5 on "Ring" reads "+5 Ring", or "+5Ring" in
        // Chinese; power 0 adds no prefix.
        var parts = prefixes.Select(prefix => StatLineText.InColor(color, prefix)).Append(row.Name);
        return string.Join(ProjectSetting.IsChineseLanguage() ? "" : " ", parts);
    }
}
