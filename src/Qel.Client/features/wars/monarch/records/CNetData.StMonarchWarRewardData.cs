/*
 * Reads one row of the reward list; being a record struct, it compares by its values, which lets
 * AddRewards recognise a row that it already holds.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>How far a guild got, and what it won.</summary>
    public record struct StMonarchWarRewardData() : INetRecord
    {
        public int m_nJoinRound;
        public int m_nGuildID;
        public int m_nWorldID;
        public short m_Mark;
        public string m_Name = "";
        public long m_lRewardCash;
        public long m_lRewardGold;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nJoinRound);
            mg.Get(out m_nGuildID);
            mg.Get(out m_nWorldID);
            mg.Get(out m_Mark);
            // The name is read with a fixed size limit, between the mark and the rewards.
            mg.Get(out m_Name, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_lRewardCash);
            mg.Get(out m_lRewardGold);
        }
    }
}
