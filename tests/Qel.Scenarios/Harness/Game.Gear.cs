namespace Qel.Scenarios;

// The hero's gear, worn as the bag's Equip button wears it.
public sealed partial class Game
{
    /// <summary>Wears an item of the bag in a slot, once the bag holds it, and waits until the hero wears it.</summary>
    public void Wear(EItemEquipSlot slot, uint index)
    {
        var bag = CNetData.s_Instance.m_dicInvenItem;
        Until(() => bag.Values.Any(item => item.m_item_index == index));
        ulong uid = bag.Values.First(item => item.m_item_index == index).m_item_uid;
        CNetHandler.s_Instance.cs_item_equip_req((int)slot, uid);
        Until(() => CNetData.s_Instance.m_MyPlayer.EquipItemList.Contains(uid));
        Frames(2);
    }
}
