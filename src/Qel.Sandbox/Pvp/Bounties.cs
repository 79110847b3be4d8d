/*
 * Runs bounties from their setting to their payout, with the commissions on the world's
 * BountyBoard and each character's counters and uncollected diamonds in its BountyLedger. Register
 * takes the diamonds at once and adds a commission. A HeroBeaten event moves its reward to the
 * winner's ledger, and a lapsed one goes back to its commissioner's ledger; neither reaches the
 * wallet until the player collects it. No timer ends bounties: Running settles the lapsed ones
 * whenever it is called, so it must come before any read that depends on their state.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The wanted board. A hero killed by another may put a bounty in diamonds on the killer, for a day. Whoever beats a
/// hero with bounties collects them, less the board's brokerage; a bounty that runs out is returned to whoever set it.
/// </summary>
public sealed class Bounties : Feature
{
    private const int PercentWhole = 100;
    private const int Unused = 0;

    private enum ListOrder
    {
        Newest = 0,
        HighestReward = 1,
        Mine = 2,
    }

    /// <summary>
    /// The limits and rates come from the same settings row that FightRecords uses.
    /// </summary>
    private static int Setting(string name) => FightRecords.Settings.Int(name);

    protected internal override void SetUp()
    {
        Listen<HeroBeaten>(PayOut);
        On(CS_PLAYER_PK_WANTED_REQ, Register).RefusesWith(code => RegisterAnswer(0, 0, 0, code));
        On(CS_PLAYER_WANTED_LIST_REQ, SendBoard);
        On(CS_PLAYER_WANTED_MY_INFO_REQ, SendCounters);
        On(CS_PLAYER_WANTED_LIST_MYWANTED_REQ, SendOwnCount);
        On(CS_PLAYER_WANTED_MYLIST_REQ, SendOwnCommissions);
        On(CS_PLAYER_WANTED_CASHBACK_REQ, CollectReward);
        On(CS_PLAYER_WANTED_CASHBACK_CANCEL_REQ, CollectRefund);
    }

    /// <summary>
    /// Goes through Ledger, so a count left from an earlier day reads as 0.
    /// </summary>
    public int TodayCount(Character player) => Ledger(player).TodayCount;

    /// <summary>The character's counters, its day's count started afresh at each daily reset.</summary>
    private BountyLedger Ledger(Character player)
    {
        var ledger = player.Saved<BountyLedger>();
        // The reset happens on the first access of a new day, so code that reads TodayCount must
        // get its ledger here and not from Saved. The other counters carry on.
        if (ledger.Day != Time.Day)
        {
            ledger.Day = Time.Day;
            ledger.TodayCount = 0;
        }
        return ledger;
    }

    /// <summary>The running bounties, after those that have run out are returned.</summary>
    private List<Commission> Running()
    {
        var board = World.Saved<BountyBoard>();
        foreach (var lapsed in board.Commissions.Where(c => c.IsRunning && c.EndsAt <= Time.Now))
        {
            // Leaving the Running state keeps the entry out of later passes, so the refund is
            // credited once however often this method runs.
            lapsed.State = CommissionState.ExpiredAndReturned;
            if (Roster.Find(lapsed.Commissioner) is { } owner)
            {
                var ledger = Ledger(owner);
                ledger.CancelledCount++;
                // The whole sum goes back; brokerage is taken from rewards only.
                ledger.RefundWaiting += lapsed.Cash;
            }
        }
        // A new list holding the board's own Commission objects, so a State that PayOut sets on
        // them changes the board.
        return board.Commissions.FindAll(c => c.IsRunning);
    }

    private void Register(Character player, CNetMsg request)
    {
        request.GetInt();
        long key = request.GetLong();
        int cash = request.GetInt();
        var records = Use<FightRecords>();
        var fight = records.Find(player, key);
        var ledger = Ledger(player);
        // Only the loser's entry of a fight allows a bounty, and the killer must still be found in
        // the roster.
        Require(fight.Kind == FightRecords.Lost && Roster.Find(fight.OtherId) is not null, ERR_NOT_FOUND_INFO);
        // Counted for each fight, not each target: two defeats by the same killer have separate
        // limits.
        Require(fight.Bounties < Setting("TotalWanted"), ERR_ALREADY_REGISTERED);
        Require(ledger.TodayCount < Setting("DayAddMax"), ERR_OVER_DAY_CHARGE);
        // Running is called within the check, so bounties that have just lapsed no longer take up
        // a place.
        Require(Running().Count(c => c.Commissioner == player.Id) < Setting("ListMax"), ERR_OVER_MAX_CHARGE);
        Require(!records.HasExpired(fight), ERR_NO_TIME);
        Require(cash >= Setting("PrizeMoneyMin") && cash <= Setting("PrizeMoneyMax"), ERR_NOT_ENOUGH_CONDITION);
        // Spending comes after every check, so a refused request costs nothing, and before the
        // commission is added, so no bounty stands on the board unpaid.
        Use<Wallet>().Spend(player, EPropertType.DIA, cash);

        var board = World.Saved<BountyBoard>();
        board.Commissions.Add(
            new Commission
            {
                Id = board.NextId++,
                Commissioner = player.Id,
                Target = fight.OtherId,
                TargetName = fight.OtherName,
                TargetClass = fight.OtherClass,
                Cash = cash,
                StartedAt = Time.Now,
                EndsAt = Time.Now + Setting("WantedTime"),
            }
        );
        // The three counters back different things: the limit on this fight, the limit of the day
        // and the lifetime total.
        fight.Bounties++;
        ledger.TodayCount++;
        ledger.TotalCount++;
        player.Send(RegisterAnswer(player.Id, key, cash, ERR_SUCCESS));
    }

    private static CNetMsg RegisterAnswer(uint player, long key, int cash, ErrorCode code) =>
        new CNetMsg(SC_PLAYER_PK_WANTED_ACK).Add((int)player).Add(key).Add(cash).Add((int)code);

    /// <summary>The killer of a hero with bounties earns them; their commissioners learn that the target fell.</summary>
    private void PayOut(HeroBeaten fight)
    {
        // The bounties that count are those on the loser. One that has run out by now is returned
        // instead of paid.
        var bounties = Running().FindAll(c => c.Target == fight.Loser.Character.Id);
        if (bounties.Count == 0)
            return;

        var hunter = fight.Winner.Character;
        int brokerage = Setting("Brokerage");
        foreach (var bounty in bounties)
        {
            // A commissioner who makes the kill earns the reward like anyone else; only the
            // recorded state differs.
            bool isOwnKill = bounty.Commissioner == hunter.Id;
            bounty.State = isOwnKill ? CommissionState.KilledByCommissioner : CommissionState.KilledByOther;
            // Each bounty is rounded down by itself. With a brokerage of 10, for example, a bounty
            // of 105 gives 105 * 90 / 100 = 94.
            Ledger(hunter).RewardWaiting += bounty.Cash * (PercentWhole - brokerage) / PercentWhole;
            if (Roster.Find(bounty.Commissioner) is { } owner)
            {
                Ledger(owner).CompletedCount++;
                owner.Send(new CNetMsg(SC_PLAYER_WANTED_DEAD_ACK).Add((int)owner.Id));
            }
        }
        // Sent once, however many bounties the kill settled. The hunter still has to ask for the
        // diamonds through CollectReward.
        hunter.Send(new CNetMsg(SC_PLAYER_WANTED_HAVE_CASHBACK_ACK).Add((int)hunter.Id));
    }

    private void SendBoard(Character player, CNetMsg request)
    {
        request.GetUInt();
        var order = (ListOrder)request.GetInt();
        int page = request.GetInt();
        var running = Running();
        // Makes one row for each target, with the asker's own share counted in it. Mine keeps
        // whole rows, so their sums include the bounties of others too.
        var wanted = running
            .GroupBy(c => c.Target)
            .Select(group => new Wanted(group.ToList(), group.Count(c => c.Commissioner == player.Id)))
            .Where(row => order != ListOrder.Mine || row.Mine > 0);
        // Mine, and any number outside the enum, sorts by the newest bounty.
        var sorted =
            order == ListOrder.HighestReward
                ? wanted.OrderByDescending(row => row.Cash).ThenByDescending(row => row.Newest)
                : wanted.OrderByDescending(row => row.Newest);
        var rows = sorted.ToList();

        int perPage = Setting("ListMax");
        // Rounds up, with one page even for an empty board: 21 rows at 10 a page give (21 + 9) /
        // 10 = 3.
        int pages = Math.Max(1, (rows.Count + perPage - 1) / perPage);
        // Pages count from 0, and a number out of range falls back to the nearest page there is.
        page = Math.Clamp(page, 0, pages - 1);
        var answer = new CNetMsg(SC_PLAYER_WANTED_LIST_ACK).Add((int)player.Id).Add(Unused).Add(page).Add(pages);
        answer.AddList(rows.Skip(page * perPage).Take(perPage), WriteWanted);
        player.Send(answer);
    }

    private static void WriteWanted(CNetMsg msg, Wanted row)
    {
        // Each row comes from a group and so has at least one entry. The first is the oldest still
        // running, so the name and class are those noted when it was set.
        var first = row.Commissions[0];
        msg.Add((int)first.Target)
            .Add((int)first.TargetClass)
            .Add(first.TargetName, Widths.Name)
            .Add(row.Cash)
            .Add(row.Commissions.Max(c => c.EndsAt))
            .Add(row.Mine);
    }

    private void SendCounters(Character player, CNetMsg request)
    {
        request.GetUInt();
        // Must run before the ledger's values are read, because it may raise CancelledCount and
        // RefundWaiting.
        int running = Running().Count(c => c.Commissioner == player.Id);
        var ledger = Ledger(player);
        player.Send(
            new CNetMsg(SC_PLAYER_WANTED_MY_INFO_ACK)
                .Add((int)player.Id)
                .Add(Setting("ListMax"))
                .Add(running)
                .Add(Setting("DayAddMax"))
                .Add(ledger.TodayCount)
                .Add(ledger.CancelledCount)
                .Add(ledger.RefundWaiting)
                .Add(ledger.TotalCount)
                .Add(ledger.CompletedCount)
                .Add(ledger.RewardWaiting)
        );
    }

    private void SendOwnCount(Character player, CNetMsg request)
    {
        request.GetUInt();
        int target = request.GetInt();
        int mine = Running().Count(c => c.Commissioner == player.Id && c.Target == target);
        player.Send(new CNetMsg(SC_PLAYER_WANTED_LIST_MYWANTED_ACK).Add((int)player.Id).Add(target).Add(mine));
    }

    private void SendOwnCommissions(Character player, CNetMsg request)
    {
        request.GetUInt();
        request.GetInt();
        // Called only for its effect, so that lapsed bounties appear as returned in the list
        // below, which also holds settled ones.
        Running();
        var mine = World
            .Saved<BountyBoard>()
            .Commissions.Where(c => c.Commissioner == player.Id)
            .OrderByDescending(c => c.StartedAt)
            .ThenByDescending(c => c.Id);
        var answer = new CNetMsg(SC_PLAYER_WANTED_MYLIST_ACK).Add((int)player.Id).Add(Unused).Add(Unused);
        answer.AddList(mine, (msg, c) =>
            msg.Add((int)c.Target).Add(c.TargetName, Widths.Name).Add(c.Cash).Add(c.StartedAt).Add((int)c.State)
        );
        player.Send(answer);
    }

    private void CollectReward(Character player, CNetMsg request)
    {
        request.GetUInt();
        var ledger = Ledger(player);
        int diamonds = ledger.RewardWaiting;
        // Emptied as it is paid out, so a repeated request collects 0 and is still answered.
        ledger.RewardWaiting = 0;
        Use<Wallet>().Add(player, EPropertType.DIA, diamonds);
        player.Send(new CNetMsg(SC_PLAYER_WANTED_CASHBACK_ACK).Add((int)player.Id).Add(diamonds));
    }

    private void CollectRefund(Character player, CNetMsg request)
    {
        request.GetUInt();
        // Brings in bounties that have just run out, so their refund is part of this payment.
        Running();
        var ledger = Ledger(player);
        int diamonds = ledger.RefundWaiting;
        ledger.RefundWaiting = 0;
        Use<Wallet>().Add(player, EPropertType.DIA, diamonds);
        player.Send(new CNetMsg(SC_PLAYER_WANTED_CASHBACK_CANCEL_ACK).Add((int)player.Id).Add(diamonds));
    }

    /// <summary>One hero on the board, with every bounty on it and how many of them the asker set.</summary>
    private sealed record Wanted(List<Commission> Commissions, int Mine)
    {
        public int Cash => Commissions.Sum(c => c.Cash);
        /// <summary>
        /// Max needs at least one entry, which a group from GroupBy has.
        /// </summary>
        public long Newest => Commissions.Max(c => c.StartedAt);
    }
}
