/*
 * Maps a scroll type to the text, toggles and item filters that the restore popup shows for it.
 * The popup calls Of both to label the tabs and to filter the list, so a tab's position in Tabs
 * must match the tab number its toggle gives.
 */
using static Qel.GameDefine.EItemConsumptionType;
using static Qel.GameDefine.EItemEquipSlot;
using static Qel.GameDefine.EItemType;

namespace Qel;

/// <summary>What a kind of restore scroll offers: its explanation, and its tabs from a certain toggle on.</summary>
internal sealed record RestoreScroll(string InfoKey, int FirstToggle, params RestoreScroll.Tab[] Tabs)
{
    /// <summary>
    /// Any other type gives null, which leaves the popup without tabs or rows.
    /// </summary>
    public static RestoreScroll? Of(EItemConsumptionType type) =>
        type switch
        {
            ICT_RESTORE_ITEM_SCROLL => new(
                "Text_RestoreItem_Info",
                4,
                OfType(IT_WEAPON),
                OfType(IT_ARMOR),
                OfType(IT_ACCESSORY)
            ),
            ICT_RESTORE_CASHITEM_SCROLL => new(
                "Text_RestoreItem_Info_Cash",
                0,
                OfSlot("IES_EARRING", IES_EARRING_R),
                OfSlot("IES_RING", IES_RING_R),
                OfSlot("IES_BRACELET", IES_BRACELET_R),
                OfSlot("IES_PENDANT", IES_PENDANT)
            ),
            ICT_RESTORE_RELIC_SCROLL => new(
                "Text_RestoreItem_Info_Relic",
                4,
                OfSlot("IES_RELIC", IES_RELIC),
                OfSlot("IES_HALLOW", IES_HALLOWS)
            ),
            _ => null,
        };

    /// <summary>
    /// The enum member's name doubles as the label's key, so IT_WEAPON needs a text under
    /// "IT_WEAPON"; renaming the member changes the key.
    /// </summary>
    private static Tab OfType(EItemType type) => new($"{type}", row => row.Item_Type == type);

    private static Tab OfSlot(string labelKey, EItemEquipSlot slot) => new(labelKey, row => row.Equip_Slot == slot);

    public sealed record Tab(string LabelKey, Predicate<CGameTable.SItemData> Lists);
}
