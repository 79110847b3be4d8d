/*
 * Carries one member's line of a tax distribution to and from a message. sc_guild_wealth_ack reads
 * a list of these and hands it to the tax view.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One member's share of a tax distribution.</summary>
    public class CGuildDistributeMemberInfo : CBaseScrollItem, INetRecord
    {
        public uint m_nPlayerOID;
        public byte m_ByKind;
        public string m_nName = "";
        public long m_lContributePointThisweek;
        public long m_lGold;
        public long m_lCash;
        public long m_lTotalGold;
        public long m_lTotalCash;
        public long m_lWarPoint;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPlayerOID);
            mg.Get(out m_ByKind);
            mg.Get(out m_nName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_lContributePointThisweek);
            mg.Get(out m_lGold);
            mg.Get(out m_lCash);
            mg.Get(out m_lTotalGold);
            mg.Get(out m_lTotalCash);
            mg.Get(out m_lWarPoint);
        }

        /// <summary>
        /// Writes the same fields in the same order and with the same name size as Get reads them.
        /// A field added to one must be added to the other at the same place, or all values after
        /// it shift.
        /// </summary>
        public void Add(CNetMsg mg)
        {
            mg.Add(m_nPlayerOID);
            mg.Add(m_ByKind);
            mg.Add(m_nName, MAX_GUILD_NAME_SIZE);
            mg.Add(m_lContributePointThisweek);
            mg.Add(m_lGold);
            mg.Add(m_lCash);
            mg.Add(m_lTotalGold);
            mg.Add(m_lTotalCash);
            mg.Add(m_lWarPoint);
        }
    }
}
