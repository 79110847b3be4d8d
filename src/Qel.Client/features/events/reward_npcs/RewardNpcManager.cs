/*
 * Keeps one current reward NPC and passes the info and action answers to it. SetCurrentRewardNpc
 * must run before an answer arrives, since the answers and the payment check go to the NPC set
 * last; without one, answers are logged and dropped and no payment is allowed. The subclass,
 * picked by the row's subtype, decides what the player sees.
 */
namespace Qel;

/// <summary>Holds the reward NPC the player last talked to, and hands it the server's answers.</summary>
public sealed class RewardNpcManager : Singleton<RewardNpcManager>
{
    private CRewardNpc? m_CurrentRewardNpc;

    /// <summary>An NPC without a row, or of an unknown kind, leaves the current one as it is.</summary>
    public void SetCurrentRewardNpc(uint _nBatchIndex)
    {
        if (CGameTable.NpcReward.GetValue(_nBatchIndex) is not { } row)
        {
            Log.Error($"batch index not found. idx: {_nBatchIndex}");
            return;
        }

        CRewardNpc? npc = row.NPC_Reward_Subtype switch
        {
            ERewardNpcSubType.RNST_LV100_ANNIVERSARY_STATUE => new RewardNpc_Lv100Statue(_nBatchIndex),
            ERewardNpcSubType.RNST_GIVING_TREE => new RewardNpc_GivingTree(_nBatchIndex),
            ERewardNpcSubType.RNST_DONATION_POT => new RewardNpc_DonationPot(_nBatchIndex),
            _ => null,
        };
        if (npc is not null)
            m_CurrentRewardNpc = npc;
    }

    /// <summary>
    /// With no current NPC the call yields null, and null == true is false.
    /// </summary>
    public bool CanUseRewardNpcAction() => m_CurrentRewardNpc?.CanUseRewardNpcAction() == true;

    public void ResInfo(RewardNpcStruct? _stData)
    {
        if (IsAvailableData(_stData))
            m_CurrentRewardNpc!.ResInfo(_stData!);
    }

    public void ResAction(RewardNpcStruct? _stData)
    {
        if (IsAvailableData(_stData))
            m_CurrentRewardNpc!.ResAction(_stData!);
    }

    /// <summary>
    /// ResInfo and ResAction rest their null-forgiving calls on this: true means that both the NPC
    /// and the data are there.
    /// </summary>
    public bool IsAvailableData(RewardNpcStruct? _stData)
    {
        if (m_CurrentRewardNpc is null)
        {
            Log.Error("current reward npc null");
            return false;
        }
        if (_stData is null)
        {
            Log.Error("data param null");
            return false;
        }
        return true;
    }
}
