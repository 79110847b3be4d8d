/*
 * Base of the info and action answers; receivers tell them apart by a type pattern and reject the
 * wrong one.
 */
namespace Qel;

/// <summary>An answer of a reward NPC.</summary>
public abstract class RewardNpcStruct(ERewardNpcSubType subType)
{
    public enum EDataType
    {
        UNKNOWN,
        DONATION_POT_INFO_DATA,
        DONATION_POT_ACTION_DATA,
    }

    public ERewardNpcSubType RewardSubType { get; set; } = subType;

    public virtual EDataType GetDataType() => EDataType.UNKNOWN;
}
