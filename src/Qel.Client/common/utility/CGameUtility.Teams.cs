namespace Qel;

// The names, colours and marks of war teams. A team of another kind of war gives the empty text.
public static partial class CGameUtility
{
    private const int FirstSiegeTeam = 1;
    private const int FirstDomainTeam = 5;
    private const int FirstOccupyTeam = 11;
    private const int OccupyTeamCount = 4;

    private static readonly SiegeTeam[] SiegeTeams =
    [
        new(
            "1143fe",
            "GuildWar_Siege_Defence",
            "Text_DefenceTower",
            "UI_SiegeWar_Icon_Defense_Big",
            "UI_MainSearch_Siege_TeamDefebse"
        ),
        new(
            "b608fe",
            "GuildWar_Siege_Attack_01",
            "Text_SiegeWarfare1TeamTower",
            "UI_SiegeWar_Icon_AttackTeam1_Big",
            "UI_MainSearch_Siege_TeamAttack1"
        ),
        new(
            "f1c80b",
            "GuildWar_Siege_Attack_02",
            "Text_SiegeWarfare2TeamTower",
            "UI_SiegeWar_Icon_AttackTeam2_Big",
            "UI_MainSearch_Siege_TeamAttack2"
        ),
        new(
            "ee0b0b",
            "GuildWar_Siege_Attack_03",
            "Text_SiegeWarfare3TeamTower",
            "UI_SiegeWar_Icon_AttackTeam3_Big",
            "UI_MainSearch_Siege_TeamAttack3"
        ),
    ];

    private static readonly DomainTeam[] DomainTeams =
    [
        new("c9e1ff", "A"),
        new("ffe2c9", "B"),
        new("c9ffd1", "C"),
        new("ffc9ff", "D"),
        new("ffa39e", "E"),
        new("fffaa2", "F"),
    ];

    public static string GetSiegeWarColor(int team) => OfSiegeTeam(team, t => t.Colour);

    public static string GetDomainTeamColor(int team) => OfDomainTeam(team, t => t.Colour);

    public static string GetSiegeWarTeamName(int team) =>
        OfSiegeTeam(team, t => InColour(t.Colour, CLocalization.GetValue($"Text_siegewarfare_Team{team}")));

    public static string GetSiegeWarTeamTowerName(int team) =>
        OfSiegeTeam(team, t => InColour(t.Colour, CLocalization.GetValue(t.TowerKey)));

    public static string GetDomainTeamName(int team) =>
        OfDomainTeam(team, t => InColour(t.Colour, CLocalization.Format("Text_DomainBattle_Team", t.Letter)));

    public static string GetTeamName(int team) =>
        team >= FirstDomainTeam ? GetDomainTeamName(team) : GetSiegeWarTeamName(team);

    public static string GetSiegeWarTeam(int team) => OfSiegeTeam(team, t => CLocalization.GetValue(t.NameKey));

    public static string GetDomainTeam(int team) =>
        OfDomainTeam(team, t => CLocalization.GetValue($"GuildWar_Domain_{t.Letter}"));

    public static string GetOccupyTeam(int team)
    {
        int number = team - FirstOccupyTeam + 1;
        return number is >= 1 and <= OccupyTeamCount ? CLocalization.GetValue($"Text_Ocuupywarfare_Team{number}") : "";
    }

    /// <summary>The letter of a domain team, A to F; empty for a team that has no part in a domain war.</summary>
    public static string GetDomainTeamLetter(int team) => OfDomainTeam(team, t => t.Letter);

    /// <summary>The siege team's large mark, as the war's result and the picked player's card show it.</summary>
    public static string GetSiegeTeamBigMark(int team) => OfSiegeTeam(team, t => t.Mark);

    /// <summary>The siege team's small mark, as the nearby-target list and the party show it.</summary>
    public static string GetSiegeTeamMark(int team) => OfSiegeTeam(team, t => t.SmallMark);

    /// <summary>The domain team's mark, the same size wherever it stands.</summary>
    public static string GetDomainTeamMark(int team) => OfDomainTeam(team, t => $"UI_MainSearch_Domain_Team{t.Letter}");

    /// <summary>The name of the team's sprite in the war of this map.</summary>
    public static string GetTeamBattleResultTeamMark(int team)
    {
        if (!CMapManager.HasInstance)
            return "";

        return CMapManager.s_Instance.MapType switch
        {
            EMapType.MT_CASTLE_BATTLE => GetSiegeTeamBigMark(team),
            EMapType.MT_FIELD_BATTLE => GetDomainTeamMark(team),
            _ => "",
        };
    }

    private static string OfSiegeTeam(int team, Func<SiegeTeam, string> text) =>
        SiegeTeams.ElementAtOrDefault(team - FirstSiegeTeam) is { } found ? text(found) : "";

    private static string OfDomainTeam(int team, Func<DomainTeam, string> text) =>
        DomainTeams.ElementAtOrDefault(team - FirstDomainTeam) is { } found ? text(found) : "";

    private sealed record SiegeTeam(string Colour, string NameKey, string TowerKey, string Mark, string SmallMark);

    private sealed record DomainTeam(string Colour, string Letter);
}
