namespace Qel;

partial class CGameTable
{
    /// <summary>A reward: an amount of a currency, or of an item.</summary>
    public struct SRewardTypeItem
    {
        public EPropertType RewardType;
        public uint ItemIndex;
        public int ItemCount;
    }
}
