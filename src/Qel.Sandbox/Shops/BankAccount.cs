namespace Qel.Sandbox;

/// <summary>A character's gold in the bank, and the transactions used on <see cref="Day"/>.</summary>
public sealed class BankAccount
{
    public long Deposit { get; set; }
    public int Deposits { get; set; }
    public int Withdrawals { get; set; }
    public int Day { get; set; }
}
