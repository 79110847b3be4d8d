/*
 * Fills the four sockets of one orb preset for one pet. SetItem handles sockets 0 to 2 and
 * SetAwakeningItem socket 3, so a full refresh takes both calls, and both record the preset in
 * m_nSetType. For a socket the choice is between locked, open and closed, drawn by the matching
 * method of CUIPetAubeSlotData. An unbought preset B is tested first and wins over level and
 * awakening.
 */
namespace Qel;

/// <summary>The four orb sockets of one preset. Sockets 1 to 3 open with the pet's level, the fourth with awakening.</summary>
public sealed class CUIPetAubeSlot : Component
{
    private static readonly int[] SocketLevels = [30, 40, 50];
    private const int PresetB = 1;
    private const int AwakeningSocket = 3;

    public CUIPetAubeSlotData m_SlotData01;
    public CUIPetAubeSlotData m_SlotData02;
    public CUIPetAubeSlotData m_SlotData03;
    public CUIPetAubeSlotData m_SlotData04;
    public int m_nSetType;

    /// <summary>
    /// Builds a new array at a read, so it follows the current fields; the order must match the
    /// socket numbers.
    /// </summary>
    private CUIPetAubeSlotData[] Sockets => [m_SlotData01, m_SlotData02, m_SlotData03, m_SlotData04];

    public void SetItem(CUIPetListView.PetData pet, int setType)
    {
        m_nSetType = setType;
        if (setType == PresetB && !IsPresetBBought(pet))
        {
            for (int socket = 0; socket < SocketLevels.Length; socket++)
                Sockets[socket].SetLockSlot(pet);
            return;
        }

        for (int socket = 0; socket < SocketLevels.Length; socket++)
        {
            var slot = Sockets[socket];
            slot.SetActive(true);
            // A pet without m_NetPetData fails the pattern and gets closed sockets. At level 40
            // sockets 0 and 1 open, while socket 2 stays closed and shows 50.
            if (pet.m_NetPetData is { } owned && owned.m_nLevel >= SocketLevels[socket])
                slot.SetSlotData(pet, socket, SocketLevels[socket], setType);
            else
                slot.CloseSlotData(SocketLevels[socket], false);
        }
    }

    public void SetAwakeningItem(CUIPetListView.PetData pet, int setType)
    {
        m_SlotData04.SetActive(true);
        m_nSetType = setType;
        if (setType == PresetB && !IsPresetBBought(pet))
            m_SlotData04.SetLockSlot(pet);
        else if (pet.m_NetPetData is { m_nAwakenStep: > 1 })
            m_SlotData04.SetSlotData(pet, AwakeningSocket, 0, setType);
        else
            m_SlotData04.CloseSlotData(0, true);
    }

    /// <summary>Favourites and pets below hero grade wear no orbs.</summary>
    public void SetCloseAll()
    {
        for (int socket = 0; socket < SocketLevels.Length; socket++)
            Sockets[socket].CloseSlotData(SocketLevels[socket], false);
        m_SlotData04.CloseSlotData(0, true);
    }

    public CUIPetAubeSlotData? GetSlotObj(int socket) => socket is >= 0 and <= AwakeningSocket ? Sockets[socket] : null;

    /// <summary>
    /// Without net data the comparison is null == true, which is false, so such a pet counts as not
    /// having bought preset B.
    /// </summary>
    private static bool IsPresetBBought(CUIPetListView.PetData pet) => pet.m_NetPetData?.m_slot_B.m_bSlotOpen == true;
}
