using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>
/// The fight in the Kings' Pit: its waves after the close of its entry, its rivals, its score, its end by the last wave
/// or by the time, what it pays, its ranks and its close.
/// </summary>
public sealed class SandboxColosseumMatchTests : OnePlayerSandboxTest
{
    private const uint Pit = 5001;
    private const int EntrySeconds = 10;
    private const int WaveCount = 4;
    private const int BreatherSeconds = 5;
    private const int PlaySeconds = 300;
    private const int ClosingSeconds = 180;
    private const uint Town = 4;
    private const uint TownGate = 3;
    private const int RivalCount = 2;

    public SandboxColosseumMatchTests()
        : base("Ann", Sample.Veteran)
    {
        Rig.Server.Commands.Run(Player, $"/colosseum {EntrySeconds}");
        var zone = Rig.Server.Use<Zones>().Open(Pit);
        zone.Add(Player.Avatar, zone.Ground.Plan.Start);
        Player.Saved<Whereabouts>().MapId = Pit;
        Rig.Server.Step(EntrySeconds);
    }

    private PitMatch Match => Rig.Server.Use<ColosseumMatch>().In(Pit)!;

    [Fact]
    public void The_waves_come_one_by_one_and_the_fall_of_the_last_ends_the_fight_with_its_score_and_its_pay()
    {
        // The foes pay gold as they fall, and the join reward is paid in souls.
        var souls = Rig.Server.Use<Wallet>().Balance(Player, EPropertType.NORMAL_SOUL);
        var rivals = Match.Rivals.ToList();
        Assert.Equal(RivalCount, rivals.Count(rival => rival.IsSimulated && rival.Avatar.Zone == Match.Zone));
        int expected = 0;
        for (int wave = 1; wave <= WaveCount; wave++)
        {
            var notice = Peer.Expect(SC_WAVE_START_NOTI);
            Assert.Equal((50010u + (uint)wave, WaveCount, wave), (notice.GetUInt(), notice.GetInt(), notice.GetInt()));
            foreach (var foe in Match.Foes.ToList())
            {
                // Each hit scores its own damage over ten, rounded down, so a blow of 45 scores 4.
                const int Opening = 45;
                expected += Opening / 10 + (foe.Hp - Opening) / 10;
                Hit(foe, Opening);
                Hit(foe, foe.Hp);
            }
            if (wave < WaveCount)
                Rig.Server.Step(BreatherSeconds);
        }

        var result = Peer.Expect(SC_COLOSSEUM_RESULT_NOTI);
        Assert.Equal((Pit, expected, true), (result.GetUInt(), result.GetInt(), result.GetBool()));
        Peer.Expect(SC_DUNGEON_CLEAR_SHOP_OPEN_NOTI);
        Assert.Equal(souls + 20, Rig.Server.Use<Wallet>().Balance(Player, EPropertType.NORMAL_SOUL));

        Peer.Send(new CNetMsg(CS_COLOSSEUM_RANK_GET_REQ));
        var ranks = Peer.Expect(SC_COLOSSEUM_RANK_GET_ACK);
        var own = Rank(ranks);
        ranks.GetInt();
        Assert.Equal((Player.Id, expected, 1), own);
        Assert.Equal(own, Rank(ranks));

        Rig.Server.Step(ClosingSeconds);
        var move = Peer.Expect(SC_ZONE_PLAYER_MOVE_FORCE_ACK);
        move.GetInt();
        Assert.Equal((Town, TownGate), (move.GetUInt(), move.GetUInt()));
        Assert.Null(Rig.Server.Use<ColosseumMatch>().In(Pit));
        Assert.All(rivals, rival => Assert.Equal(rival.MapId, rival.Avatar.Zone?.MapId));
    }

    [Fact]
    public void The_time_ends_the_fight_with_the_score_so_far_and_the_pit_lets_nobody_in_until_it_closes()
    {
        var gold = Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD);
        Peer.Expect(SC_WAVE_START_NOTI);
        // The rivals go for the foes by themselves.
        var rivals = Match.Rivals.ToList();
        for (int step = 0; step < 100 && rivals.TrueForAll(rival => Match.ScoreOf(rival.Id) == 0); step++)
            Rig.Server.Step(0.1);
        var scores = rivals.Select(rival => Match.ScoreOf(rival.Id)).ToList();
        Assert.Contains(scores, score => score > 0);

        var foes = Match.Foes.ToList();
        Hit(foes.MaxBy(foe => foe.Hp)!, 59);
        foreach (var foe in foes)
            Rig.Server.Use<Monsters>().Despawn(foe);

        Rig.Server.Step(PlaySeconds);
        var result = Peer.Expect(SC_COLOSSEUM_RESULT_NOTI);
        Assert.Equal((Pit, 5, true), (result.GetUInt(), result.GetInt(), result.GetBool()));
        Assert.Equal(gold, Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD));

        // The rivals' scores are ranked beside the hero's. So few points do not open the clear shop.
        Peer.Send(new CNetMsg(CS_COLOSSEUM_RANK_GET_REQ));
        var messages = Peer.ReceiveThrough(SC_COLOSSEUM_RANK_GET_ACK);
        Assert.DoesNotContain(messages, message => message.MsgID == SC_DUNGEON_CLEAR_SHOP_OPEN_NOTI);
        var ranks = messages[^1];
        Rank(ranks);
        var lines = Enumerable.Range(0, ranks.GetInt()).Select(_ => Rank(ranks)).ToList();
        var expected = rivals.Select(rival => (rival.Id, Match.ScoreOf(rival.Id))).Append((Player.Id, 5));
        Assert.Equal(
            expected
                .Where(entry => entry.Item2 > 0)
                .OrderByDescending(entry => entry.Item2)
                .ThenBy(entry => entry.Item1),
            lines.Select(line => (line.Hero, line.Score))
        );

        // A new opening lets nobody into a pit that is still closing.
        Rig.Server.Commands.Run(Player, "/colosseum 60");
        var other = Rig.Play("Bo");
        var refusal = Assert.Throws<Refusal>(() => Rig.Server.Use<ZoneEntry>().RequireAdmission(other.Character, Pit));
        Assert.Equal(ErrorCode.ERR_NOT_OPEN_FORCE, refusal.Code);
        other.Dispose();
    }

    [Fact]
    public void A_rival_strikes_the_boss_of_the_last_wave_no_harder_than_the_foes_of_the_first()
    {
        var blows = new Dictionary<(uint Rival, int Wave), List<int>>();
        var rivals = Match.Rivals.Select(rival => rival.Avatar).ToList();
        Rig.Server.Events.Listen<CreatureHit>(hit =>
        {
            if (hit is { Attacker: Avatar rival, Damage: > 0 } && rivals.Contains(rival))
                BlowsOf(rival.Character.Id, Match.WaveNumber).Add(hit.Damage);
        });

        StepUntil(() => rivals.TrueForAll(rival => BlowsOf(rival.Character.Id, 1).Count > 0), "the first wave");
        while (Match.WaveNumber < WaveCount)
        {
            foreach (var foe in Match.Foes.ToList())
                Hit(foe, foe.Hp);
            Rig.Server.Step(BreatherSeconds);
        }
        StepUntil(
            () => Match.IsOver || rivals.TrueForAll(rival => BlowsOf(rival.Character.Id, WaveCount).Count > 0),
            "the boss"
        );

        // A blow is rolled from the rival's own attack, and the pit's foes stand alike in defence.
        const double MostGrowth = 1.5;
        var struckBoth = rivals.Select(rival => rival.Character).Where(rival => BlowsOf(rival.Id, WaveCount).Count > 0);
        Assert.NotEmpty(struckBoth);
        foreach (var rival in struckBoth)
        {
            int first = BlowsOf(rival.Id, 1).Max();
            int last = BlowsOf(rival.Id, WaveCount).Max();
            Assert.True(last <= first * MostGrowth, $"{rival.Name} struck {first} at most, then the boss for {last}.");
        }

        List<int> BlowsOf(uint rival, int wave) =>
            blows.TryGetValue((rival, wave), out var list) ? list : blows[(rival, wave)] = [];
    }

    [Fact]
    public void The_operator_is_told_that_the_close_of_the_entry_began_the_fight()
    {
        Assert.Equal($"The colosseum is open for entry, {EntrySeconds} s left.", Peer.ExpectChatLine());
        Rig.Server.Commands.Run(Player, "/colosseum off");
        Assert.Equal("The colosseum is closed: its fight is on.", Peer.ExpectChatLine());
    }

    [Theory]
    [InlineData(99, "")]
    [InlineData(100, "GOLD x10, ITEM 1101 x1, GOLD x5000, ITEM 1003 x2, NORMAL_SOUL x20")]
    [InlineData(799, "GOLD x70, ITEM 1101 x1, GOLD x5000, ITEM 1003 x2, NORMAL_SOUL x20")]
    [InlineData(9000, "GOLD x500, ITEM 1101 x1, GOLD x5000, ITEM 1003 x2, NORMAL_SOUL x20")]
    public void A_score_earns_a_step_of_its_reward_for_each_hundred_points_up_to_its_cap_and_the_pits_own_rewards(
        int score,
        string paid
    )
    {
        var rewards = ColosseumRewards.For(Pit, score);

        Assert.Equal(paid, string.Join(", ", rewards.Select(Describe)));
    }

    private static string Describe((ERewardType Kind, uint Item, int Count) reward) =>
        reward.Kind == ERewardType.ITEM
            ? $"ITEM {reward.Item} x{reward.Count}"
            : $"{(EPropertType)reward.Kind} x{reward.Count}";

    /// <summary>The hero, score and rank of a line of the ranking.</summary>
    private static (uint Hero, int Score, int Rank) Rank(CNetMsg line)
    {
        const int NameSize = 12;
        var hero = line.GetUInt();
        line.GetString(NameSize);
        line.Skip(sizeof(int) + sizeof(int) + sizeof(uint));
        line.GetString(NameSize);
        line.Skip(sizeof(short));
        var score = line.GetInt();
        line.GetInt();
        return (hero, score, line.GetInt());
    }

    private void StepUntil(Func<bool> done, string foes)
    {
        const int MostSteps = 600;
        for (int step = 0; step < MostSteps && !done(); step++)
            Rig.Server.Step(0.1);
        Assert.True(done(), $"The rivals did not both strike {foes}.");
    }

    private void Hit(Monster foe, int damage) => Rig.Server.Use<Combat>().Hit(Player.Avatar, foe, new Blow(0, damage));
}
