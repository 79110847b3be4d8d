/*
 * Maps a domain team number to its icon, outline colour and letter by its distance from FirstTeam.
 * Callers check IsTeam first, since the array lookups throw for other numbers.
 */
namespace Qel;

/// <summary>How each domain team's guard stone and catapult target are marked.</summary>
internal static class DomainTeamLooks
{
    public const int FirstTeam = 5;
    public const int LastTeam = 10;

    /// <summary>
    /// Ordered by team, one entry for each number from FirstTeam to LastTeam: team 7 reads
    /// Looks[2], the green stone, and has the letter C.
    /// </summary>
    private static readonly (string Stone, string Outline)[] Looks =
    [
        ("UI_DomainWar_Icon_GuardStone_Blue", "007CFF"),
        ("UI_DomainWar_Icon_GuardStone_Orange", "FF7500"),
        ("UI_DomainWar_Icon_GuardStone_Green", "00FF4A"),
        ("UI_DomainWar_Icon_GuardStone_Purple", "FF00F0"),
        ("UI_DomainWar_Icon_GuardStone_Red", Palette.PureRedHex),
        ("UI_DomainWar_Icon_GuardStone_Yellow", "FFD000"),
    ];

    public static bool IsTeam(int team) => team is >= FirstTeam and <= LastTeam;

    public static string StoneIcon(int team) => Looks[team - FirstTeam].Stone;

    public static string OutlineColour(int team) => Looks[team - FirstTeam].Outline;

    /// <summary>The team's letter, A for team 5.</summary>
    public static string Letter(int team) => ((char)('A' + team - FirstTeam)).ToString();
}
