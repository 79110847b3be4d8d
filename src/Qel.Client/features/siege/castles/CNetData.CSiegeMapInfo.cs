/*
 * Holds one castle's world map state as a record that can be read from a message and written back
 * to one. Get and Add go through the same fifteen fields in the same order, so a change to one
 * must be made in the other. The world map reply reads a list of these and files each under its
 * map index.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One castle on the world map.</summary>
    public class CSiegeMapInfo : INetRecord
    {
        /// <summary>
        /// The key in dicSiegeMapInfo, where a second record with the same index replaces the
        /// first.
        /// </summary>
        public int m_nMapIndex;
        public int m_nStatus;

        /// <summary>1 bidding, 2 waiting for the war, 3 at war. It counts only while nWarProcess is set.</summary>
        public int nProcess;
        public int m_nOwnerGuildUID;
        public string m_strOwnerGuildName = "";
        public string m_strOwnerGuildMasterName = "";
        public int m_nOwnerGuildMark;
        public long m_lLastWeekTaxGold;
        public long m_lLastWeekTaxCash;
        public long m_lThisWeekTaxGold;
        public long m_lThisWeekTaxCash;
        public long m_lBidGold;
        public int nWarProcess;
        public int nWinGuildTake;
        public int nCurrentGuildBidCnt;

        /// <summary>
        /// The reads carry no field names, so order and type alone decide which value lands where.
        /// Two swapped longs would still compile and mix up gold and cash.
        /// </summary>
        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nMapIndex);
            mg.Get(out m_nStatus);
            mg.Get(out nProcess);
            mg.Get(out m_nOwnerGuildUID);
            mg.Get(out m_strOwnerGuildName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_strOwnerGuildMasterName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_nOwnerGuildMark);
            mg.Get(out m_lLastWeekTaxGold);
            mg.Get(out m_lLastWeekTaxCash);
            mg.Get(out m_lThisWeekTaxGold);
            mg.Get(out m_lThisWeekTaxCash);
            mg.Get(out m_lBidGold);
            mg.Get(out nWarProcess);
            mg.Get(out nWinGuildTake);
            mg.Get(out nCurrentGuildBidCnt);
        }

        /// <summary>
        /// Names are written with the same size limit that Get uses to read them.
        /// </summary>
        public void Add(CNetMsg mg) =>
            mg.Add(m_nMapIndex)
                .Add(m_nStatus)
                .Add(nProcess)
                .Add(m_nOwnerGuildUID)
                .Add(m_strOwnerGuildName, MAX_PLAYER_NAME_SIZE)
                .Add(m_strOwnerGuildMasterName, MAX_PLAYER_NAME_SIZE)
                .Add(m_nOwnerGuildMark)
                .Add(m_lLastWeekTaxGold)
                .Add(m_lLastWeekTaxCash)
                .Add(m_lThisWeekTaxGold)
                .Add(m_lThisWeekTaxCash)
                .Add(m_lBidGold)
                .Add(nWarProcess)
                .Add(nWinGuildTake)
                .Add(nCurrentGuildBidCnt);
    }
}
