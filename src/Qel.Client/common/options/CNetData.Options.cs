namespace Qel;

public partial class CNetData
{
    /// <summary>A favourite auction search; item 0 marks an empty entry.</summary>
    public record struct SAuctionFavorite(uint nItemIndex, ushort wItemPower)
    {
        public void Add(uint _index, ushort _power) => this = new(_index, _power);
    }
}
