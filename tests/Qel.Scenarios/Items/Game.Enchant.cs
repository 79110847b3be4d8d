namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the enchant window from an item's details, and puts the first stack of a scroll beside it.</summary>
    public CUIEnchant EnchantWith(ulong itemUid, uint scroll)
    {
        var bag = OpenBag();
        Click(Find<CUIItemSlot>(slot => slot.ItemData?.m_item_uid == itemUid, bag));
        Click("Enchant", Details());

        var window = Find<CUIEnchant>();
        Until(() => window.IsVisible() && window.m_item?.m_item_uid == itemUid);
        Until(() => All<CUIItemSlot>(Find<CUIInven>()).Any(slot => slot.ItemData?.m_item_index == scroll));
        Click(Find<CUIItemSlot>(slot => slot.ItemData?.m_item_index == scroll, Find<CUIInven>()));
        Until(() => window.m_material is not null);
        return window;
    }
}
