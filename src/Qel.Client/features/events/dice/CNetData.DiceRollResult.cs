/*
 * Adds the roll itself to the board state, written and read as the base fields first and four
 * integers after them.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A roll, and the state of the board after it.</summary>
    public class DiceRollResult : DicePlayerInfo
    {
        public int m_nBeforeMoveIndex;

        /// <summary>The number rolled.</summary>
        public int m_nMoveingCell;
        public int m_nRewardItemIndex;
        public int m_nRewardValue;

        public override void Add(CNetMsg mg)
        {
            base.Add(mg);
            mg.Add(m_nBeforeMoveIndex).Add(m_nMoveingCell).Add(m_nRewardItemIndex).Add(m_nRewardValue);
        }

        public override void Get(CNetMsg mg)
        {
            // Has to mirror Add, base fields first, or values would land in the wrong fields.
            base.Get(mg);
            mg.Get(out m_nBeforeMoveIndex);
            mg.Get(out m_nMoveingCell);
            mg.Get(out m_nRewardItemIndex);
            mg.Get(out m_nRewardValue);
        }
    }
}
