/*
 * Brings five tables with differing columns into one list of Mission records, built once when the
 * type is first used. Each factory method translates one layout of columns, and Missions then
 * searches All to list, advance and pay missions without knowing their table. Progress is kept
 * apart in MissionLog under the index alone, so two missions with the same index would share it.
 */
using Qel.Content;

namespace Qel.Sandbox;

/// <summary>A mission of one of the tables that the sandbox counts, with the reward that a claim pays.</summary>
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
    /// <summary>
    /// The order matters: a lookup by index takes the first match, and the novice groups are worked
    /// through in the order of their rows.
    /// </summary>
    public static IReadOnlyList<Mission> All { get; } =
    [
        .. TableSet.Sample["Mission"].Select(row => Listed(row, EMIssionType.MI_TYPE_NORMAL)),
        .. TableSet.Sample["SeasonDungeonMission"].Select(row => Listed(row, EMIssionType.MI_TYPE_SEASON_DUNGEON)),
        .. TableSet.Sample["SeasonpassMission"].Select(OfThePass),
        .. TableSet.Sample["Event_Novice"].Select(ForNewcomers),
        .. TableSet.Sample["Dice_Mission"].Select(OfTheDiceBoard),
    ];

    /// <summary>A pass mission pays its points by itself.</summary>
    public bool IsOfThePass => Kind == EMIssionType.MI_TYPE_SEASON_PASS;

    /// <summary>The group of a novice mission; 0 for other kinds.</summary>
    public uint Group { get; private init; }

    /// <summary>A novice group's final mission, which its other missions complete.</summary>
    public bool EndsItsGroup { get; private init; }

    /// <summary>
    /// Pass missions leave these three at their defaults. The novice and dice tables name an
    /// ERewardType, which is cast by number, so both enums must agree on the values that those
    /// tables use.
    /// </summary>
    public EPropertType RewardKind { get; private init; }
    public uint RewardItem { get; private init; }
    public int RewardCount { get; private init; }

    /// <summary>
    /// Serves two tables with the same columns. Group stays 0, so within one period a mission that
    /// counts completed missions takes in those of both tables.
    /// </summary>
    private static Mission Listed(TableRow row, EMIssionType kind) =>
        new(
            row.UInt("Index"),
            kind,
            row.Enum<EMissionCategory>("MissionCategory"),
            row.Enum<EQuestMissionType>("MissionType"),
            row.UInt("Target_Id"),
            row.Int("ContentsCount"),
            row
        )
        {
            RewardKind = row.Enum<EPropertType>("MissionRewardType"),
            RewardItem = row.UInt("ItemIndex"),
            RewardCount = row.Int("ItemCount"),
        };

    /// <summary>
    /// Sets no reward, because there is nothing to claim: on reaching the goal, Missions marks the
    /// mission as done and passes the ItemCount of its Row to SeasonPass.AddPoints.
    /// </summary>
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

    /// <summary>Novice missions never start afresh.</summary>
    private static Mission ForNewcomers(TableRow row) =>
        new(
            row.UInt("Index"),
            EMIssionType.MI_TYPE_NOVICE,
            EMissionCategory.MT_NONE,
            row.Enum<EQuestMissionType>("MissionType"),
            row.UInt("MissionTarget"),
            row.Int("MissionCount"),
            row
        )
        {
            Group = row.UInt("GroupID"),
            EndsItsGroup = row.Int("MissionNum") == 0,
            RewardKind = (EPropertType)row.Enum<ERewardType>("RewardType"),
            RewardItem = row.UInt("RewardID"),
            RewardCount = row.Int("RewardCount"),
        };

    /// <summary>Category 1 starts afresh each day, 2 each week.</summary>
    private static Mission OfTheDiceBoard(TableRow row) =>
        new(
            row.UInt("EventMissionID"),
            EMIssionType.MI_TYPE_DICE,
            row.Int("EventMissionCategory") == 1 ? EMissionCategory.MT_DAILY : EMissionCategory.MT_WEEK,
            row.Enum<EQuestMissionType>("EventMissionType"),
            row.UInt("EventMissionTarget"),
            row.Int("EventMissionCount"),
            row
        )
        {
            RewardKind = (EPropertType)row.Enum<ERewardType>("RewardType"),
            RewardItem = row.UInt("RewardID"),
            RewardCount = row.Int("RewardCount"),
        };
}
