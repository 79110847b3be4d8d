/*
 * Carries the browser's filter to and from a message. Add and Get handle the same six fields in
 * the same order, so a field added or moved in one must be changed alike in the other, or the
 * values after it are read from the wrong place.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The browser's filter.</summary>
    public record struct StAuctionListOption : INetRecord
    {
        /// <summary>IG_MAX for every grade.</summary>
        public byte byGrade;

        /// <summary>PC_COMMON for every class.</summary>
        public byte byJobType;
        public byte byEnchantMinLevel;
        public byte byEnchantMaxLevel;
        public byte bySoulEnchant;

        /// <summary>The item of a name search, or 0.</summary>
        public uint nItemIndex;

        public readonly void Add(CNetMsg mg) =>
            mg.Add(byGrade)
                .Add(byJobType)
                .Add(byEnchantMinLevel)
                .Add(byEnchantMaxLevel)
                .Add(bySoulEnchant)
                .Add(nItemIndex);

        public void Get(CNetMsg mg)
        {
            mg.Get(out byGrade);
            mg.Get(out byJobType);
            mg.Get(out byEnchantMinLevel);
            mg.Get(out byEnchantMaxLevel);
            mg.Get(out bySoulEnchant);
            mg.Get(out nItemIndex);
        }
    }
}
