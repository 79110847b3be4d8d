/*
 * Applies one equipment change, first to the own character's records and then to the actor that
 * shows it. Apply works out which part set is meant, and ChangeOwnEquipment updates that set, the
 * worn marks, the power and the windows. ChangeLook then swaps the mesh, but for the own character
 * only if the set is the selected one. The open equipment window gets its model refreshed last,
 * when the part data has been changed.
 */
namespace Qel;

/// <summary>One item that the server has put on a player or, with the item UID 0, taken off.</summary>
/// <param name="PartSet">The set of a take-off; anything but 0 and 1 means the selected one.</param>
internal sealed record EquipChange(uint PlayerUID, int Slot, ulong ItemUID, uint ItemIndex, int PartSet)
{
    private bool IsTakeOff => ItemUID == 0;

    private static CUIEquip? Window => ItemWindows.Existing<CUIEquip>(UI_UID.Equip);

    public void Apply(CNetData data)
    {
        var me = data.m_MyPlayer;
        bool isMine = PlayerUID == me.m_nPlayerUID;
        int selectedSet = me.m_nSelectPartSet == 0 ? 0 : 1;
        // Only a take-off can name its set. With set 0 selected, a take-off from set 1 gives 1 and
        // is not shown, one with PartSet 5 falls back to 0, and putting on uses 0 whatever PartSet
        // says.
        int partSet = IsTakeOff && PartSet is (0 or 1) ? PartSet : selectedSet;
        bool isShown = partSet == selectedSet;

        if (isMine && FitsOwnRecord(data))
            ChangeOwnEquipment(data, partSet, isShown);
        if ((isMine && !isShown) || !ChangeLook())
            return;

        if (isMine && CActorMyPlayer.HasInstance && Window is { ACTIVE: true } window)
            window.SetModel(me);
    }

    private bool FitsOwnRecord(CNetData data)
    {
        // The slot serves as an index further on, and an item that is put on must be in the bag. A
        // take-off names no item, so only its slot is checked.
        if (Slot is >= 0 and < CNetData.MAX_PLAYER_EQUIP_PART && (IsTakeOff || data.Inventory.ContainsKey(ItemUID)))
            return true;

        Log.Error($"The server named an unknown item or equipment slot: item {ItemUID}, slot {Slot}");
        return false;
    }

    private void ChangeOwnEquipment(CNetData data, int partSet, bool isShown)
    {
        var me = data.m_MyPlayer;
        // Read before the set changes, because afterwards the slot no longer tells what it held.
        ulong previousUID = me.GetEquipList(partSet).ElementAtOrDefault(Slot);
        uint previousIndex = me.GetEquipItems(partSet).GetValueOrDefault(previousUID)?.m_item_index ?? 0;
        if (IsTakeOff)
            me.ItemUnEquip(partSet, Slot);
        else
            me.ItemEquip(ItemUID, Slot, ItemIndex);

        if (isShown)
            Window?.EquipSlotList[Slot].m_equipSlot.SetItem(ItemUID);

        // After a take-off from the other set, the selected one may still wear the same item.
        bool isStillWorn = !isShown && me.EquipItem.ContainsKey(previousUID);
        if (!isStillWorn)
            MarkSlot(data, previousUID, EItemEquipSlot.IES_NONE);
        // Marked after the previous item is cleared. If the same item is put on again, the reverse
        // order would leave it marked as not worn.
        var item = MarkSlot(data, ItemUID, (EItemEquipSlot)Slot);
        if (isShown)
            data.UpdatePowerSet(Slot, ItemUID, ItemIndex, item?.m_cPower ?? 0, item?.IsSoulEnchanted == true);

        if (previousUID != 0)
            ItemWindows.QuickSlots?.UpdateItem(previousIndex, previousUID);
        if (!IsTakeOff)
            ItemWindows.QuickSlots?.UpdateItem(ItemIndex, ItemUID);
    }

    private static CNetData.CItemData? MarkSlot(CNetData data, ulong uid, EItemEquipSlot slot)
    {
        if (!data.Inventory.TryGetValue(uid, out var item))
            return null;

        item.m_eEquipSlot = slot;
        ItemWindows.Inventory?.UpdateInvenItem(uid);
        return item;
    }

    /// <summary>Dresses the player's actor. False when the slot is one that no model shows.</summary>
    private bool ChangeLook()
    {
        // Without an actor there is nothing to dress, but true lets Apply still refresh the
        // equipment window.
        if (!CResManager.HasInstance || CResManager.s_Instance.FindPlayer(PlayerUID) is not { } actor)
            return true;

        // Slots from the maximum upwards fold back onto the first ones, so the maximum plus 2
        // becomes 2.
        int slot = Slot >= CNetData.MAX_PLAYER_EQUIP_PART ? Slot - CNetData.MAX_PLAYER_EQUIP_PART : Slot;
        EPlayerPart part = CGameUtility.GetPlayerPartSlot((EItemEquipSlot)slot);
        if (part == EPlayerPart.PP_MAX)
            return false;
        if (actor.EnterPlayer is not { } entry)
            return true;

        entry.m_aryPartIndex[(int)part] = PartIndex(actor.m_ePlayerClass, part);
        CResManager.s_Instance.AddPlayerLoading(actor, entry.m_aryPartIndex);
        if (entry.PlayerData?.m_PartItem.ElementAtOrDefault(slot) is { } shown)
            shown.m_item_index = ItemIndex;
        return true;
    }

    private int PartIndex(EPlayerClass playerClass, EPlayerPart part)
    {
        var parts = CGameTable.s_PlayerRes;
        string mesh = (CGameTable.ItemData.Find(ItemIndex) as CGameTable.SItemDataEquip)?.m_Mesh_Name ?? "";
        int index = parts.GetPartIndex(playerClass, part, mesh);
        // Index 0 counts as not found, as when the item has no equipment row and the mesh name is
        // empty; the class's default part is used then.
        return index != 0 ? index : parts.GetPartIndex(playerClass, part, parts.DefPartName(playerClass, part, false));
    }
}
