using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The reward NPCs of Aldmoor. Each payment adds its share to the NPC's saved gold; it brings the NPC's buff, now
/// and then all the saved gold with the jackpot's buff, and at the tree and the statue sometimes nothing.
/// </summary>
public sealed class RewardNpcs : Feature
{
    /// <summary>One payment in this many wins the saved gold.</summary>
    private const int JackpotOdds = 20;

    /// <summary>One gift to the tree or the statue in this many brings no buff.</summary>
    private const int MissOdds = 4;

    private const int PaysInGold = 1;
    private const int PaysInDiamonds = 2;
    private const long FeeUnits = 100_000;

    private static readonly Table Npcs = TableSet.Sample["NPC_Reward"];
    private static readonly Table Rewards = TableSet.Sample["NPC_Reward_Info"];
    private static readonly Table SavedMoney = TableSet.Sample["Saved_Money"];

    private Random? _draws;

    /// <summary>The NPCs' own draws, so that a test pays the same whatever else the world rolls.</summary>
    private Random Draws => _draws ??= OwnDice();

    protected internal override void SetUp()
    {
        On(CS_NPC_EVENT_INFO_REQ, Tell);
        On(CS_NPC_EVENT_ACTION_REQ, Act)
            .RefusesWith(code => new CNetMsg(SC_NPC_EVENT_ACTION_ACK).Add((int)code).Add(0).Add(0).Add(0).Add(0L));
    }

    private RewardNpcPots Pots => World.Saved<RewardNpcPots>();

    private void Tell(Character player, CNetMsg request)
    {
        var (batch, kind) = (request.GetUInt(), request.GetInt());
        var row = Npcs.Find(batch);
        int shownKind = row is not null && row.Int("NPC_Reward_Subtype") == kind ? kind : 0;
        var answer = new CNetMsg(SC_NPC_EVENT_INFO_ACK).Add((int)batch).Add(shownKind);
        player.Send(answer.Add(Pots.Actions.GetValueOrDefault(batch)));
    }

    private void Act(Character player, CNetMsg request)
    {
        var (batch, kind) = (request.GetUInt(), request.GetInt());
        var row = Npcs.Find(batch);
        Require(row is not null && row.Int("NPC_Reward_Subtype") == kind, ERR_NO_OBJ);
        Require(
            player.Level >= row!.Int("Character_Lv_Min") && player.Level <= row.Int("Character_Lv_Max"),
            ERR_NO_LEVEL
        );
        RequireUse(player, row);
        var (money, cost) = (MoneyOf(row), row.Int("Req_Cost"));
        if (money != EPropertType.NONE)
            Use<Wallet>().Spend(player, money, cost);

        player.Saved<RewardNpcUses>().Uses[batch]++;
        Pots.Actions[batch] = Pots.Actions.GetValueOrDefault(batch) + 1;
        var saved = SavedMoney.Find(row.UInt("Save_Money_Index"));
        if (saved is not null && money == EPropertType.GOLD)
            Pots.Saved[batch] = Pots.Saved.GetValueOrDefault(batch) + cost * saved.Long("Commission_Fee") / FeeUnits;

        var (reward, buff, jackpot) = Draw(row, saved);
        if (buff != 0)
            Use<Buffs>().Add(player, buff);
        if (jackpot > 0)
            Use<Wallet>().Add(player, EPropertType.GOLD, jackpot);

        var answer = Success(SC_NPC_EVENT_ACTION_ACK).Add(kind).Add(reward?.Int("Reward_Index") ?? 0).Add((int)buff);
        player.Send(answer.Add(jackpot));
    }

    /// <summary>The use limit starts afresh daily or weekly, as the NPC's row says.</summary>
    private void RequireUse(Character player, TableRow row)
    {
        uint batch = row.UInt("BatchIndex");
        var uses = player.Saved<RewardNpcUses>();
        int period = row.Enum<ERewardNpcLimitResetType>("Limit_Number_Use_Reset_Type") switch
        {
            ERewardNpcLimitResetType.RNLR_DAY => Time.Day,
            ERewardNpcLimitResetType.RNLR_WEEK => Time.Day / 7,
            _ => 0,
        };
        if (uses.CountedIn.GetValueOrDefault(batch, -1) != period)
        {
            uses.CountedIn[batch] = period;
            uses.Uses[batch] = 0;
        }
        int limit = row.Int("Limit_Number_Use");
        Require(limit == 0 || uses.Uses[batch] < limit, ERR_NOT_ENOUGH_CONDITION);
    }

    /// <summary>Gold and diamonds are what the client checks; the sandbox takes nothing for another kind.</summary>
    private static EPropertType MoneyOf(TableRow row) =>
        row.Int("Req_Money_Type") switch
        {
            PaysInGold => EPropertType.GOLD,
            PaysInDiamonds => EPropertType.DIA,
            _ => EPropertType.NONE,
        };

    /// <summary>The jackpot empties the NPC's savings; a miss at the tree or the statue names its reward but gives no buff.</summary>
    private (TableRow? Reward, uint Buff, long Jackpot) Draw(TableRow row, TableRow? saved)
    {
        uint batch = row.UInt("BatchIndex");
        var normal = Rewards.Find(row.UInt("Reward_Index"));
        if (saved is not null && Pots.Saved.GetValueOrDefault(batch) > 0 && Draws.Next(JackpotOdds) == 0)
        {
            long jackpot = Pots.Saved[batch];
            Pots.Saved[batch] = 0;
            var won = Rewards.Find(saved.UInt("Reward_Index")) ?? normal;
            return (won, won?.UInt("Reward_Buff") ?? 0, jackpot);
        }

        bool misses = row.Enum<ERewardNpcSubType>("NPC_Reward_Subtype") != ERewardNpcSubType.RNST_DONATION_POT;
        if (misses && Draws.Next(MissOdds) == 0)
            return (normal, 0, 0);
        return (normal, normal?.UInt("Reward_Buff") ?? 0, 0);
    }
}
