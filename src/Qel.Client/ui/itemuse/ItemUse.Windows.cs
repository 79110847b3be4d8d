/*
 * Opens the window that belongs to an item's consumption type and hands the item over to it.
 * TryWindow is the dispatcher: it matches the type and calls a helper for enchanting, soul stones,
 * choice boxes or a plain popup. Its result tells whether the type has a window, not whether one
 * opened, since the helpers stop early when their content is switched off. SelectSoulStone is a
 * separate way in that reuses OpenStones.
 */
using static Qel.GameDefine.EItemConsumptionType;

namespace Qel;

// Items that are used through a window.
internal sealed partial class ItemUse
{
    /// <summary>
    /// These numbers both open a view of the soul stone window and fetch it again through GetView,
    /// so each must match the view's id there.
    /// </summary>
    private const int StoneEquipView = 1;
    private const int StoneEnchantView = 2;
    private const int StoneRegrantView = 4;

    /// <summary>
    /// The ranges compare the enum's numeric values, so a new member placed inside one of them
    /// counts as an equipment scroll too.
    /// </summary>
    private static bool IsEquipmentScroll(EItemConsumptionType type) =>
        type
            is (>= ICT_ENCHANTSCROLL_WEA_NOR and <= ICT_ENCHANTSCROLL_ACC_MINUS)
                or (>= ICT_ENCHANT_WEA_SPECIAL and <= ICT_ENCHANT_ACC_EVENT)
                or ICT_ENCHANT_WEA_SAFE
                or ICT_ENCHANT_ARM_SAFE
                or (>= ICT_ENCHANT_ACC_SAFE and <= ICT_ENCHANTSCROLL_RELIC_VIP);

    /// <summary>False when the item has no window.</summary>
    private bool TryWindow(EItemConsumptionType type)
    {
        switch (type)
        {
            case var _ when IsEquipmentScroll(type):
                OpenEnchant(ContentDefine.CONTENT_ENCHANT, EEnchantType.ET_Equipment);
                return true;
            case ICT_ENCHANTSCROLL_SOUL:
                OpenEnchant(ContentDefine.CONTENT_SOULENCHANT, EEnchantType.ET_Soul);
                return true;
            case ICT_ENCHANTSCROLL_SPIRIT:
                OpenEnchant(ContentDefine.CONTENT_SOULENCHANT, EEnchantType.ET_Spirit);
                return true;
            case ICT_ENCHANTSCROLL_SOULSTONE:
                // OpenStones gives null when soul stones are switched off; the material is then
                // not set, but the item still counts as handled.
                OpenStones(StoneEnchantView)?.GetView<CUISoulStoneViewEnchant>(StoneEnchantView)?.SetMaterial(item);
                return true;
            case ICT_RENEWALSCROLL_SOULSTONE:
                OpenStones(StoneRegrantView)?.GetView<CUISoulStoneViewRegrant>(StoneRegrantView)?.SetMaterial(item);
                return true;
            case ICT_ITEM_CHOICE:
                OpenChoice();
                return true;
            case ICT_RESTORE_ITEM_SCROLL or ICT_RESTORE_CASHITEM_SCROLL or ICT_RESTORE_RELIC_SCROLL:
                OpenInstead<CUIRestoreItemPopup>(UI_UID.RestoreItemPopup)?.SetScrollItemIndex(type, item.m_item_index);
                return true;
            case ICT_RESTORE_PET_SOUL:
                OpenInstead<CUIWindow>(UI_UID.RestorePetPopup);
                return true;
            case ICT_EVENT_ROULETTE:
                OpenInstead<CUIWindow>(UI_UID.EventRoulettePopup);
                return true;
            default:
                return false;
        }
    }

    private void CloseItemDetails() =>
        windows.GetWindow<CUIItemInfoWindow>(UI_UID.ItemInfo)?.CloseItemInfoAll(true, true);

    /// <summary>
    /// The item details are closed before the new window opens, so the two do not stay up together.
    /// </summary>
    private T? OpenInstead<T>(UI_UID uid)
        where T : class
    {
        CloseItemDetails();
        return windows.OpenWindow<T>(uid);
    }

    private void OpenEnchant(ContentDefine content, EEnchantType type)
    {
        if (!ProjectSetting.IsOnContentDefine(content))
            return;

        var window = windows.OpenWindow<CUIEnchant>(UI_UID.Enchant);
        window?.SetEnchantType(type);
        window?.SetMaterial(item);
        // In automatic use the details are left as they are.
        if (!isAutomatic)
            CloseItemDetails();
    }

    private CUISoulStoneWindow? OpenStones(int view)
    {
        if (!ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_SOULSTONE))
            return null;

        // All active popups are closed first, which includes more than the item details that the
        // other helpers close.
        windows.CloseAllActivePopup();
        return windows.OpenGroupWindow(UI_UID.SoulStone, view) as CUISoulStoneWindow;
    }

    private void SelectSoulStone()
    {
        var window = OpenStones(StoneEquipView);
        // Finds the stone by its unique id, not by its item index, which several stones can share,
        // and then acts as if its inventory slot had been clicked. If the slot is not found, the
        // window just stays open.
        if (window?.m_stoneInven.FindItemSlot(item.m_item_uid) is { } slot)
            window.OnEventBaseSlotClick(slot, false, CUISlotBase.EventType.EvT_Inventory);
    }

    private void OpenChoice()
    {
        CloseItemDetails();
        // A choice popup that is still visible from an earlier box is closed first, so that it
        // does not go on showing that box.
        if (windows.IsVisible(UI_UID.ItemChoicePopup))
            windows.CloseWindow(UI_UID.ItemChoicePopup);

        var (uid, index, count) = (item.m_item_uid, item.m_item_index, item.m_cCnt);
        // The small popup needs both a use from the quick slot and a box row with a ChoiceType
        // other than 0. A box opened from elsewhere, or without a row, gets the big one.
        if (isQuickSlot && CGameTable.ItemChoiceData.FindBox(index) is { ChoiceType: not 0 })
            windows.OpenWindow<CUIItemChoicePopup>(UI_UID.ItemChoicePopup)?.SetPopup(uid, index, count);
        else
            windows.OpenWindow<CUIItemChoiceBigPopup>(UI_UID.ItemChoiceBigPopup)?.SetPopup(uid, index, count);
    }
}
