/*
 * Holds the player's pet data and answers questions about it: owned pets, favourites, completed
 * collections and the orbs each pet wears. Orb questions go through ActiveOrbs, which takes the
 * active preset of the record found by GetEquipInfo. Effects come from two sources, collections
 * and orbs, and each has its own list method. Several members hand out the stored lists
 * themselves, so a caller that changes such a list changes the data here.
 */
namespace Qel;

public partial class CNetData
{
    public List<CPetDataNet> ListMyPetInfo
    {
        get => m_listMyPetInfo;
        set => m_listMyPetInfo = value;
    }
    public long RePetSummonTime
    {
        get => m_RePetSummonTime;
        set => m_RePetSummonTime = value;
    }
    public uint MyPetIndex
    {
        get => m_MyPetData.m_nIndex;
        set => m_MyPetData.m_nIndex = value;
    }
    public int[] ArrPetComposeFailPoint
    {
        get => m_nArrPetComposeFailPoint;
        set => m_nArrPetComposeFailPoint = value;
    }
    public List<stPetAdventureData> PetAdventureData => m_listPetAdventureData;

    /// <summary>
    /// Gives null for a pet the player does not own, which GetPossiblePetPartset relies on.
    /// </summary>
    public CPetDataNet? FindOwnedPet(uint petIndex) => m_listMyPetInfo.Find(pet => pet.m_nPetIdx == petIndex);

    public void ClearFavoritePetData() => m_PetFavoriteData.Clear();

    public List<CPetFavorite> GetFavoritePetData() => m_PetFavoriteData;

    public CPetFavorite? GetPetData(uint petIndex) => m_PetFavoriteData.Find(pet => pet.m_nPetIdx == petIndex);

    public CPetFavorite? GetSlotPetData(int slot) => m_PetFavoriteData.Find(pet => pet.m_nSlot == slot);

    /// <summary>
    /// Removes the first favourite with this pet index, and does nothing if there is none.
    /// </summary>
    public void ClearPetData(uint petIndex)
    {
        if (GetPetData(petIndex) is { } favourite)
            m_PetFavoriteData.Remove(favourite);
    }

    public void ClearPetSlotData(int slot)
    {
        if (GetSlotPetData(slot) is { } favourite)
            m_PetFavoriteData.Remove(favourite);
    }

    public void AddPetCollectList(List<uint> collections)
    {
        // Replaces the collections rather than adding to them. Whoever still holds the old list
        // sees it emptied, and the new list is kept without a copy, so AddPetCollectidx later adds
        // to the caller's list.
        m_ListPetCollectIdx.Clear();
        m_ListPetCollectIdx = collections;
    }

    public void AddPetCollectidx(uint collection)
    {
        // Keeps an index from being added twice, which would repeat its effects in
        // GetPetCollect_EffectList.
        if (!m_ListPetCollectIdx.Contains(collection))
            m_ListPetCollectIdx.Add(collection);
    }

    public bool PetCollectBuff() => m_ListPetCollectIdx.Count > 0;

    public List<uint> GetPetCollectList() => m_ListPetCollectIdx;

    /// <summary>
    /// Builds a new list on each call. An effect shared by two collections appears twice.
    /// </summary>
    public List<uint> GetPetCollect_EffectList() => [.. m_ListPetCollectIdx.SelectMany(PetCollectionEffects)];

    /// <summary>Preset B is in use only while equipment set B is worn and the pet has it switched on.</summary>
    public int GetPossiblePetPartset(uint petIndex)
    {
        const int setB = 1;
        if (FindOwnedPet(petIndex) is not { } pet)
            return 0;

        int worn = (int)m_MyPlayer.m_nSelectPartSet;
        // With set 1 worn, a pet whose slot B is unused gives 0 and one that uses it gives 1; any
        // other worn set is returned as it is.
        return worn == setB && !pet.m_slot_B.m_bSlotUse ? 0 : worn;
    }

    /// <summary>A pet without a record gets an empty one, which is not stored.</summary>
    public CPetEquipInfo GetEquipInfo(uint petIndex)
    {
        if (m_PetEquipInfo.Find(info => info.m_nPetIndex == petIndex) is { } stored)
            return stored;

        var empty = new CPetEquipInfo();
        empty.InitData(petIndex);
        return empty;
    }

    /// <summary>
    /// Keeps one record per pet: a record with a known pet index takes the old one's place, and a
    /// new index is added at the end.
    /// </summary>
    public void AddEquipInfo(CPetEquipInfo record)
    {
        int place = m_PetEquipInfo.FindIndex(info => info.m_nPetIndex == record.m_nPetIndex);
        if (place < 0)
            m_PetEquipInfo.Add(record);
        else
            m_PetEquipInfo[place] = record;
    }

    public bool GetPetItemBuff(uint petIndex) => ActiveOrbs(petIndex).Values.Any(HasRolledEffect);

    /// <summary>
    /// A pet whose only rolled effect sits in the awakening slot gives false here but true in
    /// GetPetItemBuff.
    /// </summary>
    public bool GetPetItemBuffForAdventure(uint petIndex) =>
        ActiveOrbs(petIndex).Any(slot => slot.Key != CPetEquipInfo.AwakeningSlot && HasRolledEffect(slot.Value));

    public List<uint> GetPetItemBuffList(uint petIndex)
    {
        List<uint> effects = [];
        foreach (var orb in ActiveOrbs(petIndex).Values)
        {
            // An orb whose item has no pet orb row adds nothing.
            if (CGameTable.ItemData.Find(orb.m_ItemIdx) is CGameTable.SItemPetOrb row)
                effects.AddRange(row.EffectsWith(orb.m_EffectId));
        }
        return effects;
    }

    /// <summary>
    /// Without an active preset this is empty, so callers need no null check and find no effects.
    /// </summary>
    private Dictionary<byte, CPetEquipOrbInfo> ActiveOrbs(uint petIndex) => GetEquipInfo(petIndex).ActivePreset ?? [];

    /// <summary>
    /// An orb holds several effect ids, where 0 counts as none; one other id is enough.
    /// </summary>
    private static bool HasRolledEffect(CPetEquipOrbInfo orb) => orb.m_EffectId.Any(id => id != 0);

    /// <summary>
    /// Leaves out ids missing from EffectData, so that CompletePetCollection can look up each one
    /// that remains.
    /// </summary>
    private static IEnumerable<uint> PetCollectionEffects(uint collection) =>
        CGameTable.PetCollection.GetValue((int)collection).ListPetEffect.Where(CGameTable.EffectData.IsKey);
}
