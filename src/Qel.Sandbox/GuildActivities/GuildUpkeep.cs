using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// A guild above the free level owes upkeep each week, paid from the guild's gold by the master or a sub-master, or
/// at the week's start when the master chose to pay automatically. Paying adds toward the guild level's reward.
/// </summary>
public sealed class GuildUpkeep : Feature
{
    private static TableRow Settings => TableSet.Sample.Settings("GuildData");

    protected internal override void SetUp()
    {
        On(CS_GUILD_UPKEEPGOLD_PAY_REQ, Pay)
            .RefusesWith(code => Messages.Result(SC_GUILD_UPKEEPGOLD_PAY_ACK, code).Add(0L));
        On(CS_GUILD_UPKEEPGOLD_PAY_TYPE_REQ, ChoosePayType).RefusesWith(SC_GUILD_UPKEEPGOLD_PAY_TYPE_ACK);
        Listen<WorldCreated>(_ => ExcuseFirstWeek(), order: 200);
        Command("upkeepdue", "Your guild's upkeep for this week is due again", (player, _) =>
        {
            var guild = World.Saved<GuildRoll>().Of(player.Id) ?? throw new Refusal(ERR_NO_GUILD);
            guild.Upkeep.PaidWeek = -1;
            Use<GuildMembership>().SendDetail(player);
        });
    }

    /// <summary>The week's upkeep: a base and a share by level, less the discount; none up to the free level.</summary>
    public static long Amount(Guild guild)
    {
        if (guild.Level <= Settings.Int("Guild_Tax_FreeLv"))
            return 0;
        long full = Settings.Long("Guild_Tax_Constant1") + Settings.Long("Guild_Tax_Constant2") * guild.Level;
        bool isDiscounted = Settings.Int("Guild_Tax_Discount") == 1;
        return isDiscounted ? full * (100 - Settings.Int("Guild_Tax_Discount_Rate")) / 100 : full;
    }

    /// <summary>Paid this week, or owing nothing; an automatic payer pays now if the guild's gold allows.</summary>
    public static bool IsPaid(Guild guild, ServerClock time)
    {
        int week = GuildWeek.Of(time);
        var upkeep = guild.Upkeep;
        if (Amount(guild) == 0 || upkeep.PaidWeek == week)
            return true;
        if (upkeep.PayType != (byte)EExpensePayType.TYPE_AUTO || guild.Funds < Amount(guild))
            return false;
        Settle(guild, time.Now, week);
        return true;
    }

    private static void Settle(Guild guild, long now, int week)
    {
        long amount = Amount(guild);
        guild.Funds -= amount;
        (guild.Upkeep.PaidWeek, guild.Upkeep.PaidAt) = (week, now);
        guild.Upkeep.PaidTotal += amount;
    }

    /// <summary>The sample guilds were founded this week.</summary>
    private void ExcuseFirstWeek()
    {
        foreach (var guild in World.Saved<GuildRoll>().Guilds.Where(guild => guild.Upkeep.PaidWeek < 0))
            guild.Upkeep.PaidWeek = GuildWeek.Of(Time);
    }

    private void Pay(Character player)
    {
        var guild = World.Saved<GuildRoll>().Of(player.Id);
        Require(guild is not null, ERR_NO_GUILD);
        Require(guild.MemberOf(player.Id)!.Position != EGuildUserPosition.GUP_MEMBER, ERR_GUILD_INVALID_GRADE);
        Require(!IsPaid(guild, Time), ERR_GUILD_ALREADY_UPKEEPGOLD_PAY);
        Require(guild.Funds >= Amount(guild), ERR_GUILD_NOT_ENOUGH_UPKEEPGOLD);
        Settle(guild, Time.Now, GuildWeek.Of(Time));
        RewardPayer(player, guild);
        player.Send(Success(SC_GUILD_UPKEEPGOLD_PAY_ACK).Add(guild.Upkeep.PaidAt));
    }

    /// <summary>Once the upkeep paid reaches the level's mark, the payer takes the level's reward.</summary>
    private void RewardPayer(Character player, Guild guild)
    {
        var level = TableSet.Sample["GuildLevel"].FirstOrDefault(row => row.Int("Level") == guild.Level);
        long mark = level?.Long("TaxBenefit_Count") ?? 0;
        if (level is null || mark <= 0 || guild.Upkeep.PaidTotal < mark)
            return;
        guild.Upkeep.PaidTotal -= mark;
        if (level.UInt("Reward_ID") is not 0 and var item)
            Use<Bag>().Pay(player, new Goods(item, Math.Max(1, level.Int("Reward_Count"))));
    }

    private void ChoosePayType(Character player, CNetMsg request)
    {
        byte payType = request.GetByte();
        var guild = World.Saved<GuildRoll>().Of(player.Id);
        Require(guild is not null, ERR_NO_GUILD);
        Require(guild.MemberOf(player.Id)!.Position == EGuildUserPosition.GUP_MASTER, ERR_NOT_GUILD_MASTER);
        Require(payType is (byte)EExpensePayType.TYPE_MANUAL or (byte)EExpensePayType.TYPE_AUTO, ERR_NOT_FOUND_INFO);
        guild.Upkeep.PayType = payType;
        player.Send(Success(SC_GUILD_UPKEEPGOLD_PAY_TYPE_ACK));
    }
}
