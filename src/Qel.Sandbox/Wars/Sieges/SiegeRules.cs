using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>The siege's settings that several parts of it read.</summary>
internal static class SiegeRules
{
    /// <summary>The guild position that may bid for a siege.</summary>
    public static int Declarer => Qel.Content.TableSet.Sample.Settings("GuildData").Int("Domain_Declare");

    /// <summary>How many attacking guilds a siege takes: the best bids.</summary>
    public static int AttackTeams => SiegeStages.Rules.Int("Siege_Join_Guild_Cnt");

    /// <summary>
    /// The guild that a player bids for, in a siege's or a domain's bidding: he must be its declarer, and it must have
    /// the level asked and its upkeep paid. Refuses the bid otherwise.
    /// </summary>
    public static Guild BiddingGuild(GuildRoll guilds, Character player, int leastLevel, ServerClock time)
    {
        var guild = guilds.Of(player.Id) ?? throw new Refusal(ERR_NO_GUILD);
        if ((int)guild.MemberOf(player.Id)!.Position != Declarer)
            throw new Refusal(ERR_NO_PERMISSION);
        if (guild.Level < leastLevel)
            throw new Refusal(ERR_NO_GUILD_LEVEL);
        if (!GuildUpkeep.IsPaid(guild, time))
            throw new Refusal(ERR_GUILD_UNPAID_UPKEEPGOLD);
        return guild;
    }
}
