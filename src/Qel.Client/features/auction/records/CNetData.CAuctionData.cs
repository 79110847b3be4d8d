namespace Qel;

public partial class CNetData
{
    /// <summary>A row of an auction page.</summary>
    public class CAuctionData : CBaseScrollItem, INetRecord
    {
        private const int EffectCount = 5;

        /// <summary>0 in a placeholder, which the client makes for what nobody sells.</summary>
        public long lAuctionUID;
        public uint nItemIndex;
        public ushort wItemPower;
        public ushort wCount;

        /// <summary>In diamonds, for all of the items.</summary>
        public int nPrice;
        public long m_lExpireTime;
        public short m_wRegrant;
        public uint[] m_nEffectIDX = new uint[EffectCount];
        public byte m_bySoulEnchant;
        public byte m_byBelong;

        /// <summary>The average of the whole page.</summary>
        public float m_fAvaragePrice;

        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out lAuctionUID);
            mg.Get(out nItemIndex);
            mg.Get(out wItemPower);
            mg.Get(out wCount);
            mg.Get(out nPrice);
            mg.Get(out m_lExpireTime);
            mg.Get(out m_wRegrant);
            mg.Fill(m_nEffectIDX);
            mg.Get(out m_bySoulEnchant);
            mg.Get(out m_byBelong);
        }
    }
}
