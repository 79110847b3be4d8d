/*
 * Carries one comment between server and board, along with the sort orders and votes that the
 * board works with. Get and Add go through the same fields in the same order, so a change to one
 * needs the same change in the other. Between two readings of the list, ChangeVote keeps the
 * counts in step with the player's vote.
 */
namespace Qel;

public partial class CNetData
{
    public enum ECommentSortType
    {
        CST_LIKE,
        CST_RECENT,
    }

    public enum EVoteType
    {
        VOTE_NONE,
        VOTE_LIKE,
        VOTE_DISLIKE,
    }

    /// <summary>A player's comment on a kind of item.</summary>
    public class CBoardCommentCLI : CBaseScrollItem, INetRecord
    {
        public uint m_nCommentID;
        public string m_chOwnerName = "";
        public int m_nLike;
        public int m_nDislike;

        /// <summary>This player's own vote, an <see cref="EVoteType"/>.</summary>
        public byte m_byVote;
        public byte m_byCommentSize;
        public byte m_byBest;
        public string m_chComment = "";

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nCommentID).Add(m_chOwnerName, MAX_PLAYER_NAME_SIZE).Add(m_nLike).Add(m_nDislike);
            // The size goes out before the text and also bounds it, so m_byCommentSize has to fit
            // m_chComment before Add is called.
            mg.Add(m_byVote).Add(m_byCommentSize).Add(m_byBest).Add(m_chComment, m_byCommentSize);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nCommentID);
            mg.Get(out m_chOwnerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_nLike);
            mg.Get(out m_nDislike);
            mg.Get(out m_byVote);
            mg.Get(out m_byCommentSize);
            mg.Get(out m_byBest);
            mg.Get(out m_chComment, m_byCommentSize);
        }

        /// <summary>Moves this player's vote, and the counts with it.</summary>
        public void ChangeVote(EVoteType vote)
        {
            // The old vote is taken back before the new one counts: going from like to dislike
            // turns 5 and 2 into 4 and 3, and repeating a vote changes nothing.
            Count((EVoteType)m_byVote, -1);
            Count(vote, 1);
            m_byVote = (byte)vote;
        }

        /// <summary>
        /// VOTE_NONE touches neither count, so a first vote and a withdrawn one need no case of
        /// their own.
        /// </summary>
        private void Count(EVoteType vote, int amount)
        {
            if (vote == EVoteType.VOTE_LIKE)
                m_nLike += amount;
            else if (vote == EVoteType.VOTE_DISLIKE)
                m_nDislike += amount;
        }
    }
}
