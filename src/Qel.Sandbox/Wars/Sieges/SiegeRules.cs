namespace Qel.Sandbox;

/// <summary>The siege's settings that several parts of it read.</summary>
internal static class SiegeRules
{
    /// <summary>The guild position that may bid for a siege.</summary>
    public static int Declarer => Qel.Content.TableSet.Sample.Settings("GuildData").Int("Domain_Declare");

    /// <summary>How many attacking guilds a siege takes: the best bids.</summary>
    public static int AttackTeams => SiegeStages.Rules.Int("Siege_Join_Guild_Cnt");
}
