/*
 * Plays single requests of the sandbox's novice missions, dice board, festival roulette, sponsor
 * codes and statue offerings, and checks both the answer and what the server then holds for the
 * player. State is prepared with server commands, the wallet or saved data; a request then goes
 * out through Peer.Send and its answer is taken with Peer.Expect. Answers are read front to back,
 * so a field that a test has no use for must still be read to reach the next one.
 */
using Qel.Sandbox;
using static Qel.GameDefine.EQuestState;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class SandboxSpecialEventTests : OnePlayerSandboxTest
{
    private const uint Field = 1;
    private const uint BoneDie = 1290;
    private const uint Ticket = 1292;
    private const uint FestivalRoulette = 10001;
    private const uint Statue = 1043;

    public SandboxSpecialEventTests()
        : base(rig => SandboxWorldTests.Enter(rig.Play("Ada"), Field))
    {
        // The base constructor has finished by the time this body runs, so nothing in it can count
        // on this load.
        SampleTables.Load();
    }

    [Fact]
    public void A_hero_past_its_first_month_is_offered_no_novice_tasks()
    {
        // The server clock counts in seconds, so 31 days puts the creation time 2,678,400 back.
        Player.Saved<Growth>().CreatedAt = Rig.Server.Time.Now - (long)TimeSpan.FromDays(31).TotalSeconds;
        Assert.Empty(NoviceList());
    }

    [Fact]
    public void The_novice_list_is_the_group_under_way_whose_final_mission_its_other_missions_complete()
    {
        Assert.Equal([5101u, 5102, 5103, 5104], NoviceList().Select(m => m.Index));

        // Only the three ordinary missions are run by command. The final one, 5101, must turn
        // complete through their being finished and claimed.
        foreach (var task in new[] { 5102, 5103, 5104 })
        {
            Run($"/mission {task}");
            Claim(task);
        }
        Assert.Equal(QS_COMPLETE, NoviceList().Single(m => m.Index == 5101).State);

        // Claiming the final mission is what moves the list on from the 51xx group to the 52xx
        // group.
        Claim(5101);
        Assert.Equal([5201u, 5202, 5203, 5204], NoviceList().Select(m => m.Index));
    }

    [Fact]
    public void A_roll_needs_the_level_and_a_die_moves_round_the_start_and_unlocks_a_round_reward_once()
    {
        // The hero lacks both the level and a die here, so this also fixes the order of the
        // checks: level first, then item.
        Assert.Equal(ErrorCode.ERR_NO_LEVEL, Roll(EDiceRollType.EDT_DICE).GetResult());
        Run("/level 20");
        Assert.Equal(ErrorCode.ERR_NO_ITEM, Roll(EDiceRollType.EDT_DICE).GetResult());

        Run($"/give {BoneDie} 1");
        // Puts the piece on cell 27, the last one, so that any roll goes round.
        Run("/dice 27");
        Peer.Expect(SC_PLAYER_DICE_EVENT_INFO_ACK);
        int board = Player.Saved<DiceState>().Board;
        var answer = Roll(EDiceRollType.EDT_DICE);
        Assert.Equal(ErrorCode.ERR_SUCCESS, answer.GetResult());
        var roll = answer.GetRecord<CNetData.DiceRollResult>();

        // Every roll from the last cell passes the start: a round, another board, the reward of the cell reached.
        Assert.Equal((27, 1, 1), (roll.m_nBeforeMoveIndex, roll.m_nFinishCount, roll.m_nDiceRollCnt));
        // From cell 27 a move of 4 ends on cell 3, one less than the move. A move of 1 stops right
        // on the start, which is reported as 28 and not as 0.
        Assert.Equal(roll.m_nMoveingCell == 1 ? 28 : roll.m_nMoveingCell - 1, roll.m_nNowMoveIndex);
        Assert.NotEqual(board, roll.m_nBGIndex);
        Assert.Equal((byte)EDiceRollFinishRewardState.EDFT_POSSIBLE, roll.m_byRewardState[0]);
        // The die must be spent, but the cell reached may itself pay dice. If it pays 2, the bag
        // holds 2 and the difference is still 0.
        Assert.Equal(
            0,
            Rig.Server.Use<Bag>().Count(Player, BoneDie)
                - (roll.m_nRewardItemIndex == BoneDie ? roll.m_nRewardValue : 0)
        );

        Assert.Equal(ErrorCode.ERR_SUCCESS, ClaimRound(0));
        // A reward already taken and one not yet unlocked are refused with the same error.
        Assert.Equal(ErrorCode.ERR_NOT_ENOUGH_CONDITION, ClaimRound(0));
        Assert.Equal(ErrorCode.ERR_NOT_ENOUGH_CONDITION, ClaimRound(1));
    }

    [Fact]
    public void New_boards_stop_at_their_limit_and_cost_diamonds_each()
    {
        Run("/level 20");
        // Far more than three boards cost, so the fourth request can only fail on the limit and
        // not on the price.
        Rig.Server.Use<Wallet>().Add(Player, EPropertType.DIA, 1000);
        for (int bought = 1; bought <= 3; bought++)
        {
            Peer.Send(new CNetMsg(CS_DICE_EVENT_BG_RESET_REQ));
            var answer = Peer.Expect(SC_DICE_EVENT_BG_RESET_ACK);
            Assert.Equal(ErrorCode.ERR_SUCCESS, answer.GetResult());
            // Skips the value between the result and the number of boards bought.
            answer.GetInt();
            Assert.Equal(bought, answer.GetInt());
        }
        Peer.Send(new CNetMsg(CS_DICE_EVENT_BG_RESET_REQ));
        Assert.Equal(
            ErrorCode.ERR_DICE_EVENT_BG_RESET_LIMIT_COUNT,
            Peer.Expect(SC_DICE_EVENT_BG_RESET_ACK).GetResult()
        );
        // Three boards at 50 leave 850, which also shows that the refused request cost nothing.
        Assert.Equal(1000 - 3 * 50, Rig.Server.Use<Wallet>().Balance(Player, EPropertType.DIA));
    }

    [Fact]
    public void The_festival_roulette_takes_a_ticket_and_gold_a_spin_and_pays_a_prize_of_its_own_group_each()
    {
        Run($"/give {Ticket} 3");
        Rig.Server.Use<Wallet>().Add(Player, EPropertType.GOLD, 10_000);
        // Read after the deposit, so gold the player already had doesn't disturb the comparison
        // below.
        long gold = Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD);
        Peer.Send(new CNetMsg(CS_ROULETTE_TURN_REQ).Add(FestivalRoulette).Add(3));
        var answer = Peer.Expect(SC_ROULETTE_TURN_ACK);
        Assert.Equal((int)FestivalRoulette, answer.GetInt());
        Assert.Equal(ErrorCode.ERR_SUCCESS, answer.GetResult());
        // The inner GetInt runs first and takes the count, which stands just before the results.
        var results = answer.GetList<CNetData.StRouletteTurnResult>(answer.GetInt());
        Assert.Equal(3, results.Count);
        Assert.All(results, result => Assert.InRange(result.m_Index, 1, 7));
        Assert.Equal(0, Rig.Server.Use<Bag>().Count(Player, Ticket));
        Assert.Equal(gold - 3000, Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD));

        // At least 7,000 gold is left but no ticket, so the refusal is about the item.
        Peer.Send(new CNetMsg(CS_ROULETTE_TURN_REQ).Add(FestivalRoulette).Add(1));
        var refused = Peer.Expect(SC_ROULETTE_TURN_ACK);
        refused.GetInt();
        Assert.Equal(ErrorCode.ERR_NO_ITEM, refused.GetResult());
    }

    /// <summary>
    /// Case and outer spaces don't matter: "  QuillPlays " is accepted and kept as "QUILLPLAYS". An
    /// unknown code is refused and not kept.
    /// </summary>
    [Theory]
    [InlineData("nightowl", ErrorCode.ERR_SUCCESS, "NIGHTOWL")]
    [InlineData("  QuillPlays ", ErrorCode.ERR_SUCCESS, "QUILLPLAYS")]
    [InlineData("NOBODY", ErrorCode.ERR_NO_BJSPONSOR_CODE, "")]
    public void A_sponsor_code_is_checked_against_the_sandboxs_creators(string code, ErrorCode result, string kept)
    {
        Peer.Send(new CNetMsg(CS_USER_SPONSOR_CODE_SET_REQ).Add(code, MAX_SPONSOR_CODE_LEN));
        Assert.Equal(result, Peer.Expect(SC_USER_SPONSOR_CODE_SET_ACK).GetResult());
        Assert.Equal(kept, Player.Saved<SponsorChoice>().Code);
    }

    [Fact]
    public void The_statue_takes_its_offerings_within_the_level_and_three_a_day()
    {
        Assert.Equal(ErrorCode.ERR_NO_LEVEL, Offer());
        Run("/level 20");
        Rig.Server.Use<Wallet>().Add(Player, EPropertType.DIA, 100);
        for (int offering = 0; offering < 3; offering++)
            Assert.Equal(ErrorCode.ERR_SUCCESS, Offer());
        // 70 diamonds remain at this point, enough for another offering at 10, so it is the count
        // that refuses the fourth.
        Assert.Equal(ErrorCode.ERR_NOT_ENOUGH_CONDITION, Offer());
        Assert.Equal(100 - 3 * 10, Rig.Server.Use<Wallet>().Balance(Player, EPropertType.DIA));
    }

    private void Run(string command) => Rig.Server.Commands.Run(Player, command);

    private CNetMsg Roll(EDiceRollType kind)
    {
        Peer.Send(new CNetMsg(CS_DICE_ROLL_REQ).Add((int)kind));
        return Peer.Expect(SC_DICE_ROLL_ACK);
    }

    /// <summary>
    /// Slots count from 0, as the reward states in a roll's answer do.
    /// </summary>
    private ErrorCode ClaimRound(int slot)
    {
        Peer.Send(new CNetMsg(CS_DICE_EVENT_FINISH_REWARD_REQ).Add(slot));
        return Peer.Expect(SC_DICE_EVENT_FINISH_REWARD_ACK).GetResult();
    }

    private ErrorCode Offer()
    {
        Peer.Send(
            new CNetMsg(CS_NPC_EVENT_ACTION_REQ).Add(Statue).Add((int)ERewardNpcSubType.RNST_LV100_ANNIVERSARY_STATUE)
        );
        return Peer.Expect(SC_NPC_EVENT_ACTION_ACK).GetResult();
    }

    /// <summary>
    /// Asserts success itself, so a mission that can't be claimed fails the test here and not at a
    /// later list.
    /// </summary>
    private void Claim(int mission)
    {
        Peer.Send(new CNetMsg(CS_MISSION_REWARD_REQ).Add((uint)mission).Add((int)EMIssionType.MI_TYPE_NOVICE));
        Assert.Equal(ErrorCode.ERR_SUCCESS, Peer.Expect(SC_MISSION_REWARD_ACK).GetResult());
    }

    private List<(uint Index, EQuestState State)> NoviceList()
    {
        Peer.Send(new CNetMsg(CS_MISSION_LIST_REQ).Add((int)EMIssionType.MI_TYPE_NOVICE));
        var answer = Peer.Expect(SC_MISSION_LIST_ACK);
        // Skips the value ahead of the count; without this it would be taken for the number of
        // missions.
        answer.GetInt();
        var missions = answer.GetList<CNetData.CMissionData>(answer.GetInt());
        return [.. missions.Select(m => (m.m_nIdx, m.m_nState))];
    }
}
