/*
 * Plays characters on a sandbox server and checks what it keeps and sends for them: the
 * character's record, levels, status points, buffs and the share of health kept across part sets.
 * Each test logs a character in through Rig.Play, changes it through a server service or a
 * request, and compares the outcome with the Character object the server itself holds. SelectSet,
 * Spend and Reset each send one request and wait for its answer, so the tests read the state only
 * after the server has handled it.
 */
using Qel.Sandbox;
using static Qel.GameDefine.EEffectOptionType;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class SandboxCharacterTests : SandboxTest
{
    private const uint WarCry = 101;
    private const uint Stun = 201;
    private const uint ResetDraught = 1303;

    [Fact]
    public void The_client_reads_the_record_that_the_sandbox_writes()
    {
        using var peer = Rig.Play("Mirel", Sample.Veteran);
        var player = peer.Character;
        peer.Send(new CNetMsg(CS_MY_PLAYER_INFO_REQ).Add(player.Id));
        var answer = peer.Expect(SC_MY_PLAYER_INFO_ACK);
        // Tuple elements are evaluated left to right, so the result is read first and 1118 counts
        // the bytes that follow it.
        Assert.Equal((ErrorCode.ERR_SUCCESS, 1118), (answer.GetResult(), (int)answer.Remaining));

        SampleTables.Load();
        var record = new CNetData.CPlayerGameData();
        record.Get(answer);

        Assert.Equal(("Mirel", 70, 5), (record.m_strPlayerName, (int)record.m_bLevel, (int)record.m_cAP));
        Assert.Equal((player.Hp, 20_000, 1_500), (record.m_nHP, record.m_nCash, record.m_nWorldCoin));
        Assert.Equal((byte)EPlayerAlignment.PA_NORMAL, record.m_byAlignment);
        // The server's own totals are set against the ones the client's class read, so a field
        // shifted on either side shows up as a wrong number.
        var (sent, read) = (player.Abilities, record.m_Ability);
        Assert.Equal((sent[EOT_DEX], sent.MaxHp, sent.Power), (read.m_nTotalDEX, read.m_nMaxHP, read.m_nToTalPower));
        Assert.Equal(sent.RunSpeed, read.m_fRun_Speed_Rate);
    }

    [Fact]
    public void A_sample_veteran_starts_with_the_same_options_and_battle_power_whatever_the_worlds_dice()
    {
        // The same name and sample are played in a second world with another seed, so a force
        // option drawn from the world's dice would differ between the two.
        using var other = new SandboxRig(seed: 2);
        using var here = Rig.Play("Gearwright", Sample.Veteran);
        using var there = other.Play("Gearwright", Sample.Veteran);

        // Flattens the options of every force kind into their effects; the sequences are compared
        // in order, so a swapped pair fails too.
        static IEnumerable<uint> ForceOptions(Character hero) =>
            Forces.StateOf(hero).Kinds.SelectMany(kind => kind.Options).Select(option => option.Effect);
        Assert.Equal(ForceOptions(here.Character), ForceOptions(there.Character));
        Assert.Equal(here.Character.Abilities.Power, there.Character.Abilities.Power);
    }

    [Fact]
    public void One_gain_may_bring_several_levels_with_their_points_and_skills()
    {
        using var peer = Rig.Play("Mirel");
        var player = peer.Character;
        var levels = Rig.Server.Use<Levels>();
        var power = player.Abilities.Power;

        // The experience that level 4 asks for comes in one gain and must land on level 4, with
        // three free points and health filled to the new maximum.
        levels.Gain(player, player.LevelRow(4).Long("Exp"));
        Assert.Equal((4, 3, player.Abilities.MaxHp), (player.Level, StatPoints.Free(player), player.Hp));
        Assert.True(player.Abilities.Power > power);
        var learnt = peer.Expect(SC_SKILL_NEW_ACK);
        Assert.Equal((player.Id, 2012u), (learnt.GetUInt(), learnt.GetUInt()));

        // The largest long must stop at the level cap instead of overflowing the experience.
        levels.Gain(player, long.MaxValue);
        Assert.Equal(PlayerTables.MaxLevel, player.Level);
        levels.SetLevel(player, 20);
        Assert.Equal(0, levels.ApplyDeathPenalty(player));
    }

    [Fact]
    public void Points_are_spent_within_what_is_free_and_come_back_for_an_item()
    {
        using var peer = Rig.Play("Mirel");
        var player = peer.Character;
        Rig.Server.Use<Levels>().SetLevel(player, 4);
        var attack = player.Abilities[EOT_Attack];

        // Level 4 leaves three free points, so four are too many.
        Assert.Equal(ErrorCode.ERR_NO_FREE_AP, Spend(peer, str: 4, con: 0));
        // 4 and -1 add up to 3, which would fit the free points, so a check of the sum alone would
        // let it through; the lowered stat has to be refused by itself.
        Assert.Equal(ErrorCode.ERR_NO_STATUS, Spend(peer, str: 4, con: -1));
        Assert.Equal(ErrorCode.ERR_SUCCESS, Spend(peer, str: 3, con: 0));
        Assert.Equal(attack + 3, player.Abilities[EOT_Attack]);

        // The reset costs one draught: without it nothing comes back, and with it the three points
        // return and the draught is gone.
        Assert.Equal(ErrorCode.ERR_NO_ITEM_COUNT, Reset(peer));
        Rig.Server.Use<Bag>().Give(player, ResetDraught);
        Assert.Equal(ErrorCode.ERR_SUCCESS, Reset(peer));
        Assert.Equal((3, 0), (StatPoints.Free(player), Rig.Server.Use<Bag>().Count(player, ResetDraught)));
    }

    [Fact]
    public void Buffs_count_towards_the_totals_until_they_run_out()
    {
        using var peer = Rig.Play("Mirel");
        var player = peer.Character;
        var buffs = Rig.Server.Use<Buffs>();
        var attack = player.Abilities[EOT_Attack];

        buffs.Add(player, WarCry);
        buffs.Add(player, WarCry);
        buffs.Add(player, Stun);
        // The second War Cry adds no second entry, as the list below holds it once; both calls
        // together raise the attack by 20.
        Assert.Equal((attack + 20, true), (player.Abilities[EOT_Attack], player.Abilities.Has(EOT_Walk_Block)));

        // The stun has run out after 3 and War Cry after 3 + 58 = 61, when the attack is back at
        // its first value.
        Rig.Server.Step(3);
        Assert.Equal([WarCry], buffs.Of(player));
        Rig.Server.Step(58);
        Assert.Equal(attack, player.Abilities[EOT_Attack]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(777)]
    [InlineData(int.MaxValue)]
    public void Switching_to_a_weaker_set_and_back_keeps_the_share_of_health(int hp)
    {
        using var peer = Rig.Play("Mirel", Sample.Veteran);
        var player = peer.Character;
        Rig.Server.Use<Vitals>().Set(player, hp, player.Mp);
        // Health is read back instead of taken from hp, because the server caps it: int.MaxValue
        // becomes the maximum.
        var (before, maxHp) = (player.Hp, player.Abilities.MaxHp);

        SelectSet(peer, 1);
        var weakerMaxHp = player.Abilities.MaxHp;
        // Set 1 must really be weaker, or the switch would leave health alone and prove nothing.
        Assert.InRange(weakerMaxHp, 1, maxHp - 1);
        // The share is rounded up, so a character with 1 point left keeps 1 and doesn't drop to 0.
        // The cast to double keeps the division from cutting off the fraction first.
        Assert.Equal(Math.Ceiling((double)before * weakerMaxHp / maxHp), player.Hp);
        SelectSet(peer, 0);

        // Rounding up may give back a point or two, never take one.
        var roundingUp = (int)Math.Ceiling((double)maxHp / weakerMaxHp);
        // With maxima of 3000 and 2000, for example, 1 point stays 1 and returns as 1.5 rounded up
        // to 2, within the limit of 1 + 2. Math.Min keeps full health from passing the maximum.
        Assert.InRange(player.Hp, before, Math.Min(maxHp, before + roundingUp));
    }

    private static void SelectSet(TestPeer peer, int set)
    {
        peer.Send(new CNetMsg(CS_PLAYER_SELECT_PARTSET_REQ).Add(set));
        peer.Expect(SC_PLAYER_SELECT_PARTSET_ACK);
    }

    /// <summary>
    /// The request carries the wanted value of each primary stat, not the points added: the level
    /// row's value plus the points, as a short. Zip pairs by position, so str goes to the first of
    /// StatPoints.Primaries and con to the second. Points spent earlier are not added in.
    /// </summary>
    private static ErrorCode Spend(TestPeer peer, int str, int con)
    {
        var request = new CNetMsg(CS_PLAYER_AP_USE_REQ);
        foreach (var (stat, points) in StatPoints.Primaries.Zip([str, con, 0, 0, 0]))
            request.Add((short)(peer.Character.LevelRow().Int(stat) + points));
        peer.Send(request);
        return peer.Expect(SC_PLAYER_AP_USE_ACK).GetResult();
    }

    private static ErrorCode Reset(TestPeer peer)
    {
        peer.Send(new CNetMsg(CS_PLAYER_AP_RESET_REQ));
        return peer.Expect(SC_PLAYER_AP_RESET_ACK).GetResult();
    }
}
