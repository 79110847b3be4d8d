namespace Qel;

public partial class CNetData
{
    /// <summary>
    /// False from sending an item use, equip or unequip request until its answer has been handled, and before the
    /// first; the wait for an answer also ends with its patience, see <see cref="CNetHandler.IsAwaitingItemAnswer"/>.
    /// </summary>
    public bool m_blRecvUse;

    /// <summary>Inventory item UIDs in inventory order.</summary>
    public List<ulong> m_listInvenItem = [];

    /// <summary>Inventory items by item UID.</summary>
    public Dictionary<ulong, CItemData> m_dicInvenItem = [];

    /// <summary>Inventory item UIDs by item table index.</summary>
    public Dictionary<uint, List<ulong>> m_dicItemIndexList = [];

    /// <summary>Warehouse capacity.</summary>
    public int StorageMaxCount;

    /// <summary>Warehouse items by item UID.</summary>
    public Dictionary<ulong, CItemData> m_dicStorageItem = [];

    /// <summary>Warehouse item UIDs in warehouse order.</summary>
    public List<ulong> m_listStorageItem = [];

    /// <summary>The warehouse list has arrived.</summary>
    public bool m_blSetStorageList;

    /// <summary>UID of the HP potion that automatic use takes first.</summary>
    public ulong FirstHpPotionUID;

    /// <summary>Held counts of item kinds that have a holding limit.</summary>
    public Dictionary<EItemCountLimitType, int> m_dicCountLimit = [];

    /// <summary>Power of the equipped item per slot, for automatic equipping.</summary>
    public Dictionary<EItemEquipSlot, CPowerSet> m_dicPowerSet = [];

    public List<ulong> InventoryList => m_listInvenItem;
    public Dictionary<ulong, CItemData> Inventory => m_dicInvenItem;
    public Dictionary<ulong, CItemData> Storage => m_dicStorageItem;
    public List<ulong> StorageList => m_listStorageItem;
    public Dictionary<EItemCountLimitType, int> CountLimitData => m_dicCountLimit;
    public List<CItemData> RestoreItem => m_listRestoreItem;
    public List<uint> RestorePet => m_listRestorePet;
    public Dictionary<EItemEquipSlot, CPowerSet> PowerSet => m_dicPowerSet;
    public CAutoDissolveOption AutoDissolveOption => m_autoDissolveOpt;

    public bool IsStorageSet
    {
        get => m_blSetStorageList;
        set => m_blSetStorageList = value;
    }

    public int InventoryMaxCount => m_MyPlayer.m_byInvenMax;

    /// <summary>The number of stacks.</summary>
    public int InventoryCurCount => m_dicInvenItem.Count;

    /// <summary>Negative when the server has let the bag overflow.</summary>
    public int InventoryRemainingCount => InventoryMaxCount - InventoryCurCount;

    /// <summary>The records in inventory order.</summary>
    public IEnumerable<CItemData> InventoryItems => m_listInvenItem.Select(uid => m_dicInvenItem[uid]);

    /// <summary>The records of one item index, in the order of their arrival.</summary>
    public IEnumerable<CItemData> ItemsOfIndex(uint itemIndex) =>
        m_dicItemIndexList.TryGetValue(itemIndex, out var uids) ? uids.Select(uid => m_dicInvenItem[uid]) : [];

    public void AddRestoreItem(CItemData _item) => m_listRestoreItem.Add(_item);

    public int GetRestoreItemCount() => m_listRestoreItem.Count;

    public void AddListRestorePet(uint _pet) => m_listRestorePet.Add(_pet);

    public int GetRestorePetCount() => m_listRestorePet.Count;

    public void ClearInventory()
    {
        m_listInvenItem.Clear();
        m_dicInvenItem.Clear();
        m_dicItemIndexList.Clear();
        FirstHpPotionUID = 0;
    }

    public void Clear_Item()
    {
        m_blRecvUse = true;
        ClearInventory();
        RuneInventory.Clear();
        CUIInven.ClearQueues();
        ItemWindows.Inventory?.ClearInventory();
        if (CGameManager.HasInstance)
            CGameManager.s_Instance.TimeContentManager.Clear();
        ClearItemCollections();
    }
}
