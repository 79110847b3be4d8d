namespace Qel;

/// <summary>An orb that a pet wears, with its own effect followed by the rolled ones.</summary>
internal sealed record WornOrb(CNetData.CItemData Item, List<uint> Effects)
{
    public static WornOrb? Of(CNetData.CPetEquipOrbInfo? worn) =>
        worn is not null && CGameTable.ItemData.Find(worn.m_ItemIdx) is CGameTable.SItemPetOrb row
            ? new(new CNetData.CItemData { m_item_index = row.Index }, row.EffectsWith(worn.m_EffectId))
            : null;

    public static WornOrb? Find(uint pet, int partSet, EPetEquipSlotType slot) =>
        Of(CNetData.s_Instance.GetEquipInfo(pet).m_DicEquip.GetValueOrDefault(partSet)?.GetValueOrDefault((byte)slot));
}
