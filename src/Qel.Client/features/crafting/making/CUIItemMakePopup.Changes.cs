/*
 * Lists what may fill a material slot and puts the choice into the recipe's materials.
 * OpenChangeWindow adds one entry per alternative and then, where the recipe allows it, one for
 * each alternative owned as soul-enchanted copies. SetMaterial replaces the entry in
 * m_listMaterials, works out the enchant flags and runs SetMakeAmount, so that counts, price and
 * button fit the new material.
 */
using static Qel.CGameTable;

namespace Qel;

// The change panel: a material slot's alternatives, plain and as soul-enchanted copies.
public sealed partial class CUIItemMakePopup
{
    public void OpenChangeWindow(
        CItemMakeSlotData _slotData,
        uint _nItemIndex,
        int _nMaterialSlot,
        bool _isSoulEnchanted
    )
    {
        m_goChangeWindow.SetActive(true);
        var content = m_scChanges.Content!.Node.Transform;
        // The first child is the template and is left alone; the others are hidden so that
        // AddChange can hand them out again.
        foreach (var entry in content.Node.Children.Skip(1))
            entry.SetActive(false);

        var template = content.Node.Children.First().Require<CUIItemMakePopupChangeSlot>();
        var alternatives = _slotData.DataList;
        for (int i = 0; i < alternatives.Count; i++)
        {
            int owned = CUIItemMakeWindow.OwnedCount(alternatives[i].ItemID, alternatives[i].Enchant_Value, false);
            bool current = alternatives[i].ItemID == _nItemIndex;
            AddChange(content, template)
                .SetSlot(_slotData, i, _nMaterialSlot, owned, current, false, isSoulEnchantedItem, this);
        }

        // Soul-enchanted copies are offered only for a recipe with MakeSoulUse or MakeSpiritUs of
        // at least 1.
        if (Recipe is not ({ MakeSoulUse: >= 1 } or { MakeSpiritUs: >= 1 }))
            return;

        for (int i = 0; i < alternatives.Count; i++)
        {
            int soulCopies = CUIItemMakeWindow.OwnedCount(alternatives[i].ItemID, alternatives[i].Enchant_Value, true);
            // Plain alternatives are listed even when none is owned, soul-enchanted ones only when
            // there is a copy.
            if (soulCopies == 0)
                continue;

            bool current = alternatives[i].ItemID == _nItemIndex;
            AddChange(content, template)
                .SetSlot(_slotData, i, _nMaterialSlot, soulCopies, current, true, isSoulEnchantedItem, this);
        }
    }

    /// <summary>Puts the alternative chosen in the change panel into its material slot.</summary>
    public void SetMaterial(CItemMakeSlotData _data, int _nChangeSlot, int _nMaterialSlot, bool _isSoulEnchant)
    {
        m_goInfoOptionPopup.Show(false);
        // An index past the end of either list changes no material, though the option panel has
        // been hidden by then.
        if (_nMaterialSlot >= m_listMaterials.Count || _nChangeSlot >= _data.DataList.Count)
            return;

        isSoulEnchantedItem = _isSoulEnchant;
        isSpiritEnchantedItem = false;
        var alternative = _data.DataList[_nChangeSlot];
        m_listMaterials[_nMaterialSlot] = m_listMaterials[_nMaterialSlot] with
        {
            nIndex = alternative.ItemID,
            nCount = alternative.ItemCount,
            nEnchant = alternative.Enchant_Value,
            isSoulEnchant = _isSoulEnchant,
        };
        // Worked out over all materials, as another slot may still hold a soul-enchanted copy
        // after this one has gone back to a plain item.
        isSoulEnchantedItem = m_listMaterials.Any(material => material.isSoulEnchant);
        if (isSoulEnchantedItem)
            isSpiritEnchantedItem =
                MakeDisplay.IsSpiritItem(alternative.ItemID)
                || MakeDisplay.IsSpiritRecipe(alternative.ItemID, alternative.Enchant_Value);

        SetMakingItemText();
        // The same amount is set again because the new material can change the maximum: at an
        // amount of 5 and a new maximum of 3, it wraps to 1.
        SetMakeAmount(m_nAmount);
        CloseChangeWindow();
    }

    /// <summary>The options of one material, unless the popup is making.</summary>
    public void OpenInfoWindow(uint _index)
    {
        // While the popup is making, the tap is ignored and m_nInfoItemIndex keeps its value.
        if (m_blMaking)
            return;

        m_nInfoItemIndex = _index;
        m_goInfoOptionPopup.SetEvent(_index, 0);
    }

    public void CloseChangeWindow() => m_goChangeWindow.SetActive(false);

    public void EnableChangeButtons(bool enable)
    {
        foreach (var slot in MaterialSlots())
            slot.EnableChangeButton(enable);
    }

    private static CUIItemMakePopupChangeSlot AddChange(Transform content, CUIItemMakePopupChangeSlot template)
    {
        // Active entries were already filled during this opening, so only a hidden one may be
        // reused; when none is left, a copy of the template is added.
        var entry = content
            .Node.Children.Skip(1)
            .FirstOrDefault(child => !child.IsActive)
            ?.Get<CUIItemMakePopupChangeSlot>()
            ?? CUIUtile.AddChild(content, template);
        // Being active also marks the entry as taken; without this, the next call would return the
        // same one.
        entry.SetActive(true);
        return entry;
    }
}
