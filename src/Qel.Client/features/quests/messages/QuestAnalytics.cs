/*
 * Builds event names from a quest's table row and hands them to the analytics services: accepting
 * a quest logs one event and claiming it two, with a third for some main quests.
 */
namespace Qel;

/// <summary>The analytics events of a quest's life.</summary>
internal static class QuestAnalytics
{
    public static void Accepted(CGameTable.SQuestData row) =>
        TarselSDKManager.AnalyticsLogEventQuest("questAccept", NameOf(row));

    public static void Rewarded(CGameTable.SQuestData row)
    {
        TarselSDKManager.AnalyticsLogEventQuest("questComplete", NameOf(row));
        CAppsflyerManager.EventTrack(
            CAppsflyerManager.EventType.E_QUEST,
            $"{row.Main_Category}_{row.Sub_Category}",
            ""
        );
        // Main quest 3_1 also logs NUX_MainQuest_3, while 3_2 does not, so each main category is
        // marked by its first sub-category.
        if (row is { QuestType: EQuestType.QT_MAIN, Sub_Category: 1 })
            TarselSDKManager.AnalyticsLogEvent($"NUX_MainQuest_{row.Main_Category}", true);
    }

    private static string NameOf(CGameTable.SQuestData row) =>
        $"{row.Main_Category}_{row.Sub_Category}_{row.Sub_Category_Name}";
}
