/*
 * Handles news about pets and keeps the "new" marks for pets and collections. ShowPetNotice checks
 * a notice and either announces and marks a new pet or completes a collection. Each kind of mark
 * is a list of indexes paired with a signal dot, and MarkNew and ClearNewMarks change the two
 * together. Pet marks also refresh the alarm in the visible pet window.
 */
namespace Qel;

public partial class CNetData
{
    public void SetNewPetSignal(uint index)
    {
        MarkNew(m_ListNewPetSignal, UISignal.ESignalType.Tap_PetNew, index);
        PetWindows.Visible?.SetPetCollectViewAlarm();
    }

    public void SetNewPetCollectSignal(uint index) =>
        MarkNew(m_ListNetPetCollectSignal, UISignal.ESignalType.Tap_PetCollect, index);

    public bool GetNewPetSignal(uint index) => m_ListNewPetSignal.Contains(index);

    public bool GetNewPetCollectSignal(uint index) => m_ListNetPetCollectSignal.Contains(index);

    public void ClearNewPetSignal()
    {
        // The window is refreshed only if the dot was on, as otherwise nothing has changed.
        if (ClearNewMarks(m_ListNewPetSignal, UISignal.ESignalType.Tap_PetNew))
            PetWindows.Visible?.SetPetCollectViewAlarm();
    }

    public void ClearNewPetCollectSignal() =>
        ClearNewMarks(m_ListNetPetCollectSignal, UISignal.ESignalType.Tap_PetCollect);

    public void ShowPetNotice(SPetNoticeInfo info)
    {
        if (info.nIndex == 0)
            return;

        // The key checks come before the table lookups; a notice with an unknown type or index is
        // dropped without a message.
        if (info.nType == SPetNoticeInfo.PetAdded && CGameTable.PetData.IsKey(info.nIndex))
        {
            ChattingHelper.Announce(
                CLocalization.Format("Pet_AddNetPet", CGameTable.PetData.GetValue(info.nIndex).m_Name)
            );
            SetNewPetSignal(info.nIndex);
        }
        else if (info.nType == SPetNoticeInfo.CollectionCompleted && CGameTable.PetCollection.IsKey((int)info.nIndex))
        {
            CompletePetCollection(info.nIndex);
        }
    }

    private void CompletePetCollection(uint index)
    {
        string name = CGameTable.PetCollection.GetValue((int)index).strCollectionName;
        var effects = PetCollectionEffects(index).Select(id => CGameTable.EffectData.GetValue(id).GetEffectDisc());
        ItemWindows
            .Manager?.OpenWindow<CUICompletePopup>(UI_UID.CompletePopup)
            ?.SetCompleteText(name, string.Join(", ", effects));

        // The collection is added before the buff starts and the window refreshes, so that both
        // can find it in the list.
        AddPetCollectidx(index);
        PseudoBuff.Start(PseudoBuff.PetCollection);
        PetWindows.Visible?.PetCollectOptionRefresh();
        SetNewPetCollectSignal(index);
    }

    private static void MarkNew(List<uint> marks, UISignal.ESignalType dot, uint index)
    {
        // A dot that is off means older marks are out of date. With 3 left in the list, marking 7
        // then keeps only 7; with the dot on, the list becomes 3 and 7.
        if (!UISignal.IsSignal(dot))
        {
            UISignal.SetSignal(dot, true);
            marks.Clear();
        }
        marks.Add(index);
    }

    /// <summary>
    /// Tells the caller whether the dot was on. If it was off, leftover marks stay until MarkNew
    /// clears them.
    /// </summary>
    private static bool ClearNewMarks(List<uint> marks, UISignal.ESignalType dot)
    {
        if (!UISignal.IsSignal(dot))
            return false;

        UISignal.SetSignal(dot, false);
        marks.Clear();
        return true;
    }
}
