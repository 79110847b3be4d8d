namespace Qel;

/// <summary>A reward NPC of one kind: what it shows of its state, and of what an action gave.</summary>
public abstract class CRewardNpc(uint batchIndex)
{
    private const int PaysInGold = 1;
    private const int PaysInDiamonds = 2;

    public uint BATCH_INDEX { get; } = batchIndex;

    public ERewardNpcSubType SUB_TYPE =>
        CGameTable.NpcReward.GetValue(BATCH_INDEX)?.NPC_Reward_Subtype ?? ERewardNpcSubType.RNST_NONE;

    protected CGameTable.CNpcReward? Row => CGameTable.NpcReward.GetValue(BATCH_INDEX);

    /// <summary>Whether the player may pay for an action; if not, tells why.</summary>
    public virtual bool CanUseRewardNpcAction()
    {
        if (Row is not { } row)
            return false;

        int level = CNetData.s_Instance.GetMyPlayerLevel();
        var money = CNetData.s_Instance.m_PropertyData;
        string? lack = null;
        if (level < row.Character_Lv_Min || level > row.Character_Lv_Max)
            lack = "msg_level_lack";
        else if (row.Req_Money_Type == PaysInDiamonds && !money.PropertyCheck(EPropertType.DIA, row.Req_Cost))
            lack = "Text_Buy_NotEnoughCash";
        else if (row.Req_Money_Type == PaysInGold && !money.PropertyCheck(EPropertType.GOLD, row.Req_Cost))
            lack = "Text_Buy_NotEnoughGold";

        if (lack is null)
            return true;

        CMessageBox.Show(CLocalization.GetValue(lack));
        return false;
    }

    public abstract void ResInfo(RewardNpcStruct _stData);

    public abstract void ResAction(RewardNpcStruct _stData);

    protected static string RewardNameOf(uint rewardIndex) =>
        RewardNpcHelper.GetRewardName(CGameTable.NpcRewardInfo.GetValue(rewardIndex));

    /// <summary>What an offering gave and the name of its reward; none, with the reason logged, when either is missing.</summary>
    protected static (RewardNpcStruct_DonationPotRes Result, string Name)? OfferingOutcome(
        RewardNpcStruct data,
        string missingLog
    )
    {
        if (data is not RewardNpcStruct_DonationPotRes result)
        {
            Log.Error(missingLog);
            return null;
        }
        if (RewardNameOf(result.RewardIndex) is not { Length: > 0 } name)
        {
            Log.Error("reward npc action res, RewardName is empty.");
            return null;
        }
        return (result, name);
    }
}
