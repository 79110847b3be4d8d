using static Qel.HudContext;

namespace Qel;

/// <summary>The items that can pay a map's warp, with how many of each the player holds; one is chosen.</summary>
public sealed class CUIUseMaterialChangePopup : Component
{
    private const int UnenchantedLevel = 0;

    public ScrollView m_scMaterialSubList;
    public SceneObject m_pfChangeSlot;
    public CUISlotUseChange? m_changeSlot;
    public bool isSelectedSoulEnchanted;

    public void SetMaterialChangeData(CUISlotUseChange slot, uint nMaterialIndex, int nMaterialPower)
    {
        if (slot.ChangeList.Count == 0)
        {
            ClosePopup();
            return;
        }

        ClearList();
        SetActive(true);
        m_changeSlot = slot;
        foreach (var (position, item) in slot.ChangeList.Index())
        {
            // Only copies that are free to use count: not locked, worn, set aside or enchanted. Scrolls and other
            // stackable items are never enchanted, so theirs is the unenchanted level.
            int owned = Data.GetItemTotleCount(item, true, true, true, UnenchantedLevel);
            var choice = CUIUtile.GetPool(m_scMaterialSubList.Content!, m_pfChangeSlot);
            choice.SetActive(true);
            choice
                .Require<CUIItemUsePopupChangeSlot>()
                .SetSlot(item, position, owned, 0, item == nMaterialIndex, false, false, Node, slot.SlotIndex);
        }
    }

    public void ClearList()
    {
        foreach (SceneObject choice in m_scMaterialSubList.Content!.Node.Children)
            choice.SetActive(false);
        m_changeSlot = null;
    }

    public void ClosePopup() => SetActive(false);

    public void SetMaterial(uint itemID, int nChangeSlot, int nMaterialSlot, bool isSoulEnchant) => ClosePopup();
}
