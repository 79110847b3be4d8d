namespace Qel;

// Keeps the inventory, the warehouse and the power set as the server describes them.
public partial class CNetData
{
    public bool AddInventoryItem(CItemData _item)
    {
        if (!m_dicInvenItem.TryAdd(_item.m_item_uid, _item))
        {
            Log.Error($"There is Item in Inventory to add : uID : {_item.m_item_uid}");
            return false;
        }

        m_listInvenItem.Add(_item.m_item_uid);
        ListUnderIndex(_item);
        return true;
    }

    /// <summary>Copies the change into the held record and returns that. Its slot and lock stay.</summary>
    public CItemData? ModifyInventoryItem(CItemData _item)
    {
        if (ItemToChange(_item.m_item_uid) is not { } held)
            return null;

        if (held.m_item_index != _item.m_item_index)
        {
            UnlistFromIndex(held);
            ListUnderIndex(_item);
        }

        held.CopyStackFrom(_item);
        held.m_bSoulEnchant = _item.m_bSoulEnchant;
        held.m_cRegrant = _item.m_cRegrant;
        _item.m_nEffectIDX.CopyTo(held.m_nEffectIDX, 0);
        if (!held.runeIndexArray.SequenceEqual(_item.runeIndexArray))
        {
            _item.runeIndexArray.CopyTo(held.runeIndexArray, 0);
            RuneUIUtility.UpdateWindowForRune(held.m_item_uid);
        }
        return held;
    }

    public bool RemoveInventoryItem(ulong _uID)
    {
        if (ItemToChange(_uID) is not { } held)
            return false;

        UnlistFromIndex(held);
        m_dicInvenItem.Remove(_uID);
        m_listInvenItem.Remove(_uID);

        // After the store lets go of it, so that the panel's count no longer counts it. The enchant window keeps a
        // destroyed item's slot until its effect has played.
        if (ItemWindows.Manager?.IsVisible(UI_UID.Enchant) != true)
            ItemWindows.Inventory?.RemoveItemSlot(held);
        return true;
    }

    public void ClearStorage()
    {
        m_dicStorageItem.Clear();
        m_listStorageItem.Clear();
    }

    public void AddorUpdateStorage(CItemData _item)
    {
        IsStorageSet = true;
        if (m_dicStorageItem.TryAdd(_item.m_item_uid, _item))
            m_listStorageItem.Add(_item.m_item_uid);
        else
            m_dicStorageItem[_item.m_item_uid].CopyStackFrom(_item);
    }

    public void RemoveStorage(ulong _uid)
    {
        m_listStorageItem.Remove(_uid);
        m_dicStorageItem.Remove(_uid);
    }

    /// <summary>Records the item that now stands for a slot, unless automatic equipping is filling the set.</summary>
    public void UpdatePowerSet(int _slot, ulong _nCurrUID, uint _nItemIndex, int _nLevel, bool _blSoulEnchant)
    {
        if (ItemWindows.Inventory is { m_blAutoEquipDone: false })
            return;

        var slot = (EItemEquipSlot)_slot;
        m_dicPowerSet.TryAdd(slot, new CPowerSet());
        m_dicPowerSet[slot].m_nUID = _nCurrUID;
        m_dicPowerSet[slot].m_nPower = CGameUtility.GetItemPower(_nItemIndex, _nLevel, _blSoulEnchant);
    }

    /// <summary>Gives how much stronger a power is than the slot's. The result is always true.</summary>
    public bool ItemEquipPowerCompare(EItemEquipSlot slot, int nPower, out int _nPowerInterval)
    {
        _nPowerInterval = nPower - (m_dicPowerSet.GetValueOrDefault(slot)?.m_nPower ?? 0);
        return true;
    }

    public void ClearPowerSet() => m_dicPowerSet.Clear();

    private CItemData? ItemToChange(ulong uid)
    {
        if (!m_dicInvenItem.TryGetValue(uid, out CItemData? held))
            Log.Error($"There is no Item in Inventory to change : uID : {uid}");
        return held;
    }

    private void ListUnderIndex(CItemData item)
    {
        m_dicItemIndexList.TryAdd(item.m_item_index, []);
        m_dicItemIndexList[item.m_item_index].Add(item.m_item_uid);
    }

    private void UnlistFromIndex(CItemData item)
    {
        if (!m_dicItemIndexList.TryGetValue(item.m_item_index, out var uids))
            return;

        uids.Remove(item.m_item_uid);
        if (uids.Count == 0)
            m_dicItemIndexList.Remove(item.m_item_index);
    }
}
