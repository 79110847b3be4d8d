using Qel.Content;

namespace Qel.Sandbox;

/// <summary>A mission of one of the three tables that the sandbox counts.</summary>
public sealed record Mission(
    uint Index,
    EMIssionType Kind,
    EMissionCategory Period,
    EQuestMissionType Counts,
    uint Target,
    int Goal,
    TableRow Row
)
{
    public static IReadOnlyList<Mission> All { get; } =
    [
        .. TableSet.Sample["Mission"].Select(row => Listed(row, EMIssionType.MI_TYPE_NORMAL)),
        .. TableSet.Sample["SeasonDungeonMission"].Select(row => Listed(row, EMIssionType.MI_TYPE_SEASON_DUNGEON)),
        .. TableSet.Sample["SeasonpassMission"].Select(OfThePass),
    ];

    /// <summary>A pass mission pays its points by itself.</summary>
    public bool IsOfThePass => Kind == EMIssionType.MI_TYPE_SEASON_PASS;

    private static Mission Listed(TableRow row, EMIssionType kind) =>
        new(
            row.UInt("Index"),
            kind,
            row.Enum<EMissionCategory>("MissionCategory"),
            row.Enum<EQuestMissionType>("MissionType"),
            row.UInt("Target_Id"),
            row.Int("ContentsCount"),
            row
        );

    private static Mission OfThePass(TableRow row) =>
        new(
            row.UInt("Mission_id"),
            EMIssionType.MI_TYPE_SEASON_PASS,
            row.Enum<EMissionCategory>("Mission_category"),
            row.Enum<EQuestMissionType>("Contents_type"),
            row.UInt("Contents_Target_ID"),
            row.Int("Contents_count"),
            row
        );
}
