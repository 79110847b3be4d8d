/*
 * Handles drawing, fusing, re-picking and restoring pets, from the request to the result popup.
 * Fusion requests open the popup before the answer arrives; a good answer fills it and a refusal
 * closes it. Some answers lack what the windows need, so the store and pick indexes in m_Data and
 * the two fields below carry it over from the request. ForgetDraw clears the two indexes after
 * each compose answer, so they must be set again for the next draw.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    /// <summary>The pet that the last re-pick gives up.</summary>
    private uint m_nExceptPetIndex;

    /// <summary>The re-pick chance whose offer is being kept.</summary>
    private int m_nReserveRepickFixUID;

    public void cs_pet_compose_req(int nPickType, int nCnt, List<CNetData.CPetCnt> materials)
    {
        // The count goes out ahead of the materials, and Take stops at that count. The list must
        // hold at least nCnt entries for the two to agree.
        var request = FreeSendMsg(CS_PET_COMPOSE_REQ).Add(nPickType).Add(nCnt);
        foreach (var material in materials.Take(nCnt))
            material.Add(request);
        SendFusion(request);
    }

    public void cs_pet_compose_confirm_req(int nPetGrade) =>
        SendFusion(FreeSendMsg(CS_PET_COMPOSE_CONFIRM_REQ).Add(nPetGrade));

    public void cs_pet_repick_list_req() => Send(CS_PET_REPICK_LIST_REQ);

    public void cs_pet_repick_req(int _nPetRepickUID, uint _nPetIndex)
    {
        // Remembered because the handler takes only the new offer from the answer; it passes this
        // index on to the result popup.
        m_nExceptPetIndex = _nPetIndex;
        Send(FreeSendMsg(CS_PET_REPICK_REQ).Add(_nPetRepickUID));
    }

    public void cs_pet_repick_pix_req(int _nPetRepickUID)
    {
        m_nReserveRepickFixUID = _nPetRepickUID;
        Send(FreeSendMsg(CS_PET_REPICK_PIX_REQ).Add(_nPetRepickUID));
    }

    public void cs_pet_compose_record_last_req() => Send(CS_PET_COMPOSE_RECORD_LAST_REQ);

    public void cs_pet_compose_from_record_req() => Send(CS_PET_COMPOSE_FROM_RECORD_REQ);

    private void SendFusion(CNetMsg request)
    {
        // The selection in the pet window is cleared without waiting for the answer, so the
        // materials must already be in the request.
        Send(request);
        PetWindows.Visible?.FusionPetClear();
        PetWindows.OpenDrawResult();
    }

    [Handles(SC_PET_COMPOSE_ACK)]
    private void sc_pet_compose_ack(CNetMsg rmg)
    {
        if (!DrawRefused(rmg))
        {
            var type = (PetPickType)rmg.GetInt();
            var pets = ReadIndexList(rmg);
            // Cash to middle gold picks are shown with their store goods index and a fusion with
            // its pick index. Other types have no source and pass 0.
            uint source = type switch
            {
                >= PetPickType.Pick_Cash and <= PetPickType.Pick_Gold_Middle => m_Data.m_nStoreIndexForPetPick,
                PetPickType.Fusion => m_Data.m_nPickIndexForFusion,
                _ => 0,
            };
            // Zeros in the list are not pets: 12, 0, 7 is shown as 12 and 7. An empty list sets no
            // result.
            if (pets.Count > 0)
                PetWindows
                    .OpenDrawResult()
                    ?.SetPetFusionResultData(pets.FindAll(pet => pet != 0), source, type, 0, false);
        }
        // Runs after a refusal too, and only after source was read above; earlier, the popup would
        // get 0.
        ForgetDraw();
    }

    [Handles(SC_PET_COMPOSE_CONFIRM_ACK)]
    private void sc_pet_compose_confirm_ack(CNetMsg rmg)
    {
        // DrawRefused comes first, so the pet index is read only after a success. An index of 0
        // shows no result.
        if (!DrawRefused(rmg) && rmg.GetInt() is > 0 and var pet)
            PetWindows
                .OpenDrawResult()
                ?.SetPetFusionResultData(
                    [(uint)pet],
                    m_Data.m_nPickIndexForFusion,
                    PetPickType.Fusion_Confirm,
                    0,
                    false
                );
        ForgetDraw();
    }

    private bool DrawRefused(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
            return false;

        // The popup opened with the request; whatever is on top now may be another window.
        if (ItemWindows.Manager is { } manager)
            CloseIfShown(manager, UI_UID.PetFusion_ResultPopup);
        return true;
    }

    private void ForgetDraw()
    {
        m_Data.m_nStoreIndexForPetPick = 0;
        m_Data.m_nPickIndexForFusion = 0;
    }

    [Handles(SC_PET_REPICK_LIST_ACK)]
    private void sc_pet_repick_list_ack(CNetMsg rmg)
    {
        // The popup raised the circle, and may be closed by now.
        CLoading.Circle = false;
        // A refusal hands the popup an empty list, and the record count is then not read at all.
        var chances = Refused(rmg, asToast: false) ? [] : rmg.GetList<CNetData.CPetRepickInfo>(rmg.GetInt());
        PetWindows.Repick?.SetPetRepickListData(chances);
    }

    [Handles(SC_PET_REPICK_ACK)]
    private void sc_pet_repick_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        var chance = rmg.GetRecord<CNetData.CPetRepickInfo>();
        PetWindows.Repick?.UpdatePet(chance);
        PetWindows
            .OpenDrawResult()
            ?.SetPetFusionResultData(
                [chance.m_nPetIndex],
                (uint)chance.m_nPetGrade,
                PetPickType.Repick,
                m_nExceptPetIndex,
                false
            );
    }

    [Handles(SC_PET_REPICK_PIX_ACK)]
    private void sc_pet_repick_pix_ack(CNetMsg rmg)
    {
        // The handler reads no chance from the answer, so the one remembered by the request is
        // removed. It is forgotten after a refusal as well.
        if (!Refused(rmg, asToast: false))
            PetWindows.Repick?.RemovePet(m_nReserveRepickFixUID);
        m_nReserveRepickFixUID = 0;
    }

    [Handles(SC_PET_COMPOSE_RECORD_LAST_ACK)]
    private void sc_pet_compose_record_last_ack(CNetMsg rmg)
    {
        const int recordedPets = 3;
        // Cleared first, so pets of an earlier answer do not pile up.
        m_Data.Clear_RestorePet();
        // The message has no count: three indexes are read each time.
        for (int i = 0; i < recordedPets; i++)
            m_Data.AddListRestorePet(rmg.GetUInt());
        PetWindows.Restore?.SetOpen();
    }

    [Handles(SC_PET_COMPOSE_FROM_RECORD_ACK)]
    private void sc_pet_compose_from_record_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        var type = (PetPickType)rmg.GetInt();
        var pets = ReadIndexList(rmg);
        PetWindows.Restore?.StartFusion(type, pets);
    }
}
