namespace Qel;

// The favourites tab: two pets kept for quick summoning.
public sealed partial class CUIPetListView
{
    private const int FirstFavourite = 1;
    private const int SecondFavourite = 2;

    /// <summary>The selected pet, if the player owns it, else 0.</summary>
    public uint GetSelectSlotPetIndex() =>
        m_SelectPetSlot?.IfAlive is { GetSlotPetUseData: true } slot ? slot.GetSlotPetIndex : 0;

    public void SetFavoritePetList()
    {
        m_UIMainInfo.m_AubeSetCoolTime.SetActive(false);
        ShowUi();
        m_UIPetPopup.SetFavoritePetList();
    }

    /// <summary>Keeps the client state's favourites in step with a change: a removal, a move, a swap or a new one.</summary>
    public void ChangeFavoritePet(uint nPetIndx, int nSlot)
    {
        var data = CNetData.s_Instance;
        int other = nSlot == FirstFavourite ? SecondFavourite : FirstFavourite;
        if (nSlot < 0)
        {
            ClearSelectSlotData();
            data.ClearPetData(nPetIndx);
        }
        else if (data.GetSlotPetData(nSlot) is { } replaced)
        {
            data.ClearPetSlotData(nSlot);
            AddFavourite(nPetIndx, nSlot);
            if (data.GetSlotPetData(other)?.m_nPetIdx == nPetIndx)
            {
                data.ClearPetSlotData(other);
                AddFavourite(replaced.m_nPetIdx, other);
            }
        }
        else
        {
            AddFavourite(nPetIndx, nSlot);
            if (data.GetSlotPetData(other)?.m_nPetIdx == nPetIndx)
                data.ClearPetSlotData(other);
        }

        m_UIPetPopup.ChangeFavoritePet();
    }

    /// <summary>Shows a favourite's details without selecting a slot of the page.</summary>
    public void QuickSelectSlotData(uint _PetIdx)
    {
        ClearSelectSlotData();
        if (_PetIdx == 0 || OwnedEntry(_PetIdx) is not { } entry)
            return;

        m_UIMainInfo.SetInit(entry, Mode);
        m_UIMainTitle.SetMainTitle(entry.m_NetPetData!, Mode);
    }

    private void AddFavourite(uint petIndex, int slot)
    {
        if (OwnedEntry(petIndex)?.m_NetPetData is not { } owned)
            return;

        CNetData
            .s_Instance.GetFavoritePetData()
            .Add(
                new CNetData.CPetFavorite
                {
                    m_nPetIdx = petIndex,
                    m_nSlot = slot,
                    m_nSkillId = owned.m_nSkillID,
                    m_nLevel = owned.m_nLevel,
                    m_nExp = owned.m_nExp,
                }
            );
    }

    private PetData? OwnedEntry(uint petIndex) =>
        m_DicPetData.GetValueOrDefault(AllGrades)?.Find(entry => entry.m_nIndex == petIndex && entry.IsOwned);
}
