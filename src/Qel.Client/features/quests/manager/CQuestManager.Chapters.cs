using Chapters = System.Collections.Generic.Dictionary<int, System.Collections.Generic.List<Qel.CGameTable.SQuestData>>;

namespace Qel;

// The quest tab's lists: each type's quests by chapter, the latest first.
public sealed partial class CQuestManager
{
    public const int EventTab = 6;
    public const int SeasonTab = 7;

    private readonly Dictionary<EQuestType, Chapters> m_chapters = [];

    /// <summary>The held quest of a type or tab, or else the last one completed.</summary>
    public QuestData? GetQuestTypeData(int _QuestType)
    {
        var type = (int)TypeOfTab(_QuestType);
        if (m_dicQuestList.TryGetValue(type, out var held))
            return held;
        if (CGameTable.QuestData.Find(CNetData.s_Instance.GetCompleteQuestLastIdxData(type)) is not { } row)
            return null;

        var record = new CNetData.CQuestData
        {
            m_nQuestIdx = row.Index,
            m_nType = type,
            State = EQuestState.QS_DONE,
        };
        return new QuestData(record, row);
    }

    /// <summary>
    /// Whether a tab's whole line is done, so that every chapter reads as cleared. The story's last quest is held done
    /// when the hero comes into the world, but not just after its hand-in; the other lines hold nothing once their last
    /// quest is handed in. Either way the tab's current quest is then the line's last, done.
    /// </summary>
    public bool IsQuestLineDone(int _QuestType)
    {
        if (GetQuestTypeData(_QuestType) is not { m_eQuestState: EQuestState.QS_DONE } current)
            return false;

        var last = GetSortQuestData(_QuestType)?.Values.SelectMany(rows => rows).MaxBy(row => row.Place);
        return last?.Index == current.m_nQuestIndex;
    }

    /// <summary>
    /// Whether a quest that lies behind the tab's current one was handed in. The story is played in order, so all of it
    /// behind the current quest was; a favour or an event may have been outgrown before it was taken up, and passed over.
    /// </summary>
    public bool WasHandedIn(CGameTable.SQuestData row) =>
        row.QuestType == GameDefine.EQuestType.QT_MAIN
        || CNetData.s_Instance.GetCompleteQuestList((int)row.QuestType)?.Contains(row.Index) == true;

    /// <summary>How many quests of a tab's chapter were handed in.</summary>
    public int HandedInCount(int _QuestType, int _CategoryIndex) =>
        GetSortQuestData(_QuestType)?.GetValueOrDefault(_CategoryIndex)?.Count(WasHandedIn) ?? 0;

    public Chapters? GetSortQuestData(int _WindowType) =>
        TypeOfTab(_WindowType) switch
        {
            EQuestType.MainQuest => GetSortMainQuestData(),
            EQuestType.SubQuest => GetSortSubQuestData(),
            EQuestType.EventQuest => GetSortEventQuestData(),
            EQuestType.SeasonQuest => GetSortSeasonQuestData(),
            _ => null,
        };

    public Chapters GetSortMainQuestData() => ChaptersOf(EQuestType.MainQuest);

    public Chapters GetSortSubQuestData() => ChaptersOf(EQuestType.SubQuest);

    public Chapters GetSortSeasonQuestData() => ChaptersOf(EQuestType.SeasonQuest);

    /// <summary>Only the quests that the player's class can take.</summary>
    public Chapters GetSortEventQuestData() =>
        ByChapter(ChaptersOf(EQuestType.EventQuest).Values.SelectMany(rows => rows).Where(row => row.IsForMyClass));

    /// <summary>Has the lists built anew from the table when they are next asked for.</summary>
    public void SetSortAllQuestData() => m_chapters.Clear();

    public string GetCategoryQuestText(int _QuestType, int _CategoryIndex) =>
        ChaptersOf(TypeOfTab(_QuestType)).GetValueOrDefault(_CategoryIndex)?[0].Main_Category_Name ?? "";

    private static EQuestType TypeOfTab(int tab) =>
        tab switch
        {
            EventTab => EQuestType.EventQuest,
            SeasonTab => EQuestType.SeasonQuest,
            _ => (EQuestType)tab,
        };

    private static Chapters ByChapter(IEnumerable<CGameTable.SQuestData> rows) =>
        rows.GroupBy(row => row.Main_Category)
            .ToDictionary(
                chapter => chapter.Key,
                chapter => chapter.OrderByDescending(row => row.Sub_Category).ToList()
            );

    private Chapters ChaptersOf(EQuestType type)
    {
        if (m_chapters.GetValueOrDefault(type) is { Count: > 0 } known)
            return known;

        var rows = CGameTable.QuestData.DicContainer.Values;
        return m_chapters[type] = ByChapter(
            rows.Where(row => (EQuestType)row.QuestType == type && row.Main_Category >= 1)
        );
    }
}
