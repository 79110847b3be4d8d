/*
 * Keeps the orbs of each pet, and the use of its second orb preset, in step with the server. Orb
 * answers go into the pet's equip record, and preset answers into the slot_B of the owned pet.
 * After either kind the visible pet window is refreshed. The orb buff depends on the summoned pet,
 * so it is judged by MyPetIndex and not by the pet in the message.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_pet_equip_req(uint _PetIdx, ulong _ItemId)
    {
        Send(FreeSendMsg(CS_PET_EQUIP_REQ).Add(_PetIdx).Add(_ItemId));
        CUIItemInfoWindow.GetWindow()?.CloseItemInfoAll(true, true);
    }

    public void cs_pet_equip_parset_slot_open_req(int nPetIndex) =>
        Send(FreeSendMsg(CS_PET_EQUIP_PARSET_SLOT_OPEN_REQ).Add(nPetIndex));

    public void cs_pet_equip_parset_slot_use_req(int nPetIndex, byte byUse) =>
        Send(FreeSendMsg(CS_PET_EQUIP_PARSET_SLOT_USE_REQ).Add(nPetIndex).Add(byUse));

    [Handles(SC_PET_EQUIP_LIST_ACK)]
    private void sc_pet_equip_list_ack(CNetMsg rmg)
    {
        var records = rmg.GetList<CNetData.CPetEquipInfo>(rmg.GetInt());
        records.ForEach(m_Data.AddEquipInfo);
        // An empty list changes nothing, so the window is left as it is.
        if (records.Count > 0)
            PetWindows.Visible?.SetPetEquipItem(0);
    }

    [Handles(SC_PET_EQUIP_ACK)]
    private void sc_pet_equip_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        uint pet = rmg.GetUInt();
        rmg.Skip(sizeof(long)); // the orb's uid
        uint item = rmg.GetUInt();
        // The table row tells which slot the orb belongs to. Without it the orb cannot be placed,
        // so the effects are skipped and the old record stays.
        if (CGameTable.ItemData.Find(item) is not CGameTable.SItemPetOrb row)
        {
            CNotice.Log($"Error PetOrb Table {item}");
            rmg.SkipRest();
            return;
        }

        var orb = new CNetData.CPetEquipOrbInfo { m_EquipSlotType = (byte)row.m_PetEquipSlotType, m_ItemIdx = item };
        // The message gives no effect count; the length of the orb's own array sets how many ids
        // are read.
        for (int i = 0; i < orb.m_EffectId.Length; i++)
            orb.SetEffectIdx(i, rmg.GetUInt());

        // The pet's present record is changed in one slot only, so orbs in its other slots stay.
        var record = m_Data.GetEquipInfo(pet);
        record.SetItemSlot(row.m_PetEquipSlotType, orb);
        m_Data.AddEquipInfo(record);
        PetWindows.Visible?.SetPetEquipItem(pet);
        PseudoBuff.StartIf(m_Data.GetPetItemBuff(m_Data.MyPetIndex), PseudoBuff.PetItems);
    }

    [Handles(SC_PET_EQUIP_PARSET_SLOT_OPEN_ACK)]
    private void sc_pet_equip_parset_slot_open_ack(CNetMsg rmg)
    {
        // The result is read directly because the pet index follows it even when the request
        // fails.
        var result = rmg.GetResult();
        uint pet = rmg.GetUInt();
        if (result != ErrorCode.ERR_SUCCESS)
            return;

        if (m_Data.FindOwnedPet(pet)?.m_slot_B is { } preset)
        {
            // A newly opened preset is put to use at once, without a separate use request.
            preset.m_bSlotOpen = true;
            preset.m_bSlotUse = true;
        }
        CNotice.Show(CLocalization.GetValue("Pet_Orb_PreSet_Open"));
        PetWindows.Visible?.SetPetEquipItem(pet);
    }

    [Handles(SC_PET_EQUIP_PARSET_SLOT_USE_ACK)]
    private void sc_pet_equip_parset_slot_use_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // Both fields are read before the null test, so a pet that is not owned leaves nothing
        // unread.
        var pet = m_Data.FindOwnedPet(rmg.GetUInt());
        byte use = rmg.GetByte();
        if (pet is null)
            return;

        // 1 turns the preset on and 0 turns it off with a notice. Any other value, such as 2,
        // leaves the flag alone but still refreshes the window.
        if (use <= 1)
            pet.m_slot_B.m_bSlotUse = use == 1;
        if (use == 0)
            CNotice.Show(CLocalization.GetValue("Pet_Orb_PreSet_Lock_Success"));
        if (PetWindows.Visible is { } window)
        {
            window.ListView?.RefreshPetAube();
            window.OrbPresets?.UIUpdateSetButton();
            window.OrbPresets?.UIUpdateLockStateSetB();
        }
        RefreshPetOrbBuff();
    }

    private void RefreshPetOrbBuff()
    {
        // Turning a preset on or off can change whether the summoned pet has orb effects, so the
        // buff is either started or ended here.
        if (m_Data.GetPetItemBuff(m_Data.MyPetIndex))
            PseudoBuff.Start(PseudoBuff.PetItems);
        else
            PseudoBuff.End(PseudoBuff.PetItems);
    }
}
