/*
 * Bundles a character's per-map results with its identity, totals and grade for the whole war.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One character's result of the whole war.</summary>
    public class stOccupyWarTotalResult : INetRecord
    {
        public int m_nAccountID;
        public int m_nPlayerID;
        public string m_chPlayerName = "";
        public int m_nPlayerClass;
        public long m_lGlobalScore;
        public long m_lOccupyScore;
        public int m_nGlobalGrade;

        public void Get(CNetMsg mg)
        {
            // The map results come first in the message and their number is fixed by the array's
            // length; no count is read here.
            for (var map = 0; map < m_WarResult.Length; map++)
                m_WarResult[map] = mg.GetRecord<stOccupyWarResult>();
            mg.Get(out m_nAccountID);
            mg.Get(out m_nPlayerID);
            mg.Get(out m_chPlayerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_nPlayerClass);
            mg.Get(out m_lGlobalScore);
            mg.Get(out m_lOccupyScore);
            mg.Get(out m_nGlobalGrade);
        }

        /// <summary>
        /// The array is created once and Get overwrites its elements, so whoever keeps a reference
        /// to it sees the values of a later read.
        /// </summary>
        public stOccupyWarResult[] m_WarResult { get; } =
            new stOccupyWarResult[OccupyWarConst.MAX_OCCUPY_WAR_MAP_COUNT];
    }
}
