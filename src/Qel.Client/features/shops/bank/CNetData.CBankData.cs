/*
 * Holds the bank balance and the two transaction counts, which Get overwrites whole from a server
 * message.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The gold in the bank, and the transactions used.</summary>
    public class CBankData : INetRecord
    {
        public long m_lCurrentDeposit;
        public int m_nDepositCnt;
        public int m_nWithdrawCnt;

        public void ClearData() => (m_lCurrentDeposit, m_nDepositCnt, m_nWithdrawCnt) = (0, 0, 0);

        public void Add(CNetMsg mg) => mg.Add(m_lCurrentDeposit).Add(m_nDepositCnt).Add(m_nWithdrawCnt).Add(0L);

        /// <summary>
        /// Must read the fields in the order that Add writes them; skipping the trailing long
        /// leaves the message at the end of the record.
        /// </summary>
        public void Get(CNetMsg mg)
        {
            mg.Get(out m_lCurrentDeposit);
            mg.Get(out m_nDepositCnt);
            mg.Get(out m_nWithdrawCnt);
            mg.Skip(sizeof(long));
        }
    }
}
