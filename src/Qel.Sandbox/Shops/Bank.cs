using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Keeps each character's gold deposit. The character's level caps the deposit, a single deposit has its own cap,
/// withdrawals above the free amount pay a fee, and deposits and withdrawals share a daily number of transactions.
/// A refused request changes nothing.
/// </summary>
public sealed class Bank : Feature
{
    private const uint FeeUnit = 1000;
    private const int Percent = 100;

    private static TableRow Config => ItemTables.Config;
    private static Table Levels => TableSet.Sample["BankData"];

    protected internal override void SetUp()
    {
        On(CS_USER_BANK_INFO_REQ, player => player.Send(WithAccount(new CNetMsg(SC_USER_BANK_INFO_ACK), player)));
        On(CS_USER_BANK_DEPOSIT_REQ, Deposit).RefusesWith(SC_USER_BANK_DEPOSIT_ACK);
        On(CS_USER_BANK_WITHDRAW_REQ, Withdraw).RefusesWith(SC_USER_BANK_WITHDRAW_ACK);
    }

    /// <summary>How much a character of this level may keep in the bank in all.</summary>
    public static long LimitFor(int level)
    {
        long limit = 0;
        foreach (var row in Levels.TakeWhile(row => row.Int("BankCharLevel") <= level))
        {
            if (row.Bool("BankActivate"))
                limit = row.Long("BankMaxGold");
        }
        return limit;
    }

    /// <summary>The fee on a withdrawal of this amount.</summary>
    public static long FeeOn(long amount)
    {
        if (amount <= Config.Long("Bank_Withdrawal_nocharge"))
            return 0;
        return amount * (Config.Int("BankWithdrawal_Free") / FeeUnit) / Percent;
    }

    private void Deposit(Character player, CNetMsg request)
    {
        long amount = request.GetLong();
        var account = AccountOf(player);
        Require(amount >= 1 && amount <= Config.Long("BankLimitDeposit"), ERR_WRONG_PARAMETER);
        Require(account.Deposit + amount <= LimitFor(player.Level), ERR_WRONG_PARAMETER);
        RequireTransactionLeft(account);
        Use<Wallet>().Spend(player, EPropertType.GOLD, amount, ExpMoneyAddType.ET_BANK_DEPOSIT);

        account.Deposit += amount;
        account.Deposits++;
        player.Send(WithAccount(Success(SC_USER_BANK_DEPOSIT_ACK), player));
    }

    private void Withdraw(Character player, CNetMsg request)
    {
        long amount = request.GetLong();
        var account = AccountOf(player);
        Require(amount >= 1 && amount <= account.Deposit, ERR_WRONG_PARAMETER);
        RequireTransactionLeft(account);
        long fee = FeeOn(amount);
        var wallet = Use<Wallet>();
        Require(
            wallet.Balance(player, EPropertType.GOLD) + amount - fee <= GameDefine.PropertyMax.MAX_GOLD,
            ERR_OVER_GOLD
        );

        account.Deposit -= amount;
        account.Withdrawals++;
        wallet.Add(player, EPropertType.GOLD, amount - fee, ExpMoneyAddType.ET_BANK_WITHDRAW);
        player.Send(WithAccount(Success(SC_USER_BANK_WITHDRAW_ACK).Add(amount).Add(fee), player));
    }

    private static void RequireTransactionLeft(BankAccount account) =>
        Require(account.Deposits + account.Withdrawals < Config.Int("BankLimit_Trade"), ERR_OVER_FREECNT);

    /// <summary>The account, with its transactions counted afresh on a new day.</summary>
    private BankAccount AccountOf(Character player)
    {
        var account = player.Saved<BankAccount>();
        if (account.Day == Time.Day)
            return account;

        account.Day = Time.Day;
        account.Deposits = 0;
        account.Withdrawals = 0;
        return account;
    }

    private CNetMsg WithAccount(CNetMsg message, Character player)
    {
        var account = AccountOf(player);
        const long unused = 0;
        return message.Add(account.Deposit).Add(account.Deposits).Add(account.Withdrawals).Add(unused);
    }
}
