/*
 * Looks up the battle-record, ranking, title and season windows by UI id, anew at every access,
 * with nothing cached here. Views are reached through their window, so a missing window passes its
 * null on to the view, and callers must test the result before using it.
 */
namespace Qel;

/// <summary>The windows that follow fights, rankings and titles. Each lookup gives null while there is none.</summary>
internal static class PvpWindows
{
    /// <summary>
    /// The battle window (the first two) and the season window are asked for views by these ids.
    /// </summary>
    private const int RecordViewID = 1;
    private const int WantedViewID = 2;
    private const int SeasonTitleViewID = 3;

    public static CUIBattleRecordWindow? Battle => ItemWindows.Existing<CUIBattleRecordWindow>(UI_UID.BattleWindow);

    public static CUIBattleRecordView? Records => Battle?.GetView<CUIBattleRecordView>(RecordViewID);

    public static CUIBattleRecordWantedView? WantedBoard => Battle?.GetView<CUIBattleRecordWantedView>(WantedViewID);

    public static CUIRanking? Ranking => ItemWindows.Existing<CUIRanking>(UI_UID.Ranking);

    public static CUIRanking? VisibleRanking => ItemWindows.Visible<CUIRanking>(UI_UID.Ranking);

    public static CUITitleViewNormal? VisibleTitles => CUITitleViewNormal.TryGetWindow(out var view) ? view : null;

    public static CUISeasonTitle? SeasonTitles => TitlesOf(ItemWindows.Existing<SeasonWindow>(UI_UID.Season));

    public static CUISeasonTitle? VisibleSeasonTitles => TitlesOf(QuestWindows.Season);

    private static CUISeasonTitle? TitlesOf(SeasonWindow? season) => season?.GetView<CUISeasonTitle>(SeasonTitleViewID);
}
