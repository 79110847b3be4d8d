namespace Qel;

/// <summary>How often a reward NPC of any kind has been paid.</summary>
public sealed class RewardNpcStruct_DonationPotInfo(uint batchIndex, int actionCount, ERewardNpcSubType subType)
    : RewardNpcStruct(subType)
{
    public uint BatchIndex { get; } = batchIndex;
    public int TotalActionCount { get; } = actionCount;

    public override EDataType GetDataType() => EDataType.DONATION_POT_INFO_DATA;
}
