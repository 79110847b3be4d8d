/*
 * Takes one fighter's record off a network message, field by field. The message carries no field
 * names here, so Get has to read in exactly this order, and a swapped or skipped read would shift
 * the values after it. SetMemberData of stMonarchWarTeamInfo keeps the result, one per player id,
 * ranked by m_nKillCount, m_nDeathCount and m_nDamagePoint.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One fighter of a match.</summary>
    public class stMonarchWarMember : INetRecord
    {
        public int m_nAccountID;
        public int m_nPlayerID;
        public int m_nGuildUID;
        public string m_chPlayerName = "";
        public int m_nKillCount;
        public int m_nKillComboCount;
        public int m_bIsAchieved_ComboKillCount1;
        public int m_nDeathCount;
        public uint m_nDamagePoint;
        public int m_nReviveCount;
        public bool m_bConnect;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nAccountID);
            mg.Get(out m_nPlayerID);
            mg.Get(out m_nGuildUID);
            mg.Get(out m_chPlayerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_nKillCount);
            mg.Get(out m_nKillComboCount);
            mg.Get(out m_bIsAchieved_ComboKillCount1);
            mg.Get(out m_nDeathCount);
            mg.Get(out m_nDamagePoint);
            mg.Get(out m_nReviveCount);
            mg.Get(out m_bConnect);
        }
    }
}
