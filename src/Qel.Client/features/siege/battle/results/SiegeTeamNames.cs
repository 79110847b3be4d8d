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

    /// <summary>
    /// Team 1 defends, 2 to 4 attack; any other team has no name. The texts end in the mark that joins a team to a
    /// fighter's number on the name plates, which a team named alone leaves off.
    /// </summary>
    public static string Of(int team) =>
        team is >= 1 and <= 4 ? WithoutLastMark(CLocalization.GetValue(Keys[team - 1])) : "";

    private static string WithoutLastMark(string text) => text.Length > 0 ? text[..^1] : text;
}
