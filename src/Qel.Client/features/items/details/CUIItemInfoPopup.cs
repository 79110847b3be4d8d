using static Qel.CGameTable;

namespace Qel;

/// <summary>
/// One item's details in a popup of their own, over whatever is open, for an item that belongs to no bag or window on
/// show. Its panel is the short one that the item window's popups use, and its close button closes the popup.
/// </summary>
public sealed class CUIItemInfoPopup : CUIPopup
{
    public CUIItemInfo m_itemInfo;

    /// <summary>Opens the popup on an item row; null outside the world.</summary>
    public static CUIItemInfoPopup? Show(SItemData item, int power, int count, bool soulEnchant)
    {
        if (!CUIManager.HasInstance)
            return null;

        var popup = CUIManager.s_Instance.OpenWindow<CUIItemInfoPopup>(UI_UID.ItemInfoPopup);
        popup?.SetItem(item, power, count, soulEnchant);
        return popup;
    }

    public void SetItem(SItemData item, int power, int count, bool soulEnchant)
    {
        // The panel hides itself by its close button, and forgets its close action as it hides.
        m_itemInfo.ACTIVE = true;
        m_itemInfo.FuncClose = Close;
        m_itemInfo.SetItemInfo(item, power, soulEnchant, false, count);
    }
}
