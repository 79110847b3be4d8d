/*
 * Plays attendance against a sandbox server by messages: choosing a group, checking in, and being
 * paid or refused. The constructor enters the world and keeps the first notice, and each test then
 * sends requests and moves the server's calendar with NextDay. A record is read as five numbers:
 * type, group, days attended, days in a row, and whether a check-in is due. Rewards are measured
 * by counting the bag or the wallet before and after, so what the hero already owned does not
 * matter.
 */
using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class SandboxAttendanceTests : OnePlayerSandboxTest
{
    private const uint Field = 1;
    private const int Traveller = 101;
    private const int Hunter = 102;
    private const int NewcomerWeek = 201;
    private const int Premium = 301;
    private const uint BlessedScroll = 1112;
    private const uint CryptCoffer = 1403;

    private readonly (int Type, int Group, int Day, int InARow, int CheckAble)[] _entered;

    public SandboxAttendanceTests()
        : base(rig => SandboxWorldTests.Enter(rig.Play("Ada"), Field))
    {
        // The base has already entered the field; this request is then sent and the attendance
        // notice awaited.
        Peer.Send(new CNetMsg(CS_PLAYER_LOAD_FIRST_CALL_REQ).Add(0u));
        _entered = Records(Peer.Expect(SC_PLAYER_ATTENDANCE_DATA_NOTI));
    }

    [Fact]
    public void A_new_hero_is_given_the_newcomers_week_and_checks_in_once_a_day()
    {
        Assert.Equal([((int)EAttendanceType.NEWBIE, NewcomerWeek, 0, 0, 1)], _entered);

        int potions = Count(SampleItems.SmallHealthPotion);
        // A check-in raises both counts to 1 and clears the due mark, so the second try on the
        // same day is refused.
        Assert.Equal(((int)EAttendanceType.NEWBIE, NewcomerWeek, 1, 1, 0), CheckIn(NewcomerWeek));
        Assert.Equal(potions + 20, Count(SampleItems.SmallHealthPotion));
        Assert.Equal(ErrorCode.ERR_ALREADY_CLEAR, Refusal(CS_PLAYER_ATTENDANCE_CHECK_REQ, NewcomerWeek));

        // The next day may be checked in once more, and pays its own reward.
        NextDay();
        // Read after the day has changed, so that only the check-in lies between the two balances.
        long gold = Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD);
        Assert.Equal(((int)EAttendanceType.NEWBIE, NewcomerWeek, 2, 2, 0), CheckIn(NewcomerWeek));
        Assert.Equal(gold + 1000, Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD));
    }

    [Fact]
    public void The_sample_veteran_played_long_before_the_newcomers_week_and_is_not_given_it()
    {
        // Joins the same server as a second hero, whose own notice is read instead of the one kept
        // by the constructor.
        var veteran = SandboxWorldTests.Enter(Rig.Play("Bram", Sample.Veteran), Field);
        veteran.Send(new CNetMsg(CS_PLAYER_LOAD_FIRST_CALL_REQ).Add(0u));
        var entries = Records(veteran.Expect(SC_PLAYER_ATTENDANCE_DATA_NOTI));
        Assert.DoesNotContain(entries, entry => entry.Item1 == (int)EAttendanceType.NEWBIE);
    }

    [Fact]
    public void A_daily_group_is_chosen_once_within_the_heros_level_and_pays_for_days_in_a_row()
    {
        // Three refusals before anything is chosen: the newcomer's week cannot be selected, the
        // hunter group is barred by level, and a group not yet chosen cannot be checked in.
        Assert.Equal(ErrorCode.ERR_WRONG_PARAMETER, Refusal(CS_PLAYER_ATTENDANCE_GROUP_SELECT_REQ, NewcomerWeek));
        Assert.Equal(ErrorCode.ERR_NO_LEVEL, Refusal(CS_PLAYER_ATTENDANCE_GROUP_SELECT_REQ, Hunter));
        Assert.Equal(ErrorCode.ERR_WRONG_PARAMETER, Refusal(CS_PLAYER_ATTENDANCE_CHECK_REQ, Traveller));

        Assert.Equal(((int)EAttendanceType.DAILY, Traveller, 0, 0, 1), Choose(Traveller));
        Assert.Equal(ErrorCode.ERR_ALREADY_REGISTERED, Refusal(CS_PLAYER_ATTENDANCE_GROUP_SELECT_REQ, Traveller));
        CheckIn(Traveller);
        NextDay();
        CheckIn(Traveller);
        NextDay();
        // Taken just before the third check-in, so the 10 mana potions and 2 haste potions are
        // that day's reward alone.
        var before = (Count(SampleItems.SmallManaPotion), Count(SampleItems.PotionOfHaste));
        Assert.Equal(((int)EAttendanceType.DAILY, Traveller, 3, 3, 0), CheckIn(Traveller));
        Assert.Equal(
            (before.Item1 + 10, before.Item2 + 2),
            (Count(SampleItems.SmallManaPotion), Count(SampleItems.PotionOfHaste))
        );
    }

    [Fact]
    public void A_missed_day_starts_the_days_in_a_row_again_and_every_notice_says_what_is_due()
    {
        Choose(Traveller);
        CheckIn(Traveller);
        NextDay();
        Assert.Contains(((int)EAttendanceType.DAILY, Traveller, 1, 1, 1), Notice());
        NextDay();
        // The second day passes without a check-in; only its notice is read. The next check-in
        // therefore makes 2 days in all but 1 in a row.
        Notice();
        Assert.Equal(((int)EAttendanceType.DAILY, Traveller, 2, 1, 0), CheckIn(Traveller));
    }

    [Fact]
    public void Premium_attendance_pays_for_days_in_a_row_and_for_days_in_all_each_by_its_own_count()
    {
        // Started on the server directly, since no request in this test selects the premium group.
        Rig.Server.Use<Attendance>().StartPremium(Player);
        CheckIn(Premium);
        NextDay();
        CheckIn(Premium);
        NextDay();
        // Two day changes with no check-in between them leave one day out, so the count in a row
        // starts again: 1, 2, then 1, 2, 3, against five days in all.
        NextDay();
        CheckIn(Premium);
        NextDay();
        CheckIn(Premium);
        NextDay();

        // The fifth day in all is the third in a row: the coffer counts days in all, the scrolls days in a row.
        var before = (Count(CryptCoffer), Count(BlessedScroll));
        Assert.Equal(((int)EAttendanceType.PREMIUM, Premium, 5, 3, 0), CheckIn(Premium));
        Assert.Equal((before.Item1 + 1, before.Item2 + 2), (Count(CryptCoffer), Count(BlessedScroll)));
    }

    private int Count(uint item) => Rig.Server.Use<Bag>().Count(Player, item);

    [Fact]
    public void Items_that_a_full_bag_cannot_hold_go_to_the_post_and_gold_to_the_wallet()
    {
        // Potions would join a stack of them, so the bag holds none before it is filled.
        Rig.Server.Use<Bag>().Take(Player, SampleItems.SmallHealthPotion, Count(SampleItems.SmallHealthPotion));
        Rig.Server.Commands.Run(Player, "/fillbag");
        CheckIn(NewcomerWeek);
        // None of the potions fit, not even in part: the mail carries all 20.
        Assert.Equal(0, Count(SampleItems.SmallHealthPotion));
        var mail = Assert.Single(Player.Saved<Mailbox>().Mails, mail => mail.Memo == "Mail_Attendance");
        Assert.Equal(new Goods(SampleItems.SmallHealthPotion, 20), mail.Goods);

        // The bag is still full, but gold needs no room in it and goes straight to the wallet.
        NextDay();
        long gold = Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD);
        CheckIn(NewcomerWeek);
        Assert.Equal(gold + 1000, Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD));
    }

    private (int, int, int, int, int) CheckIn(int group) => Answer(CS_PLAYER_ATTENDANCE_CHECK_REQ, group);

    private (int, int, int, int, int) Choose(int group) => Answer(CS_PLAYER_ATTENDANCE_GROUP_SELECT_REQ, group);

    /// <summary>
    /// Sends a request and takes its answer, whose number is one above the request's. The result is
    /// read and must be success before the record that follows it is read.
    /// </summary>
    private (int, int, int, int, int) Answer(int request, int group)
    {
        Peer.Send(new CNetMsg(request).Add(group));
        var answer = Peer.Expect(request + 1);
        Assert.Equal(ErrorCode.ERR_SUCCESS, answer.GetResult());
        return Record(answer);
    }

    /// <summary>
    /// Reads only the result; the record that Answer reads after a success is not asked for here.
    /// </summary>
    private ErrorCode Refusal(int request, int group)
    {
        Peer.Send(new CNetMsg(request).Add(group));
        return Peer.Expect(request + 1).GetResult();
    }

    private void NextDay()
    {
        // Skips to one second past the next reset: five hours before it, the calendar moves five
        // hours and one second. The step comes after, so that the server runs on the new day.
        Rig.Server.Use<Calendar>().Skip(Rig.Server.Time.NextReset.AddSeconds(1) - Rig.Server.Time.Local);
        Rig.Server.Step(1);
    }

    private (int, int, int, int, int)[] Notice() => Records(Peer.Expect(SC_PLAYER_ATTENDANCE_DATA_NOTI));

    /// <summary>
    /// The message starts with the number of records. They lie one after another, so they must be
    /// read strictly in order.
    /// </summary>
    private static (int, int, int, int, int)[] Records(CNetMsg notice) =>
        [.. Enumerable.Range(0, notice.GetInt()).Select(_ => Record(notice))];

    /// <summary>The fields that the rules set; the two dates are skipped.</summary>
    private static (int Type, int Group, int Day, int InARow, int CheckAble) Record(CNetMsg message)
    {
        // Each call moves on through the message, so the order of reads is the order of fields.
        // All seven numbers must be taken, or the due mark and the next record would be read from
        // the wrong place.
        var record = (message.GetInt(), message.GetInt(), message.GetInt(), message.GetInt());
        message.GetInt();
        message.GetInt();
        return (record.Item1, record.Item2, record.Item3, record.Item4, message.GetInt());
    }
}
