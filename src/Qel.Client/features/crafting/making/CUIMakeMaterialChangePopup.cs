/*
 * Lists what can fill one material slot of a recipe and passes the player's pick back to the row.
 * SetMaterialChangeData remembers the clicked slot and fills pooled entries, plain copies first
 * and then soul-enchanted ones. Each entry is given this popup, whose SetMaterial hands the chosen
 * alternative to the slot's parent row and closes.
 */
namespace Qel;

/// <summary>The alternatives of a recipe row's material slot, of which the player picks one.</summary>
public sealed class CUIMakeMaterialChangePopup : CUIWindow
{
    public ScrollView m_scMaterialSubList;
    public CUIItemMakePopupChangeSlot m_pfChangeSlot;

    private CUISlotMakeChange? m_changeSlot;

    public IEnumerable<CUIItemMakePopupChangeSlot> ShownEntries =>
        m_scMaterialSubList
            .Content!.Node.Children.Where(child => child.IsActive)
            .Select(child => child.Require<CUIItemMakePopupChangeSlot>());

    public void SetMaterialChangeData(
        CUISlotMakeChange _slot,
        uint _nMakeItemIndex,
        int _nMakeItemPower,
        uint _nMaterialIndex,
        int _nMaterialPower,
        int _nSlot
    )
    {
        var recipe = CGameTable.s_ItemMake.GetValue(_nMakeItemIndex, _nMakeItemPower);
        // Without the recipe or the slot there is nothing to offer, so an open popup closes too.
        if (recipe is null || _nSlot >= recipe.MakeSlotData.Count)
        {
            ClosePopup();
            return;
        }

        // Must come before m_changeSlot is set, because it resets that field to null.
        ClearList();
        Node.SetActive(true);
        m_changeSlot = _slot;
        var slotData = recipe.MakeSlotData[_nSlot];
        var alternatives = slotData.DataList;
        for (int i = 0; i < alternatives.Count; i++)
        {
            int owned = CUIItemMakeWindow.OwnedCount(alternatives[i].ItemID, alternatives[i].Enchant_Value, false);
            // Compares the item alone, so the plain and the soul entry of one item are both
            // current; the slot's own soul state is passed along as well.
            bool current = alternatives[i].ItemID == _nMaterialIndex;
            NewEntry().SetSlot(slotData, i, _nSlot, owned, current, false, _slot.isSoulEnchanted, this);
        }

        // A recipe that takes both soul and spirit copies lists its soul copies twice.
        int soulLists = (recipe.MakeSoulUse >= 1 ? 1 : 0) + (recipe.MakeSpiritUs >= 1 ? 1 : 0);
        for (int list = 0; list < soulLists; list++)
        {
            for (int i = 0; i < alternatives.Count; i++)
            {
                int soulCopies = CUIItemMakeWindow.OwnedCount(
                    alternatives[i].ItemID,
                    alternatives[i].Enchant_Value,
                    true
                );
                // Soul copies appear only when owned, whereas plain alternatives are listed even
                // at 0.
                if (soulCopies == 0)
                    continue;

                bool current = alternatives[i].ItemID == _nMaterialIndex;
                NewEntry().SetSlot(slotData, i, _nSlot, soulCopies, current, true, _slot.isSoulEnchanted, this);
            }
        }
    }

    /// <summary>The row of the slot in change takes the chosen alternative.</summary>
    public void SetMaterial(
        CGameTable.CItemMakeSlotData _data,
        int _nChangeSlot,
        int _nMaterialSlot,
        bool _isSoulEnchant
    )
    {
        // _nChangeSlot picks the alternative within the slot's data; _nMaterialSlot is the slot's
        // place in the recipe. The two must not be swapped.
        var alternative = _data.DataList[_nChangeSlot];
        // The clicked slot may be gone by now; the choice is then dropped and the popup still
        // closes.
        m_changeSlot.IfAlive?.m_parentSlot?.SetMaterial(
            alternative.ItemID,
            _nMaterialSlot,
            alternative.Enchant_Value,
            _isSoulEnchant
        );
        ClosePopup();
    }

    /// <summary>
    /// Entries are hidden, not removed, so ShownEntries must filter by active state.
    /// </summary>
    public void ClearList()
    {
        foreach (var entry in m_scMaterialSubList.Content!.Node.Children)
            entry.SetActive(false);
        m_changeSlot = null;
    }

    public void ClosePopup() => Node.SetActive(false);

    protected override void OnCreate() => m_pfChangeSlot.SetActive(false);

    private CUIItemMakePopupChangeSlot NewEntry()
    {
        var entry = CUIUtile.GetPool(m_scMaterialSubList.Content!.Node.Transform, m_pfChangeSlot);
        // The template is switched off in OnCreate, so an entry is switched on explicitly.
        entry.SetActive(true);
        return entry;
    }
}
