using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Members buy the guild's premium buffs for the whole guild, with dia or guild supplies. A running buff takes up to
/// three buyers: each later purchase queues behind the first and makes the buff last longer. Every member wears it.
/// </summary>
public sealed class GuildPremiumBuffs : Feature
{
    public const int Grades = 3;
    public const int MostBuyers = 3;
    private const int TimeTypes = 3;
    private const long JoinAgeSeconds = 86400;

    private static TableRow Settings => TableSet.Sample.Settings("GuildData");

    protected internal override void SetUp()
    {
        On(CS_GUILD_PREMIUMBUFF_BUY_REQ, Buy)
            .RefusesWith(code => new CNetMsg(SC_GUILD_PREMIUMBUFF_BUY_ACK).Add(0).Add((int)code));
        OnEntry(EntryStage.Other, DressNewcomer);
    }

    /// <summary>A member who enters the world, or joined since the purchase, wears the guild's running buffs too.</summary>
    private void DressNewcomer(Character player)
    {
        if (World.Saved<GuildRoll>().Of(player.Id) is not { } guild)
            return;
        var buffs = Use<Buffs>();
        foreach (var run in guild.PremiumBuffs.Where(run => run.EndsAt > Time.Now && !buffs.Has(player, run.Buff)))
            buffs.Add(player, run.Buff, run.EndsAt - Time.Now);
    }

    /// <summary>The grade's run, made on first use; a run whose time is over counts as idle.</summary>
    public static PremiumBuffRun Run(Guild guild, int grade)
    {
        while (guild.PremiumBuffs.Count < Grades)
            guild.PremiumBuffs.Add(new PremiumBuffRun { Grade = guild.PremiumBuffs.Count });
        return guild.PremiumBuffs[grade];
    }

    /// <summary>A guild's premium buff as the client reads it: id, end, three buyers, their names and times.</summary>
    public static void Write(CNetMsg message, PremiumBuffRun run, long now)
    {
        bool isRunning = run.EndsAt > now;
        var buyers = isRunning ? run.Buyers : [];
        message.Add(isRunning ? run.Buff : 0u).Add(isRunning ? run.EndsAt : 0L);
        for (int place = 0; place < MostBuyers; place++)
            message.Add(buyers.ElementAtOrDefault(place)?.CharacterId ?? 0u);
        for (int place = 0; place < MostBuyers; place++)
            message.Add(buyers.ElementAtOrDefault(place)?.Name ?? "", Widths.Name);
        for (int place = 0; place < MostBuyers; place++)
            message.Add(buyers.ElementAtOrDefault(place)?.TimeType ?? 0);
    }

    /// <summary>The request names its sender and guild; the sender is the session's own character.</summary>
    private void Buy(Character player, CNetMsg request)
    {
        request.GetUInt();
        uint guildId = request.GetUInt();
        var (grade, payKind, timeType) = (request.GetInt(), request.GetInt(), request.GetInt());
        var guild = World.Saved<GuildRoll>().Of(player.Id);
        Require(guild is not null && guild.Id == guildId, ERR_NO_GUILD);
        Require(grade is >= 0 and < Grades && timeType is >= 0 and < TimeTypes, ERR_NOT_FOUND_INFO);
        Require(guild.Level >= Settings.Int($"Guild_Premium_Buff{grade + 1}_OpenLv"), ERR_NO_GUILD_LEVEL);
        Require(GuildUpkeep.IsPaid(guild, Time), ERR_GUILD_UNPAID_UPKEEPGOLD);
        Require(Time.Now - guild.MemberOf(player.Id)!.JoinedAt >= JoinAgeSeconds, ERR_NOT_ENOUGH_CONDITION);
        var run = Run(guild, grade);
        bool isRunning = run.EndsAt > Time.Now;
        Require(!isRunning || run.Buyers.Count < MostBuyers, ERR_NOT_ENOUGH_CONDITION);

        Pay(player, payKind, timeType);
        if (!isRunning)
        {
            run.Buyers.Clear();
            (run.Buff, run.EndsAt) = (Settings.UInt($"Guild_Premium_Buff{grade + 1}"), Time.Now);
        }
        run.EndsAt += Settings.Long($"Guild_Premium_Buff_Time{timeType + 1}");
        run.Buyers.Add(
            new PremiumBuffBuyer
            {
                CharacterId = player.Id,
                Name = player.Name,
                TimeType = timeType,
            }
        );
        DressMembers(guild, run);

        var answer = new CNetMsg(SC_GUILD_PREMIUMBUFF_BUY_ACK).Add(player.Id).Add((int)ERR_SUCCESS).Add(grade);
        Write(answer, run, Time.Now);
        player.Send(answer);
    }

    /// <summary>Dia, or one crate of guild supplies.</summary>
    private void Pay(Character player, int payKind, int timeType)
    {
        if (payKind == 1)
            Use<Bag>().Take(player, Settings.UInt($"Guild_Premium_Buff_Supplies{timeType + 1}"));
        else
            Use<Wallet>().Spend(player, EPropertType.DIA, Settings.Long($"Guild_Premium_Buff_Cost{timeType + 1}"));
    }

    private void DressMembers(Guild guild, PremiumBuffRun run)
    {
        double seconds = run.EndsAt - Time.Now;
        var buffs = Use<Buffs>();
        foreach (var member in guild.Members.Select(member => Roster.Find(member.CharacterId)).OfType<Character>())
            buffs.Add(member, run.Buff, seconds);
    }
}
