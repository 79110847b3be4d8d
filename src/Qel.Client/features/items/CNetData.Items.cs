namespace Qel;

public partial class CNetData
{
    /// <summary>False from sending an item use, equip or unequip request until its answer has been handled.</summary>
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

    /// <summary>Power of the equipped item per slot in both part sets, for automatic equipping.</summary>
    public Dictionary<EItemEquipSlot, CPowerSet> m_dicPowerSet = [];

    public void ClearInventory()
    {
        m_listInvenItem.Clear();
        m_dicInvenItem.Clear();
        m_dicItemIndexList.Clear();
        FirstHpPotionUID = 0;
    }

    public void Clear_Item()
    {
        ClearInventory();
        RuneInventory.Clear();
        CUIInven.ClearQueues();
        if (CUIManager.s_Instance?.UIInven is { IsAlive: true } inventory)
            inventory.ClearInventory();
        if (CGameManager.HasInstance)
            CGameManager.s_Instance.TimeContentManager.Clear();
        ClearItemCollections();
    }
}
