/*
 * Plays what two heroes can do after a fight on the sandbox server: read it in their logs, taunt
 * the loser, go back to the place, or put a bounty on the killer. Kill makes the fight, Log gives
 * each side its own entry, and the entry's key is what Taunt, MoveBack and PutBounty act on.
 * Board, Counters and OwnCommissions then show the bounty from the side of the hunter and of the
 * payer. Each helper sends one request and reads its answer field by field, so its reads must keep
 * the order of the message.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class SandboxFightRecordTests : SandboxTest
{
    private const int TauntGold = 1_000;
    private const int MoveDiamonds = 10;
    /// <summary>
    /// A hunter is paid nine tenths of this, 90, while a bounty that runs out is returned whole.
    /// </summary>
    private const int Bounty = 100;

    [Fact]
    public void A_fight_is_logged_for_both_and_the_winner_taunts_once_and_the_loser_goes_back_once()
    {
        using var ada = Enter("Ada");
        using var bo = Enter("Bo");
        var wallet = Rig.Server.Use<Wallet>();
        // Known balances make the prices below exact, and each fighter gets the currency its own
        // step costs.
        wallet.Set(ada.Character, EPropertType.GOLD, 5_000);
        wallet.Set(bo.Character, EPropertType.DIA, 100);
        Kill(ada, bo);

        var won = Log(ada).Single();
        var lost = Log(bo).Single();
        Assert.Equal((FightRecords.Won, "Bo"), (won.Kind, won.Other));
        Assert.Equal((FightRecords.Lost, "Ada"), (lost.Kind, lost.Other));

        Assert.Equal(ERR_SUCCESS, Taunt(ada, won.Key, type: 3));
        // The loser is told by the same kind of message that answers the winner, so it has to be
        // taken from Bo's side here.
        var told = bo.Expect(SC_PLAYER_PK_PROVOKE_BY_LOG_ACK);
        Assert.Equal((int)ada.Character.Id, told.GetInt());
        Assert.Equal(5_000 - TauntGold, wallet.Balance(ada.Character, EPropertType.GOLD));
        Assert.Equal(ERR_ALREADY_REGISTERED, Taunt(ada, won.Key, type: 3));
        // A loser has nobody to taunt: the entry is in Bo's log, but not as a win.
        Assert.Equal(ERR_NOT_FOUND_INFO, Taunt(bo, lost.Key, type: 3));

        Assert.Equal(ERR_SUCCESS, MoveBack(bo, lost.Key, out uint map));
        // Both fought in the town and Bo revived there, so the map of the fight is the one he
        // stands on.
        Assert.Equal(bo.Character.MapId, map);
        Assert.Equal(100 - MoveDiamonds, wallet.Balance(bo.Character, EPropertType.DIA));
        var buffs = Rig.Server.Use<Buffs>();
        // Going back grants a buff named in the settings; the sandbox's clock has not moved since,
        // so its full minute is left.
        uint afterMove = FightRecords.Settings.UInt("Battle_Teleport_BuffID");
        Assert.Equal(60_000, buffs.MillisecondsLeft(bo.Character, afterMove));
        Assert.Equal(ERR_ALREADY_REGISTERED, MoveBack(bo, lost.Key, out _));

        // A day later the fight has gone cold.
        Kill(ada, bo);
        // The newest fight comes first in the log. A fresh one is needed, as the first would be
        // refused for having been used already.
        var second = Log(bo)[0];
        Rig.Server.Use<Calendar>().Skip(TimeSpan.FromDays(1));
        Assert.Equal(ERR_NO_TIME, MoveBack(bo, second.Key, out _));
    }

    [Fact]
    public void A_fight_with_a_fighter_of_another_world_names_nobody_and_leaves_nothing_to_follow()
    {
        using var ada = Enter("Ada");
        using var bo = Enter("Bo");
        var wallet = Rig.Server.Use<Wallet>();
        wallet.Set(ada.Character, EPropertType.GOLD, 5_000);
        wallet.Set(ada.Character, EPropertType.DIA, 1_000);
        // Makes Bo a fighter from another world; it has to be set before the fights, whose entries
        // are to hide him.
        bo.Character.Avatar.Look.OriginWorld = 3;
        Kill(bo, ada);
        Kill(ada, bo);

        // Ada lost first and won second, so with the newest on top her win is entry 0 and her loss
        // entry 1.
        var (won, lost) = (Log(ada)[0], Log(ada)[1]);
        Assert.Equal((FightRecords.Won, true), (won.Kind, won.IsHidden));
        Assert.Equal((FightRecords.Lost, true), (lost.Kind, lost.IsHidden));
        Assert.Equal(ERR_NOT_FOUND_INFO, Taunt(ada, won.Key, type: 3));
        Assert.Equal(ERR_NOT_FOUND_INFO, MoveBack(ada, lost.Key, out _));
        // Refused requests cost nothing, in gold or in diamonds.
        Assert.Equal((5_000, 1_000), (Balance(EPropertType.GOLD), Balance(EPropertType.DIA)));

        // The stranger's own log knows this world's hero by name.
        Assert.False(Log(bo)[0].IsHidden);

        long Balance(EPropertType kind) => wallet.Balance(ada.Character, kind);
    }

    [Fact]
    public void A_bounty_on_the_killer_goes_to_whoever_kills_it_and_one_that_runs_out_is_returned()
    {
        using var ada = Enter("Ada");
        using var bo = Enter("Bo");
        using var cy = Enter("Cy");
        var wallet = Rig.Server.Use<Wallet>();
        wallet.Set(bo.Character, EPropertType.DIA, 1_000);
        Kill(ada, bo);
        // The key comes from the loser's log, since the bounty is the loser's to put on the
        // killer.
        long fight = Log(bo).Single().Key;

        // Five diamonds are too few. The refusal leaves the fight open, so the next try with 100
        // succeeds, and after that the fight takes no second bounty.
        Assert.Equal(ERR_NOT_ENOUGH_CONDITION, PutBounty(bo, fight, 5));
        Assert.Equal(ERR_SUCCESS, PutBounty(bo, fight, Bounty));
        Assert.Equal(ERR_ALREADY_REGISTERED, PutBounty(bo, fight, Bounty));
        Assert.Equal(1_000 - Bounty, wallet.Balance(bo.Character, EPropertType.DIA));
        var board = Board(cy, order: 1);
        // The last number tells whether the bounty is the reader's own: 0 for Cy, 1 for Bo, who
        // paid it.
        Assert.Equal(("Ada", Bounty, 0), (board.Single().Name, board.Single().Cash, board.Single().Mine));
        Assert.Equal(1, Board(bo, order: 2).Single().Mine);
        Assert.Equal((1, 1), (Counters(bo).Running, Counters(bo).Today));

        // Cy had no part in the first fight, yet collects by killing Ada; the payer is told, and
        // the bounty leaves the board.
        Kill(cy, ada);
        bo.Expect(SC_PLAYER_WANTED_DEAD_ACK);
        Assert.Empty(Board(cy, order: 0));
        // The reward, 100 * 9 / 10 = 90, waits until Cy asks for it and is not in the wallet
        // before.
        Assert.Equal(Bounty * 9 / 10, Counters(cy).RewardWaiting);
        cy.Send(new CNetMsg(CS_PLAYER_WANTED_CASHBACK_REQ).Add(cy.Character.Id));
        cy.Expect(SC_PLAYER_WANTED_CASHBACK_ACK);
        Assert.Equal(Bounty * 9 / 10, wallet.Balance(cy.Character, EPropertType.DIA));
        Assert.Equal((0, 1), (Counters(cy).RewardWaiting, Counters(bo).Completed));
        Assert.Equal((int)CommissionState.KilledByOther, OwnCommissions(bo).Single());

        // A second bounty that nobody collects comes back after a day.
        Kill(cy, bo);
        Assert.Equal(ERR_SUCCESS, PutBounty(bo, Log(bo)[0].Key, Bounty));
        // One second over the day, so that the bounty has surely run out.
        Rig.Server.Use<Calendar>().Skip(TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1));
        Assert.Equal((0, Bounty), (Counters(bo).Running, Counters(bo).RefundWaiting));
        bo.Send(new CNetMsg(CS_PLAYER_WANTED_CASHBACK_CANCEL_REQ).Add(bo.Character.Id));
        bo.Expect(SC_PLAYER_WANTED_CASHBACK_CANCEL_ACK);
        // Bo paid 100 twice and got the second back: 1,000 - 100 - 100 + 100 = 900.
        Assert.Equal(1_000 - Bounty, wallet.Balance(bo.Character, EPropertType.DIA));
    }

    private TestPeer Enter(string name) => SandboxWorldTests.Enter(Rig.Play(name, Sample.Newcomer), Zones.Town);

    private void Kill(TestPeer killer, TestPeer victim)
    {
        var target = victim.Character.Avatar;
        // The blow equals the target's full health, so one hit ends the fight. Waiting for the
        // revival lets the same victim fight again in the next call.
        Rig.Server.Use<Combat>()
            .Hit(killer.Character.Avatar, target, new Blow(0, target.MaxHp, EDamageType.DT_CRITICAL));
        victim.Send(new CNetMsg(CS_ZONE_PLAYER_REVIVAL_REQ).Add(0u));
        victim.Expect(SC_ZONE_PLAYER_REVIVAL_ACK);
    }

    private static List<Entry> Log(TestPeer peer)
    {
        peer.Send(new CNetMsg(CS_PLAYER_MY_PK_LOG_REQ).Add((int)peer.Character.Id));
        var answer = peer.Expect(SC_PLAYER_MY_PK_LOG_ACK);
        answer.GetInt();
        answer.GetInt();
        var entries = new List<Entry>();
        for (int count = answer.GetInt(); count > 0; count--)
        {
            long key = answer.GetLong();
            byte kind = answer.GetByte();
            // Skips are in bytes and must match the fields exactly, or each later entry is read
            // askew.
            answer.Skip(sizeof(long) + 2 * sizeof(int));
            bool isHidden = answer.GetByte() == (byte)CNetData.E_ShowPlayerInfo.e_Hide;
            answer.Skip(sizeof(int));
            string other = answer.GetString(Widths.Name);
            // Names are measured in characters of two bytes, hence the factor; GetString takes the
            // width in characters.
            answer.Skip(3 * sizeof(int) + Widths.Name * sizeof(char));
            entries.Add(new Entry(key, kind, other, isHidden));
        }
        return entries;
    }

    private static ErrorCode Taunt(TestPeer peer, long key, int type)
    {
        peer.Send(new CNetMsg(CS_PLAYER_PK_PROVOKE_BY_LOG_REQ).Add((int)peer.Character.Id).Add(key).Add(type));
        var answer = peer.Expect(SC_PLAYER_PK_PROVOKE_BY_LOG_ACK);
        // The answer repeats the request's fields, 16 bytes, before the result.
        answer.Skip(sizeof(int) + sizeof(long) + sizeof(int));
        return answer.GetResult();
    }

    private static ErrorCode MoveBack(TestPeer peer, long key, out uint map)
    {
        peer.Send(new CNetMsg(CS_PLAYER_PK_MOVEMAP_REQ).Add((int)peer.Character.Id).Add(key));
        var answer = peer.Expect(SC_PLAYER_PK_MOVEMAP_ACK);
        answer.Skip(sizeof(int) + sizeof(long));
        var code = answer.GetResult();
        // The map is read on success alone; a refusal gives 0.
        map = code == ERR_SUCCESS ? answer.GetUInt() : 0;
        return code;
    }

    private static ErrorCode PutBounty(TestPeer peer, long key, int cash)
    {
        peer.Send(new CNetMsg(CS_PLAYER_PK_WANTED_REQ).Add((int)peer.Character.Id).Add(key).Add(cash));
        var answer = peer.Expect(SC_PLAYER_PK_WANTED_ACK);
        answer.Skip(2 * sizeof(int) + sizeof(long));
        return answer.GetResult();
    }

    private static List<WantedRow> Board(TestPeer peer, int order)
    {
        peer.Send(new CNetMsg(CS_PLAYER_WANTED_LIST_REQ).Add(peer.Character.Id).Add(order).Add(0));
        var answer = peer.Expect(SC_PLAYER_WANTED_LIST_ACK);
        // Four ints come before the row count here, against three in the list of own commissions.
        answer.Skip(4 * sizeof(int));
        var rows = new List<WantedRow>();
        for (int count = answer.GetInt(); count > 0; count--)
        {
            answer.Skip(2 * sizeof(int));
            string name = answer.GetString(Widths.Name);
            int cash = answer.GetInt();
            answer.GetLong();
            rows.Add(new WantedRow(name, cash, answer.GetInt()));
        }
        return rows;
    }

    private static Ledger Counters(TestPeer peer)
    {
        peer.Send(new CNetMsg(CS_PLAYER_WANTED_MY_INFO_REQ).Add(peer.Character.Id));
        var answer = peer.Expect(SC_PLAYER_WANTED_MY_INFO_ACK);
        // ToArray makes the ten reads happen at once and in order, as a lazy query would read
        // again each time it is used. The places picked below follow the message: 2 running, 4
        // today, 6 refund, 8 completed and 9 reward.
        var numbers = Enumerable.Range(0, 10).Select(_ => answer.GetInt()).ToArray();
        return new Ledger(numbers[2], numbers[4], numbers[6], numbers[8], numbers[9]);
    }

    private static List<int> OwnCommissions(TestPeer peer)
    {
        peer.Send(new CNetMsg(CS_PLAYER_WANTED_MYLIST_REQ).Add(peer.Character.Id).Add(0));
        var answer = peer.Expect(SC_PLAYER_WANTED_MYLIST_ACK);
        answer.Skip(3 * sizeof(int));
        var states = new List<int>();
        for (int count = answer.GetInt(); count > 0; count--)
        {
            // Passes over a number, the name, another number and a long to reach the state, which
            // is compared with CommissionState.
            answer.Skip(sizeof(int) + Widths.Name * sizeof(char) + sizeof(int) + sizeof(long));
            states.Add(answer.GetInt());
        }
        return states;
    }

    private sealed record Entry(long Key, byte Kind, string Other, bool IsHidden);

    private sealed record WantedRow(string Name, int Cash, int Mine);

    private sealed record Ledger(int Running, int Today, int RefundWaiting, int Completed, int RewardWaiting);
}
