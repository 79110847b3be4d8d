/*
 * Stores four option flags with the character and reports withdrawn diamonds, either with a zero
 * amount on the client's request or with the real one after the refund command.
 */
namespace Qel.Sandbox;

/// <summary>Keeps the game options, and tells of diamonds that were taken back after a refund.</summary>
public sealed class AccountNotices : Feature
{
    protected internal override void SetUp()
    {
        On(Protocol.CS_USER_SET_GAME_OPTION_REQ, KeepOptions);
        On(Protocol.CS_USER_WITHDRAW_CASH_REQ, player => SendWithdrawal(player, 0));
        Command("refund AMOUNT", "Takes diamonds back, as after a refund", (player, args) =>
            TakeBack(player, args.Int(0))
        );
    }

    private static void KeepOptions(Character player, CNetMsg request)
    {
        // The connection already says whose options these are.
        request.Skip(sizeof(uint));
        var options = player.Saved<GameOptions>();
        // The four flags are read in the order the message holds them, so these lines can't be
        // rearranged.
        options.Push = request.GetBool();
        options.NightPush = request.GetBool();
        options.HidesName = request.GetBool();
        options.ShowsSoulEffect = request.GetBool();
    }

    /// <summary>
    /// The last number is 1 only for a positive amount.
    /// </summary>
    private static void SendWithdrawal(Character player, int amount) =>
        player.Send(Success(Protocol.SC_USER_WITHDRAW_CASH_ACK).Add(amount).Add(amount > 0 ? 1 : 0));

    private void TakeBack(Character player, int amount)
    {
        // A refund of 50 adds -50 to the wallet, then reports 50.
        Use<Wallet>().Add(player, EPropertType.DIA, -amount);
        SendWithdrawal(player, amount);
    }
}
