/*
 * Sends bank requests to the sandbox server as a player and checks the answer, the purse and the
 * deposit saved with the character. Tests set gold through the Wallet service and the deposit
 * directly on BankAccount, then read the answer's fields in wire order after GetResult.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class BankRuleTests : SandboxTest
{
    private const long LevelOneLimit = 10_000;

    /// <summary>
    /// Zero and one above the limit are wrong amounts even with gold enough; 2,000 with 1,999 in
    /// the purse fails for want of one gold.
    /// </summary>
    [Theory]
    [InlineData(0, 5_000, ERR_WRONG_PARAMETER)]
    [InlineData(LevelOneLimit + 1, 50_000, ERR_WRONG_PARAMETER)]
    [InlineData(2_000, 1_999, ERR_NO_GOLD)]
    public void A_refused_deposit_changes_nothing(long amount, long gold, ErrorCode refusal)
    {
        using var peer = Rig.Play("Ann");
        SetGold(peer, gold);

        peer.Send(new CNetMsg(CS_USER_BANK_DEPOSIT_REQ).Add(amount));

        Assert.Equal(refusal, peer.Expect(SC_USER_BANK_DEPOSIT_ACK).GetResult());
        Assert.Equal(gold, Gold(peer));
        Assert.Equal(0, peer.Character.Saved<BankAccount>().Deposit);
    }

    [Fact]
    public void A_deposit_moves_gold_from_the_purse_and_is_kept_with_the_character()
    {
        using (var peer = Rig.Play("Ann"))
        {
            SetGold(peer, 50_000);
            peer.Send(new CNetMsg(CS_USER_BANK_DEPOSIT_REQ).Add(LevelOneLimit));

            var answer = peer.Expect(SC_USER_BANK_DEPOSIT_ACK);
            Assert.Equal(ERR_SUCCESS, answer.GetResult());
            // Each Get moves on through the packet, and C# evaluates a tuple from left to right,
            // so the order here is the order on the wire.
            Assert.Equal((LevelOneLimit, 1, 0), (answer.GetLong(), answer.GetInt(), answer.GetInt()));
            Assert.Equal(40_000, Gold(peer));
        }

        // The peer is disposed before the restart, so the deposit found afterwards must come from
        // what was saved.
        Rig.Restart();
        Assert.Equal(LevelOneLimit, Rig.Server.Roster.Find("Ann")!.Saved<BankAccount>().Deposit);
    }

    /// <summary>
    /// The fee is taken from the gold paid out and not from the deposit: 200,000 leaves 50,000 in
    /// the bank and brings 196,000 to the purse.
    /// </summary>
    [Theory]
    [InlineData(100_000, 0)]
    [InlineData(200_000, 4_000)]
    public void A_withdrawal_above_the_free_amount_pays_the_fee(long amount, long fee)
    {
        using var peer = Rig.Play("Ann");
        SetGold(peer, 0);
        peer.Character.Saved<BankAccount>().Deposit = 250_000;

        peer.Send(new CNetMsg(CS_USER_BANK_WITHDRAW_REQ).Add(amount));

        var answer = peer.Expect(SC_USER_BANK_WITHDRAW_ACK);
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        Assert.Equal((amount, fee, 250_000 - amount), (answer.GetLong(), answer.GetLong(), answer.GetLong()));
        Assert.Equal(amount - fee, Gold(peer));
    }

    [Fact]
    public void More_than_the_deposit_cannot_be_withdrawn()
    {
        using var peer = Rig.Play("Ann");
        peer.Character.Saved<BankAccount>().Deposit = 500;

        // The L suffix matters: the amount travels as a long, and a plain 501 would be added as an
        // int.
        peer.Send(new CNetMsg(CS_USER_BANK_WITHDRAW_REQ).Add(501L));

        Assert.Equal(ERR_WRONG_PARAMETER, peer.Expect(SC_USER_BANK_WITHDRAW_ACK).GetResult());
        Assert.Equal(500, peer.Character.Saved<BankAccount>().Deposit);
    }

    [Fact]
    public void Deposits_and_withdrawals_share_the_daily_transactions()
    {
        using var peer = Rig.Play("Ann");
        SetGold(peer, 50_000);
        // Five rounds make ten transactions, the day's whole share. Each puts back the 100 it
        // took, so the eleventh can fail neither for gold nor for the deposit limit.
        for (int i = 0; i < 5; i++)
        {
            peer.Send(new CNetMsg(CS_USER_BANK_DEPOSIT_REQ).Add(100L));
            Assert.Equal(ERR_SUCCESS, peer.Expect(SC_USER_BANK_DEPOSIT_ACK).GetResult());
            peer.Send(new CNetMsg(CS_USER_BANK_WITHDRAW_REQ).Add(100L));
            Assert.Equal(ERR_SUCCESS, peer.Expect(SC_USER_BANK_WITHDRAW_ACK).GetResult());
        }

        peer.Send(new CNetMsg(CS_USER_BANK_DEPOSIT_REQ).Add(100L));
        Assert.Equal(ERR_OVER_FREECNT, peer.Expect(SC_USER_BANK_DEPOSIT_ACK).GetResult());

        // A new day counts afresh.
        peer.Character.Saved<BankAccount>().Day--;
        peer.Send(new CNetMsg(CS_USER_BANK_DEPOSIT_REQ).Add(100L));
        Assert.Equal(ERR_SUCCESS, peer.Expect(SC_USER_BANK_DEPOSIT_ACK).GetResult());
    }

    private void SetGold(TestPeer peer, long gold) =>
        Rig.Server.Use<Wallet>().Set(peer.Character, EPropertType.GOLD, gold);

    private long Gold(TestPeer peer) => Rig.Server.Use<Wallet>().Balance(peer.Character, EPropertType.GOLD);
}
