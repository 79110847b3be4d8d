/*
 * Shows one item or one rune in a row and lets a tap on a registered row take it out. OnCreate
 * builds the inner slot that the other methods fill, so until then they skip the icon and count.
 * SetItem identifies the row by uid, SetRuneItem by item index with UID 0, and OnClick uses IsRune
 * to choose the window's matching remove method.
 */
namespace Qel;

/// <summary>One row of the dissolve list or the result list: an item or a rune, with its count and name.</summary>
public sealed class CUIDissolveItemSlot : Base
{
    public Transform m_trItemSlot;
    public Label m_txtName;
    public Button m_ButtonClick;

    private CUIItemSlot? m_ItemSlot;

    public CUIItemSlot? ItemSlot => m_ItemSlot;
    public ulong UID { get; private set; }
    public uint ItemIndex { get; private set; }
    public bool IsRune { get; private set; }

    public void SetItem(CNetData.CItemData item)
    {
        // An index without a table row empties the slot and sets UID to 0, so the row does not
        // keep the identity of the item it showed before.
        if (CGameTable.s_ItemData.Find(item.m_item_index) is not { } row)
        {
            UID = 0;
            ClearItem();
            return;
        }

        IsRune = false;
        UID = item.m_item_uid;
        ItemIndex = item.m_item_index;
        m_ItemSlot?.SetItem(item);
        m_txtName.Text = CGameTable.LocalName.GetValue(row.Name);
    }

    public void SetRuneItem(uint itemIndex, int amount)
    {
        UID = 0;
        // Clearing first removes the former item and name; a rune without a table row then shows
        // no name instead of an old one.
        ClearItem();
        IsRune = true;
        ItemIndex = itemIndex;
        int grade = CGameTable.RuneTableData.IsKey(itemIndex)
            ? CGameTable.RuneTableData.GetValue(itemIndex).RuneGrade
            : 0;
        m_ItemSlot?.SetIcon(itemIndex, EEquipType.ET_None, amount, grade, false, false);
        if (CGameTable.s_ItemData.Find(itemIndex) is { } row)
            m_txtName.Text = CGameTable.LocalName.GetValue(row.Name);
    }

    public void SetCount(int n)
    {
        if (m_ItemSlot is null)
            return;

        // GetCount reads ItemCount back, so it is set together with the drawn number.
        m_ItemSlot.ItemCount = n;
        m_ItemSlot.SetCount(n);
    }

    public int GetCount() => m_ItemSlot?.ItemCount ?? 0;

    public CNetData.CItemData? GetItem() => m_ItemSlot?.ItemData;

    public void ClearItem()
    {
        m_ItemSlot?.ClearItem();
        m_txtName.Text = "";
    }

    protected override void OnCreate()
    {
        m_ItemSlot = CUIUtile.AddChild<CUIItemSlot>(m_trItemSlot, SlotGrid.SlotTemplate);
        // The inner slot must not catch the tap, which is meant for m_ButtonClick.
        m_ItemSlot?.RemoveRaycast();
        m_ButtonClick.Clicked.Add(OnClick);
    }

    /// <summary>A registered row's button takes its entry out of the list.</summary>
    private void OnClick()
    {
        if (m_ItemSlot is null || ItemWindows.Visible<CUIDissolve>(UI_UID.Dissolve) is not { } window)
            return;

        if (IsRune)
            window.RemoveRuneSlot(m_ItemSlot);
        else
            window.RemoveSlot(m_ItemSlot);
    }
}
