/*
 * Runs a login's wait as a chain of one-second steps and pays for it on entering the world. Join
 * starts the chain for an account that may play and kicks the others. Advance reports the place
 * and notes the gold so far in the account's live Earnings, from which PayForWait fills the
 * wallet.
 */
namespace Qel.Sandbox;

/// <summary>Lets a login wait: one place a second, with gold for the wait that is paid on entering the world.</summary>
public sealed class WaitingQueue : Feature
{
    private const int RewardGold = 500;
    private const int RewardSeconds = 4;
    private const int MostRewards = 3;

    protected internal override void SetUp()
    {
        OnSession(Protocol.CS_USER_WATING_USER_CNT_REQ, (session, _) => Join(session));
        OnEntry(EntryStage.Other, PayForWait);
    }

    private void Join(Session session)
    {
        if (session.Account.Saved<Standing>().MayPlay)
            Advance(session, waitedSeconds: 0);
        else
            Use<Sessions>().Kick(session, Protocol.ErrorCode.ERR_LOGIN_FAILED);
    }

    private void Advance(Session session, int waitedSeconds)
    {
        var account = session.Account;
        // Once the account has another session, or none, the chain for this one ends here.
        if (account.Session != session)
            return;

        // From a starting place of 12, second 5 gives place 7, one reward, 500 gold and the next
        // reward 3 seconds ahead (4 - 5 % 4).
        var place = account.Saved<Standing>().QueuePlace - waitedSeconds;
        var rewards = Math.Min(MostRewards, waitedSeconds / RewardSeconds);
        account.Live<Earnings>().Gold = rewards * RewardGold;
        session.Send(
            new CNetMsg(Protocol.SC_USER_WATING_USER_CNT_ACK)
                .Add(account.Id)
                .Add(place)
                .Add(place)
                .Add(Time.Now)
                .Add(Time.Now + RewardSeconds - waitedSeconds % RewardSeconds)
                .Add((int)EPropertType.GOLD)
                .Add(RewardGold)
                .Add(0)
                .Add(rewards)
                .Add(MostRewards)
                .Add(RewardSeconds)
        );
        if (place > 0)
            After(1, () => Advance(session, waitedSeconds + 1));
    }

    private void PayForWait(Character player)
    {
        var earnings = player.Account.Live<Earnings>();
        if (earnings.Gold > 0)
            Use<Wallet>().Add(player, EPropertType.GOLD, earnings.Gold);

        // Cleared so that a later entry does not pay for the same wait again.
        earnings.Gold = 0;
    }

    private sealed class Earnings
    {
        public int Gold { get; set; }
    }
}
