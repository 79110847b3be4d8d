using System.Collections;

namespace Qel;

// The catalogue: every pet of the table joined with the owned records, by grade.
public sealed partial class CUIPetListView
{
    /// <summary>Rebuilds the catalogue from a pet list answer.</summary>
    public void SetPetData(List<CNetData.CPetDataNet> _listData)
    {
        ItemWindows.Manager?.Run(ESetPetData(_listData));
        m_UIPetPopup.UpdateFusionFailedCount();
    }

    /// <summary>All its work is done in its first step; it ends one frame later.</summary>
    public IEnumerator ESetPetData(List<CNetData.CPetDataNet> _listData)
    {
        BuildCatalogue(_listData);
        m_eSelectPetCategory = EPatGrade.EP_MAX;
        SortPetData();
        AddCategorySlots();
        SetSelectCategorySlot(EPatGrade.EP_MAX);
        m_UIMainView.ReleaseAllObject();
        InitPage();
        SetPetListMainView();
        yield return null;
    }

    /// <summary>The list of all pets becomes the owned ones by grade, then the others by grade.</summary>
    public void SortPetData()
    {
        if (m_DicPetData.TryGetValue(AllGrades, out var all))
            m_DicPetData[AllGrades] = PetCatalogue.ByGrade(all);
    }

    /// <summary>New counts: a pet not owned before gets a record of its own, which the client state does not hold.</summary>
    public void AddPetListData(List<CNetData.CPetCnt> _listData)
    {
        foreach (var change in _listData)
        {
            uint grade = (uint)CGameTable.PetData.GetValue(change.m_nPetIdx).Grade;
            var list = m_DicPetData.GetValueOrDefault(grade);
            if (list?.Find(entry => entry.m_nIndex == change.m_nPetIdx) is not { } entry)
            {
                Log.Info($"Pet Data Add Fail {change.m_nPetIdx}");
                continue;
            }

            if (entry.m_NetPetData is { } owned)
                owned.m_nCnt = change.m_nCnt;
            else
                entry.m_NetPetData = NewRecord(change);
            list.Sort(PetCatalogue.EntryOrder);
        }

        SortPetData();
        InitPage();
        SetPetListMainView();
    }

    /// <summary>The owned share of a collection's pets, in percent.</summary>
    public int GetPetCollectRate(uint _nIndex)
    {
        if (!CGameTable.PetCollection.IsKey((int)_nIndex))
            return 0;

        var pets = CGameTable.PetCollection.GetValue((int)_nIndex).ListPetIdx;
        return PetCatalogue.CollectRate(pets.Count, pets.Count(pet => !GetPetCollectHide(pet)));
    }

    /// <summary>True when the player does not own the pet.</summary>
    public bool GetPetCollectHide(uint _nIndex) =>
        m_DicPetData.GetValueOrDefault(AllGrades)?.Find(entry => entry.m_nIndex == _nIndex) is not { IsOwned: true };

    private void BuildCatalogue(List<CNetData.CPetDataNet> records)
    {
        m_DicPetData.Clear();
        List<PetData> all = [];
        foreach (uint index in CGameTable.PetData.GetKeyEnumerator())
        {
            var row = CGameTable.PetData.GetValue(index);
            if (row.EventType)
                continue;

            var entry = new PetData(index, records.Find(record => record.m_nPetIdx == index), row);
            if (!m_DicPetData.TryGetValue((uint)row.Grade, out var grade))
                m_DicPetData[(uint)row.Grade] = grade = [];
            grade.Add(entry);
            all.Add(entry);
        }

        m_DicPetData[AllGrades] = all;
        foreach (var list in m_DicPetData.Values)
            list.Sort(PetCatalogue.EntryOrder);
    }

    private void AddCategorySlots()
    {
        m_UICategoryView.ReleaseAllObject();
        for (var grade = EPatGrade.EP_MAX; grade >= EPatGrade.EP_NORMAL; grade--)
            AddCategorySlot(grade);
    }

    private void AddCategorySlot(EPatGrade grade)
    {
        var slot = m_UICategoryView.AddObject((uint)grade).Require<CUIPetListCategorySlot>();
        slot.InitCategorySlot(m_UICategoryToggleGroup, grade, m_eSelectPetCategory);
        slot.GetToggleSlot.Changed.Clear();
        slot.GetToggleSlot.Changed.Add(isOn =>
        {
            if (isOn)
                CategoryClick(slot);
        });
    }

    private static CNetData.CPetDataNet NewRecord(CNetData.CPetCnt change)
    {
        var record = new CNetData.CPetDataNet();
        record.InitData();
        record.m_nPetIdx = change.m_nPetIdx;
        record.m_nCnt = change.m_nCnt;
        return record;
    }
}
