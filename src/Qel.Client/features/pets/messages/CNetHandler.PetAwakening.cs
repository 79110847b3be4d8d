/*
 * Sends the requests to awaken a pet and to open its unique ability, and stores the answers in the
 * owned pet. Both requests raise the loading circle, and ReadAwakenedPet lowers it whatever the
 * result. That method reads the result and pet index, which leaves the new value as the next field
 * for its caller.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_pet_awaken_req(int petIndex)
    {
        CLoading.Circle = true;
        Send(FreeSendMsg(CS_PET_AWAKEN_REQ).Add(petIndex));
    }

    public void cs_pet_unique_ability_open_req(int petIndex)
    {
        CLoading.Circle = true;
        Send(FreeSendMsg(CS_PET_UNIQUEABILLITY_OPEN_REQ).Add(petIndex));
    }

    [Handles(SC_PET_AWAKEN_ACK)]
    private void sc_pet_awaken_ack(CNetMsg rmg)
    {
        if (ReadAwakenedPet(rmg) is not { } pet)
            return;

        pet.m_nAwakenStep = rmg.GetInt();
        PetWindows.Existing?.UpdatePetAwaken(pet);
    }

    [Handles(SC_PET_UNIQUEABILLITY_OPEN_ACK)]
    private void sc_pet_unique_ability_open_ack(CNetMsg rmg)
    {
        if (ReadAwakenedPet(rmg) is not { } pet)
            return;

        pet.m_nUniqueAbilityBuff = rmg.GetInt();
        PetWindows.Existing?.UpdatePetUniqueAbility(pet.m_nPetIdx);
        PseudoBuff.StartIf(CGameUtility.HasPetUniqueAbilityBuffs(), PseudoBuff.PetUniqueAbility);
    }

    /// <summary>Ends the wait. Null after a refusal, or for a pet that is not owned.</summary>
    private CNetData.CPetDataNet? ReadAwakenedPet(CNetMsg rmg)
    {
        // Lowered before the result is looked at, so a refusal cannot leave the circle up.
        CLoading.Circle = false;
        var result = rmg.GetResult();
        if (result != ErrorCode.ERR_SUCCESS)
        {
            ServerErrorCode(result, rmg.MsgID, false);
            CNotice.Show(GetServerErrorLocalText((int)result));
        }
        else if (m_Data.FindOwnedPet(rmg.GetUInt()) is { } pet)
        {
            return pet;
        }
        // Neither caller reads on after null, so the remaining fields are passed over here.
        rmg.SkipRest();
        return null;
    }
}
