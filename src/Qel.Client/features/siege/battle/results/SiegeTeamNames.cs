namespace Qel;

/// <summary>The names of a siege's teams as the banner and the result window show them.</summary>
internal static class SiegeTeamNames
{
    private static readonly string[] Keys =
    [
        "GuildWar_Siege_Defence",
        "GuildWar_Siege_Attack_01",
        "GuildWar_Siege_Attack_02",
        "GuildWar_Siege_Attack_03",
    ];

    /// <summary>Team 1 defends, 2 to 4 attack; any other team has no name.</summary>
    public static string Of(int team) => team is >= 1 and <= 4 ? CLocalization.GetValue(Keys[team - 1]) : "";
}
