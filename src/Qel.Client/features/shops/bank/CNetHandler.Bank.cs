/*
 * Sends the bank's requests and takes in the replies. Info, deposit and withdrawal replies pass
 * through ReadBankAccount, which replaces the stored account and redraws the bank window if there
 * is one. A refused transaction returns before that.
 */
using static Qel.Protocol;

namespace Qel;

// The gold in the purse changes by its own message.
public partial class CNetHandler
{
    public void cs_user_bank_Info_req() => Send(CS_USER_BANK_INFO_REQ);

    public void cs_user_bank_deposit_req(long amount) => Send(FreeSendMsg(CS_USER_BANK_DEPOSIT_REQ).Add(amount));

    public void cs_user_bank_withdraw_req(long amount) => Send(FreeSendMsg(CS_USER_BANK_WITHDRAW_REQ).Add(amount));

    [Handles(SC_USER_BANK_INFO_ACK)]
    private void sc_user_bank_info_ack(CNetMsg rmg) => ReadBankAccount(rmg);

    [Handles(SC_USER_BANK_DEPOSIT_ACK)]
    private void sc_user_bank_deposit_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // Taken before the account is overwritten, because the deposit is reported as a
        // difference: 500 before and 800 after announces 300.
        long before = m_Data.m_BankData.m_lCurrentDeposit;
        ReadBankAccount(rmg);
        ReportTransaction("Text_Bank_deposit_Add", m_Data.m_BankData.m_lCurrentDeposit - before);
    }

    [Handles(SC_USER_BANK_WITHDRAW_ACK)]
    private void sc_user_bankwithdraw_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // Amount and fee stand ahead of the account record; 10,000 with a fee of 100 announces
        // 9,900.
        var (amount, fee) = (rmg.GetLong(), rmg.GetLong());
        ReadBankAccount(rmg);
        ReportTransaction("Text_Bank_withdraw_Add", Math.Max(0, amount - fee));
    }

    private static void ReportTransaction(string key, long gold) =>
        ChattingHelper.Announce(CLocalization.Format(key, StringHelper.GroupSeparator(gold)));

    private void ReadBankAccount(CNetMsg rmg)
    {
        m_Data.m_BankData.Get(rmg);
        ShopWindows.Bank?.SetBankData();
    }
}
