/*
 * Holds one parcel as the server sends it, and also stands for an empty slot in the send list. Get
 * and Add read and write the same fields in the same order, and the lists and rows work on the
 * resulting object. The list a parcel belongs to is not part of the record, so CNetData sets it
 * after reading. A reserved range of IDs at the top of ulong marks a free slot, so code that acts
 * on a parcel tests IsFreeSlot first.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>
    /// The list request sends these as numbers, 0 to 2, so their order is part of the protocol.
    /// </summary>
    public enum EParcelListType
    {
        PLT_RECEIVE,
        PLT_SEND,
        PLT_RECORD,
    }

    /// <summary>
    /// Read from the message as a number, so a state inserted in the middle would shift the meaning
    /// of those after it.
    /// </summary>
    public enum EParcelState
    {
        PARCEL_STATE_SEND_WAIT,
        PARCEL_STATE_SEND_COMPLETE,
        PARCEL_STATE_PURCHASE,
        PARCEL_STATE_RETURN_REFUSE,
        PARCEL_STATE_RETURN_TIMEOUT,
    }

    public enum EParcelTradeType
    {
        PTT_NONE,
        PTT_SEND,
        PTT_RECEIVE,
    }

    /// <summary>An item that one player offers another for diamonds, or a free slot of the send list.</summary>
    public class CParcelBoxData : CBaseScrollItem, INetRecord
    {
        private const ulong PlaceholderID = 0xFFFFFFFFFFFFFFFE;
        private const ulong FirstFreeID = 0xFFFFFFFFFFFFFFFB;
        private const byte NoSafeScrollFlag = 4;

        public ulong m_lParcelID;
        public uint m_nItemIndex;
        public int m_nItemCount;
        public int m_nItemPower;
        public int m_nPayment;
        public int m_nCharge;
        public EParcelState m_eState;
        public EParcelTradeType m_eTradeType;

        /// <summary>When the wait or the offer ends; afterwards, when it was settled.</summary>
        public ulong m_lParcelTime;

        /// <summary>The other party.</summary>
        public string m_strPlayerName = "";
        public int m_nRegrant;
        /// <summary>
        /// The length is part of the record's layout: these five values lie between the regrant and
        /// the soul enchant.
        /// </summary>
        public readonly uint[] m_nEffectIDX = new uint[5];
        public byte m_bySoulEnchant;
        public byte m_byBelong;

        /// <summary>Set by whoever reads the record.</summary>
        public EParcelListType m_eParcelListType;

        /// <summary>
        /// The five highest IDs, from FirstFreeID up to ulong.MaxValue, all count as free; the
        /// placeholder's is one of them.
        /// </summary>
        public bool IsFreeSlot => m_lParcelID >= FirstFreeID;
        public bool IsSoulEnchanted => m_bySoulEnchant != 0;
        /// <summary>
        /// What the seller gets: a payment of 1000 with a charge of 50 leaves 950.
        /// </summary>
        public int Proceeds => m_nPayment - m_nCharge;

        public static CParcelBoxData Placeholder() =>
            new() { m_lParcelID = PlaceholderID, m_eParcelListType = EParcelListType.PLT_SEND };

        public void ShowIn(CUISlotBase slot)
        {
            // Only this bit of m_byBelong matters here: 5 & 4 gives 4, so the flag is set, while 3
            // & 4 gives 0.
            bool refusesSafeScroll = (m_byBelong & NoSafeScrollFlag) != 0;
            slot.ClearItem();
            slot.SetIcon(
                m_nItemIndex,
                EEquipType.ET_None,
                m_nItemCount,
                m_nItemPower,
                IsSoulEnchanted,
                refusesSafeScroll
            );
        }

        /// <summary>
        /// Must keep the order, types and name size of Get, or the fields after the first
        /// difference are misread.
        /// </summary>
        public virtual void Add(CNetMsg mg)
        {
            mg.Add(m_lParcelID).Add(m_nItemIndex).Add(m_nItemCount).Add(m_nItemPower).Add(m_nPayment).Add(m_nCharge);
            mg.Add((int)m_eState).Add((int)m_eTradeType).Add(m_lParcelTime);
            mg.Add(m_strPlayerName, MAX_PLAYER_NAME_SIZE).Add(m_nRegrant);
            mg.AddAll(m_nEffectIDX);
            mg.Add(m_bySoulEnchant).Add(m_byBelong);
        }

        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out m_lParcelID);
            mg.Get(out m_nItemIndex);
            mg.Get(out m_nItemCount);
            mg.Get(out m_nItemPower);
            mg.Get(out m_nPayment);
            mg.Get(out m_nCharge);
            m_eState = (EParcelState)mg.GetInt();
            m_eTradeType = (EParcelTradeType)mg.GetInt();
            mg.Get(out m_lParcelTime);
            mg.Get(out m_strPlayerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_nRegrant);
            mg.Fill(m_nEffectIDX);
            mg.Get(out m_bySoulEnchant);
            mg.Get(out m_byBelong);
        }
    }
}
