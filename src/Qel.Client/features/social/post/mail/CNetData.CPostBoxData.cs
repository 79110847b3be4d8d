namespace Qel;

public partial class CNetData
{
    public enum EPostAttachType
    {
        PAT_GOLD = 1,
        PAT_CASH,
        PAT_ITEM,
        PAT_PURISOUL,
        PAT_HONOR_COIN,
        PAT_MILEAGE,
    }

    /// <summary>What a mail carries: an amount of a currency, or a stack of an item.</summary>
    public class CAttachedData : INetRecord
    {
        public byte m_byType;

        /// <summary>The amount, or the item's index.</summary>
        public uint m_nValue;
        public int m_nNum;

        public virtual void Add(CNetMsg mg) => mg.Add(m_byType).Add(m_nValue).Add(m_nNum);

        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out m_byType);
            mg.Get(out m_nValue);
            mg.Get(out m_nNum);
        }
    }

    /// <summary>One mail of the post box.</summary>
    public class CPostBoxData : INetRecord
    {
        private const int MemoSize = 1024;

        public ulong m_lPostID;
        public long m_lExpirationTime;

        /// <summary>The number of a named sender, or 0.</summary>
        public byte m_bySender;

        /// <summary>A text, a text's key, or JSON with a text for each language.</summary>
        public string m_chMemo = "";
        public CAttachedData m_stAttachedData = new();

        public virtual void Add(CNetMsg mg)
        {
            mg.Add(m_lPostID).Add(m_lExpirationTime).Add(m_bySender).Add(m_chMemo, MemoSize);
            m_stAttachedData.Add(mg);
        }

        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out m_lPostID);
            mg.Get(out m_lExpirationTime);
            mg.Get(out m_bySender);
            mg.Get(out m_chMemo, MemoSize);
            m_stAttachedData.Get(mg);
        }
    }
}
