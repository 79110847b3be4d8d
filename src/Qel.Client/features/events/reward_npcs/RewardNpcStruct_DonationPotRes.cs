namespace Qel;

/// <summary>What a reward NPC of any kind gave for a payment. Without a buff it gave nothing.</summary>
public sealed class RewardNpcStruct_DonationPotRes(uint reward, uint buff, long jackpot, ERewardNpcSubType subType)
    : RewardNpcStruct(subType)
{
    public uint RewardIndex { get; } = reward;
    public uint RewardBuff { get; } = buff;
    public long JackPotGold { get; } = jackpot;

    public override EDataType GetDataType() => EDataType.DONATION_POT_ACTION_DATA;
}
