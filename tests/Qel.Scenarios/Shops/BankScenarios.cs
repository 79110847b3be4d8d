/*
 * Drives the bank through its windows and checks the outcome against the player's saved account
 * and gold balance as well as the text on screen. One scenario walks a fixed path of deposit,
 * cancelled pad and withdrawal, where each step starts from the sums the last one left. The other
 * taps at random and then checks only bounds that must hold whatever was tapped.
 */
namespace Qel.Scenarios;

public sealed class BankScenarios
{
    private const uint Corvin = 1009;
    private const int TapsInTheBank = 200;

    [Fact]
    public void A_new_hero_deposits_to_the_limit_withdraws_some_and_leaves() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            // The exact balances below rest on this sum: 50,000 less the 10,000 deposited leaves
            // 40,000.
            game.Command("/gold 50000");
            var bank = game.VisitBank(Corvin);
            game.UntilShown("Transactions left today: 10", bank);
            game.UntilShown(CLocalization.GetValue("Text_Bank_EmptyDeposit"), bank);
            game.UntilShown(CLocalization.GetValue("Text_Bank_Room"), bank.m_BankDepositView);
            // Every level has an icon in its socket, the empty buff icon where the level grants no buff.
            var levels = game.All<CUIBankDepositRewardSlot>(bank.m_BankDepositRewardView);
            Assert.NotEmpty(levels);
            Assert.All(levels, level =>
                Assert.True(level.m_BuffImage.Node.IsActive && level.m_BuffImage.Sprite is not null)
            );
            game.Shot("bank-empty");

            // A level 1 hero may keep 10,000 gold: the pad stops there and says so.
            game.Click("Btn_Deposit", bank);
            // Twice the limit is typed, so the 10,000 in the confirm box shows that the pad cut
            // the entry down.
            game.TypeOnPad(20_000);
            game.UntilShown(CLocalization.GetValue("Text_Bank_deposit_OverAdd"));
            game.Shot("bank-deposit-pad");
            game.Click(game.Find<CUINumberPadPopup>().m_btnConfirm!);
            game.UntilShown("Deposit 10,000 gold?");
            game.Shot("bank-deposit-confirm");
            game.Click("OK");
            // The wait comes first because the asserts after it look only once.
            game.Until(() => Account(game).Deposit == 10_000);
            Assert.Equal(40_000, game.Balance(EPropertType.GOLD));
            game.UntilShown("Level 1 deposit", bank.m_BankDepositView);
            game.UntilShown("Transactions left today: 9", bank);
            Assert.False(bank.m_BankDepositView.m_DepositBtn.Interactable);
            Assert.True(bank.m_BankDepositView.m_PaymentBtn.Interactable);
            game.Shot("bank-at-limit");

            // Back while the pad is open closes only the pad.
            game.Click("Btn_Withdraw", bank);
            game.Until(() => game.Find<CUINumberPadPopup>().IsVisible());
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.NumberPadPopup));
            Assert.True(bank.IsVisible());

            game.Click("Btn_Withdraw", bank);
            game.TypeOnPad(4_000);
            game.Click(game.Find<CUINumberPadPopup>().m_btnConfirm!);
            game.UntilShown("Withdraw 4,000 gold? Withdrawals of up to 100,000 gold are free.");
            game.Click("OK");
            // 10,000 less 4,000 stays in the bank and the whole 4,000 reaches the purse, 40,000 to
            // 44,000, so no fee was taken.
            game.Until(() => Account(game).Deposit == 6_000);
            Assert.Equal(44_000, game.Balance(EPropertType.GOLD));
            // The text first seen at a deposit of zero is back at 6,000, so it does not mean that
            // the account is empty.
            game.UntilShown(CLocalization.GetValue("Text_Bank_EmptyDeposit"), bank);
            Assert.True(bank.m_BankDepositView.m_DepositBtn.Interactable);
            game.Shot("bank-withdrawn");

            game.Press(Key.Escape);
            game.Until(() => !bank.IsAlive || !bank.IsVisible());
        });

    [Fact]
    public void Random_taps_in_the_bank_and_its_pad_break_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var bank = game.VisitBank(Corvin);
            // Deposits and withdrawals move gold between purse and account, so the sum of both is
            // what to compare.
            long before = game.Balance(EPropertType.GOLD) + Account(game).Deposit;
            // The fixed seed gives the same random numbers on each run.
            game.TapAtRandom(new Random(23), TapsInTheBank, bank.IsVisible);
            game.FindTheWayIn(BoxButton.Last);

            // Whatever the taps did, no gold came from nowhere and the deposit kept within its limit.
            var account = Account(game);
            Assert.InRange(account.Deposit, 0, Bank.LimitFor(game.Player.Level));
            // The sum may fall, as only withdrawals up to 100,000 are announced as free, but it
            // may not rise.
            Assert.InRange(game.Balance(EPropertType.GOLD) + account.Deposit, 0, before);
        });

    /// <summary>
    /// Looked up anew on each call, so a wait that calls it asks for the account at every check.
    /// </summary>
    private static BankAccount Account(Game game) => game.Player.Saved<BankAccount>();
}
