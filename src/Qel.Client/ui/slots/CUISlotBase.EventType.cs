/*
 * Names the role that a slot plays in its window. SetSlotEvent stores the value and Report hands
 * it back with the click; the slots also read it themselves to choose captions, tooltips and
 * whether holding opens the details. The members take their numbers from their order, so one
 * inserted in the middle shifts those after it.
 */
namespace Qel;

public partial class CUISlotBase
{
    /// <summary>Travels with each click, so that a window can tell its kinds of slot apart.</summary>
    public enum EventType
    {
        /// <summary>
        /// The first member, and so the value of a slot that was never given a role.
        /// </summary>
        EvT_None,
        EvT_Inventory,
        Evt_Equipment,
        Evt_NpcShop_General,
        Evt_NpcShop_Sell,
        Evt_NpcShop_Reserve,
        Evt_EnchantItem,
        Evt_EnchantMaterial,
        Evt_Dissolve,
        Evt_ItemMake_Item,
        Evt_ItemMake_Material,
        Evt_ItemMake_Material_Change,
        Evt_Storage_Item,
        Evt_Storage_Reserve,
        Evt_ItemInfo_SlotChange,
        Evt_Parcel_Slot,
        Evt_Parcel_Map_Item,
        Evt_Guild_Auction_Item,
        Evt_Guild_Reward_Item,
        Evt_RuneWindow_Rune,
        Evt_RuneWindow_Equipment,
        Evt_ItemInfo_Rune,
        Evt_Dissolve_Rune,
        Evt_ItemUse_Material,
        Evt_ItemInfo_PetAube_A,
        Evt_ItemInfo_PetAube_B,
        Evt_Choice_ScrollView,
        Evt_SeasonPass_ScrollView,
        Evt_Dice_Item,
        Evt_Force_Enchant_Panel_Material,
        Evt_Force_Promotion_Material,
        Evt_ItemChange_Rune,
        Evt_ItemChange_Shop,
        Evt_ItemChange_Select,
        Evt_ItemChange_SelectChange,
    }
}
