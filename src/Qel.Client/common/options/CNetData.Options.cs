namespace Qel;

public partial class CNetData
{
    /// <summary>A favourite auction search; item 0 marks an empty entry.</summary>
    public record struct SAuctionFavorite(uint nItemIndex, ushort wItemPower)
    {
        public void Add(uint _index, ushort _power) => this = new(_index, _power);
    }

    /// <summary>One stop of the scheduled hunt; all zeros for an empty place.</summary>
    public record struct SHuntSchedule(uint Map_Idex, uint Warp_Cost_Item, long MapClearTimeTick);
}
