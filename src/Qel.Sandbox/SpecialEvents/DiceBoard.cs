using Qel.Content;
using static Qel.GameDefine.EDiceRollFinishRewardState;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The dice board: rolls with a dice item or diamonds move the token round 28 cells and pay the cell it lands on;
/// each pass of the start is a round, and rounds unlock the finish rewards. The board changes at the start, or when
/// the player buys another. The limits start afresh daily or weekly, as the event's settings say.
/// </summary>
public sealed class DiceBoard : Feature
{
    public const int CellCount = 28;

    private static readonly Table Boards = TableSet.Sample["Dice_BG"];
    private static readonly Table Cells = TableSet.Sample["Dice_Cell"];
    private static readonly Table FinishRewards = TableSet.Sample["Dice_FinishReward"];

    private static TableRow Settings => TableSet.Sample.Settings("EventConfig");

    private Random? _draws;

    /// <summary>Its own draws, so that the board rolls the same in a test whatever the world does.</summary>
    private Random Draws => _draws ??= OwnDice();

    /// <summary>The zero bytes of a state record, which a refused roll still carries.</summary>
    private static uint RecordLength => (uint)(5 * sizeof(int) + FinishRewards.Count() + sizeof(int) + sizeof(long));

    protected internal override void SetUp()
    {
        On(CS_PLAYER_DICE_EVENT_INFO_REQ, player =>
            player.Send(Write(new CNetMsg(SC_PLAYER_DICE_EVENT_INFO_ACK), player))
        );
        On(CS_DICE_ROLL_REQ, Roll).RefusesWith(SC_DICE_ROLL_ACK, RecordLength + 4 * sizeof(int));
        On(CS_DICE_EVENT_FINISH_REWARD_REQ, ClaimFinishReward)
            .RefusesWith(SC_DICE_EVENT_FINISH_REWARD_ACK, 4 * sizeof(int));
        On(CS_DICE_EVENT_BG_RESET_REQ, BuyBoard).RefusesWith(SC_DICE_EVENT_BG_RESET_ACK, 2 * sizeof(int));
        Command("dice CELL [ROUNDS]", "Puts your token on a cell of the dice board", Place);
    }

    private DiceState StateOf(Character player)
    {
        var state = player.Saved<DiceState>();
        if (state.Board == 0)
            state.Board = Boards.First().Int("BGProbIndex");

        int period = Settings.Enum<EDiceResetType>("Dice_ResetType") switch
        {
            EDiceResetType.EDFT_DAILY => Time.Day,
            EDiceResetType.EDFT_WEEKLY => Time.Day / 7,
            _ => 0,
        };
        if (state.CountedIn != period)
        {
            (state.NormalRolls, state.CashRolls, state.BoardsBought) = (0, 0, 0);
            state.CountedIn = period;
            state.LastReset = Time.Now;
        }
        return state;
    }

    private CNetMsg Write(CNetMsg msg, Character player, int? landedOnStart = null)
    {
        var state = StateOf(player);
        msg.Add(landedOnStart ?? state.Cell).Add(state.Rounds);
        msg.Add(state.NormalRolls).Add(state.CashRolls).Add(state.BoardsBought);
        foreach (var (row, slot) in FinishRewards.Select((row, slot) => (row, slot)))
            msg.Add((byte)RewardState(state, row, slot));
        return msg.Add(state.Board).Add(state.LastReset);
    }

    private static EDiceRollFinishRewardState RewardState(DiceState state, TableRow row, int slot)
    {
        if (state.ClaimedRewards.Contains(slot))
            return EDFT_COMPLETE;
        return state.Rounds >= row.Int("FinishCount") ? EDFT_POSSIBLE : EDFT_NONE;
    }

    private void Roll(Character player, CNetMsg request)
    {
        var kind = (EDiceRollType)request.GetInt();
        var state = StateOf(player);
        RequireOpenTo(player);
        Require(state.Rounds < Settings.Int("Dice_FinishLimitCount"), ErrorCode.ERR_DICE_EVENT_FINISH_LIMIT_COUNT);
        Pay(player, state, kind);

        int before = state.Cell;
        int rolled = Draws.Next(1, 7);
        int reached = before + rolled;
        if (reached >= CellCount)
        {
            state.Rounds++;
            state.Board = AnotherBoard(state.Board);
        }
        state.Cell = reached % CellCount;

        var cell = CellOf(state.Board, state.Cell);
        var (item, count) = (cell?.UInt("RewardItemIndex") ?? 0, cell?.Int("RewardValue") ?? 0);
        if (item != 0)
            Use<Bag>().Pay(player, new Goods(item, count));

        var answer = Write(Success(SC_DICE_ROLL_ACK), player, state.Cell == 0 ? CellCount : null);
        player.Send(answer.Add(before).Add(rolled).Add((int)item).Add(count));
    }

    private void Pay(Character player, DiceState state, EDiceRollType kind)
    {
        switch (kind)
        {
            case EDiceRollType.EDT_DICE:
                Require(
                    UnderLimit(state.NormalRolls, "Dice_NormalDiceUseLimitCount"),
                    ErrorCode.ERR_DICE_EVENT_DICE_USE_LIMIT_COUNT
                );
                uint die = Settings.UInt("Dice_NormalDiceItemIndex");
                Require(Use<Bag>().Count(player, die) > 0, ErrorCode.ERR_NO_ITEM);
                Use<Bag>().Take(player, die);
                state.NormalRolls++;
                break;
            case EDiceRollType.EDT_CASH:
                Require(
                    UnderLimit(state.CashRolls, "Dice_CashDiceUseLimitCount"),
                    ErrorCode.ERR_DICE_EVENT_CASH_USE_LIMIT_COUNT
                );
                Use<Wallet>().Spend(player, EPropertType.DIA, Settings.Int("Dice_CashValue"));
                state.CashRolls++;
                break;
            default:
                throw new Refusal(ErrorCode.ERR_UNKNOWN);
        }
    }

    private void ClaimFinishReward(Character player, CNetMsg request)
    {
        int slot = request.GetInt();
        var state = StateOf(player);
        RequireOpenTo(player);
        var row = FinishRewards.ElementAtOrDefault(slot);
        Require(slot >= 0 && row is not null, ErrorCode.ERR_UNKNOWN);
        Require(RewardState(state, row, slot) == EDFT_POSSIBLE, ErrorCode.ERR_NOT_ENOUGH_CONDITION);

        state.ClaimedRewards.Add(slot);
        var (kind, item, count) = (
            row.Enum<ERewardType>("RewardType"),
            row.UInt("RewardIndex"),
            row.Int("RewardValue")
        );
        Use<Rewards>().Pay(player, (EPropertType)kind, kind == ERewardType.ITEM ? item : 0, count);
        player.Send(
            Success(SC_DICE_EVENT_FINISH_REWARD_ACK).Add(slot).Add((int)EDFT_COMPLETE).Add((int)item).Add(count)
        );
    }

    private void BuyBoard(Character player)
    {
        var state = StateOf(player);
        RequireOpenTo(player);
        Require(
            UnderLimit(state.BoardsBought, "Dice_BGResetLimitCount"),
            ErrorCode.ERR_DICE_EVENT_BG_RESET_LIMIT_COUNT
        );
        Use<Wallet>().Spend(player, EPropertType.DIA, Settings.Int("Dice_BGCashValue"));

        state.BoardsBought++;
        state.Board = AnotherBoard(state.Board);
        player.Send(Success(SC_DICE_EVENT_BG_RESET_ACK).Add(state.Board).Add(state.BoardsBought));
    }

    private void RequireOpenTo(Character player)
    {
        var now = Time.Local.DateTime;
        Require(
            Settings.Date("Dice_DateStart") <= now && now <= Settings.Date("Dice_DateEnd"),
            ErrorCode.ERR_NOT_ENOUGH_CONDITION
        );
        Require(player.Level >= Settings.Int("Dice_LevelMin"), ErrorCode.ERR_NO_LEVEL);
    }

    /// <summary>A limit of 0 is none.</summary>
    private static bool UnderLimit(int used, string limitColumn) =>
        Settings.Int(limitColumn) is var limit && (limit == 0 || used < limit);

    /// <summary>Drawn by the boards' weights, never the one in play unless it is the only one.</summary>
    private int AnotherBoard(int current)
    {
        var others = Boards.Where(row => row.Int("BGProbIndex") != current).ToList();
        if (others.Count == 0)
            return current;

        long draw = Draws.NextInt64(others.Sum(row => (long)row.UInt("BGProb")));
        foreach (var row in others)
        {
            draw -= row.UInt("BGProb");
            if (draw < 0)
                return row.Int("BGProbIndex");
        }
        return others[^1].Int("BGProbIndex");
    }

    /// <summary>A board's rows run from cell 1 round to the start cell.</summary>
    private static TableRow? CellOf(int board, int cell) =>
        Cells.Where(row => row.Int("DiceBGIndex") == board).ElementAtOrDefault((cell + CellCount - 1) % CellCount);

    private void Place(Character player, Arguments args)
    {
        var state = StateOf(player);
        state.Cell = Math.Clamp(args.Int(0), 0, CellCount - 1);
        if (args.Count > 1)
            state.Rounds = Math.Max(0, args.Int(1));
        player.Send(Write(new CNetMsg(SC_PLAYER_DICE_EVENT_INFO_ACK), player));
    }
}
