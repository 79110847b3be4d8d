/*
 * Carries a deposit or withdrawal from the button press to the request. OnDeposit and OnWithdraw
 * stop when there is nothing to move, AskAmount opens the number pad with an upper limit, and the
 * chosen amount goes to a confirm method that asks once more before sending. The stored account
 * does not change here, only when the server's reply is read.
 */
namespace Qel;

// Asking for an amount on the number pad, confirming it, and sending it.
public sealed partial class CUIBankDeposit
{
    private const int Percent = 100;

    private static CNetHandler Net => CNetHandler.s_Instance;

    /// <summary>The room under the limit, the gold carried and the largest single deposit, whichever is least.</summary>
    public static long LargestDeposit()
    {
        // Negative when the deposit is above the limit, and the result with it, so a caller must
        // treat anything below 1 as nothing to deposit.
        long room = CGameTable.BankData.GetBankMaxLevelGold(CharacterLevel) - Account.m_lCurrentDeposit;
        long carried = CNetData.s_Instance.m_PropertyData.Gold;
        return Math.Min(Math.Min(room, carried), Config.BankLimitDeposit);
    }

    /// <summary>The fee that a withdrawal of this amount pays, when it is above the free amount.</summary>
    public static long FeeOn(long amount) => amount * FeePercent / Percent;

    private void OnDeposit()
    {
        if (LargestDeposit() <= 0)
            return;

        // The method is passed rather than its result, so the limit is worked out anew at each
        // call.
        AskAmount(LargestDeposit, "Text_Bank_deposit_OverAdd", ConfirmDeposit);
    }

    private void OnWithdraw()
    {
        if (Account.m_lCurrentDeposit <= 0)
            return;

        AskAmount(() => Account.m_lCurrentDeposit, "Text_Bank_withdraw_OverAdd", ConfirmWithdrawal);
    }

    private void AskAmount(Func<long> largest, string overNotice, Action<long> confirm)
    {
        if (CUIManager.s_Instance.OpenWindow<CUINumberPadPopup>(UI_UID.NumberPadPopup) is not { } pad)
            return;

        pad.AttachTextObject(
            Node,
            CLocalization.GetValue("Text_Bank_Gold_Iocp"),
            null,
            largest,
            null,
            amount =>
            {
                // The pad closes before the amount is judged, so an entry of 0 ends in the toast
                // and the player has to start again from the button.
                pad.Close();
                if (amount < 1)
                    HudContext.Toast("Text_Bank_PadGoldError");
                else
                    confirm(amount);
            },
            CLocalization.GetValue(overNotice),
            ""
        );
        pad.SetHolder(1);
    }

    private static void ConfirmDeposit(long amount) =>
        Ask(CLocalization.Format("msg_bank_deposit_confirm", StringHelper.GroupSeparator(amount)), () =>
            Net.cs_user_bank_deposit_req(amount)
        );

    private static void ConfirmWithdrawal(long amount)
    {
        // An amount equal to the free amount pays nothing, but one above it pays on the whole sum:
        // with 1,000 free and 5 percent, 2,000 shows a fee of 100, not 50. The fee is only for the
        // question; the request carries the amount alone.
        long free = Config.Bank_Withdrawal_nocharge;
        string question =
            amount <= free
                ? CLocalization.Format(
                    "msg_bank_withdraw_confirm2",
                    StringHelper.GroupSeparator(amount),
                    StringHelper.GroupSeparator(free)
                )
                : CLocalization.Format(
                    "msg_bank_withdraw_confirm",
                    StringHelper.GroupSeparator(amount),
                    FeePercent,
                    StringHelper.GroupSeparator(FeeOn(amount))
                );
        Ask(question, () => Net.cs_user_bank_withdraw_req(amount));
    }

    private static void Ask(string question, Action onOk) =>
        CMessageBox.ShowTwoButton(
            question,
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    onOk();
            }
        );
}
