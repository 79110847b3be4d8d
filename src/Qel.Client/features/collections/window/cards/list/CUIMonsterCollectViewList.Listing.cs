/*
 * Builds the list of cards that the grid shows. SetAllViewData takes the category's cards, narrows
 * them by the sort popup and the stored effect mask, sorts them, and makes each a row of m_DicData
 * for the scroll view. UpdateTitleData counts over MainFiltered alone, so neither the popup nor
 * the mask changes its share. MainFiltered reads m_SelectCategoryIdx, so that field has to be set
 * before either method is called.
 */
namespace Qel;

// Which cards the book shows, in which order, and the title over them.
public sealed partial class CUIMonsterCollectViewList
{
    private static CNetData Data => CNetData.s_Instance;

    /// <summary>The cards just registered or picked come first, in the order given.</summary>
    public void SetAllViewData(List<int>? _ListRegist, bool _bTitleUpdate)
    {
        m_DicData.Clear();
        var cards = MainFiltered();
        // The popup's choice counts only while the popup is open, whereas the effect mask below
        // applies either way.
        if (m_MonsterSortPopup is { ACTIVE: true } popup)
            cards = [.. cards.Where(card => PassesSubFilter(card, popup.MonsterCollectSortType))];
        cards = EffectFiltered(cards);
        var fresh = _ListRegist ?? [];
        // The sort works in place. MainFiltered returns a new list each time, so the shared table
        // and m_AllCollectData keep their own order.
        cards.Sort((a, b) => Compare(a, b, fresh));

        bool isAll = m_SelectCategoryIdx == 0;
        if (_bTitleUpdate && isAll)
            UpdateTitleData(fresh);
        // Rows are keyed by card id, while ScrollIdx keeps the sorted position that
        // UpdateRegistItem needs to redraw a single row.
        foreach (var (position, card) in cards.Index())
            m_DicData[(uint)card.CardId] = new CUIMonsterCollectData { CardId = card.CardId, ScrollIdx = position };
        m_scrollViewGrid.SetDicItems(m_DicData, true);
        if (_bTitleUpdate && !isAll)
            UpdateTitleData(fresh);

        m_MonsterCollectNotice.SetActive(m_DicData.Count == 0);
        if (m_DicData.Count == 0)
            m_MonsterCollectNotice.Text = CLocalization.Format("Text_ItemCollect_NotSelect");
    }

    /// <summary>The registered share of the cards that the category and its grade choice hold.</summary>
    public void UpdateTitleData(List<int> _ListRegist)
    {
        var cards = MainFiltered();
        int registered = cards.Count(card => Data.FindMonsterCard(card.CardId) is not null);
        m_ViewTitle.SetActive(false);
        m_ViewTitleSpecial.SetActive(false);
        m_ViewTitleAll.SetActive(false);
        if (m_SelectCategoryIdx == 0)
        {
            m_ViewTitleAll.SetActive(true);
            m_ViewTitleAll.SetAllData(registered, cards.Count);
            return;
        }
        if (cards.Count == 0)
        {
            m_ViewTitle.SetActive(true);
            m_ViewTitle.SetData(0, registered, 0);
            return;
        }

        int area = cards[0].AreaGroupId;
        bool isSpecial =
            CGameTable.MonsterCollectArea.IsKey(area)
            && CGameTable.MonsterCollectArea.GetValue(area).eRewardType == ERewardType.NONE;
        var title = isSpecial ? m_ViewTitleSpecial : m_ViewTitle;
        title.SetActive(true);
        title.SetData(area, registered, cards.Count);
    }

    /// <summary>The category's cards; on all areas, only the grade that the title's drop-down picks.</summary>
    private List<CGameTable.SMonsterCollect> MainFiltered()
    {
        if (m_SelectCategoryIdx != 0)
            return [.. CGameTable.MonsterCollection.m_dicGroupList.GetValueOrDefault(m_SelectCategoryIdx) ?? []];

        var type = m_ViewTitleAll.MonsterCollectSortAllType;
        if (type == EMONSTERSORTALLDROPDWON_TYPE.EMS_SORTALL)
            return [.. m_AllCollectData];
        if (type is < EMONSTERSORTALLDROPDWON_TYPE.EMS_NORMAL or > EMONSTERSORTALLDROPDWON_TYPE.EMS_PREMIUM)
            return [];
        // The choice is numbered one above the grade: a type of 3 keeps the cards of grade 2.
        return [.. m_AllCollectData.Where(card => (int)card.MonsterGrade == (int)type - 1)];
    }

    /// <summary>
    /// A grade choice is numbered two above the effect grade, so 5 asks for effect grade 3. An
    /// unregistered card fails it, as it holds no effect.
    /// </summary>
    private static bool PassesSubFilter(CGameTable.SMonsterCollect card, EMONSTERSORTDROPDWON_TYPE type)
    {
        var entry = Data.FindMonsterCard(card.CardId);
        return type switch
        {
            EMONSTERSORTDROPDWON_TYPE.EMS_SORTALL => true,
            EMONSTERSORTDROPDWON_TYPE.EMS_UNREGIST => entry is null,
            >= EMONSTERSORTDROPDWON_TYPE.EMS_NORMAL and <= EMONSTERSORTDROPDWON_TYPE.EMS_LEGEND => entry is not null
                && (int)card.GetEffectGrade((uint)entry.m_nEffectID) == (int)type - 2,
            _ => false,
        };
    }

    private List<CGameTable.SMonsterCollect> EffectFiltered(List<CGameTable.SMonsterCollect> cards)
    {
        long mask = CollectSortMask.Cards.Read();
        if (m_MonsterSortPopup is { ACTIVE: true } shown)
            shown.InitItemCollectSortType();
        // Bit 0 lets every card through. Without it a card needs just one of the marked effects,
        // and a mask with no bit set leaves no cards.
        if (GetBitCheck(mask, 0))
            return cards;

        var rows = CGameTable.MonsterEffectFilterData;
        // Bits run from 1 to the row count less one: four rows test bits 1 to 3. Math.Max matters
        // for an empty table, since Range throws on a negative count.
        return
        [
            .. cards.Where(card =>
                Enumerable
                    .Range(1, Math.Max(0, rows.Count - 1))
                    .Any(i => GetBitCheck(mask, i) && card.GetEffectIdx((uint)rows.GetValue(i).OptionID))
            ),
        ];
    }

    /// <summary>New cards first; then unregistered, higher grade, unlocked, and higher card id.</summary>
    private static int Compare(CGameTable.SMonsterCollect a, CGameTable.SMonsterCollect b, List<int> fresh)
    {
        // With 7 and 3 given, comparing 3 to 9 passes over 7, which is neither, and stops at 3, so
        // 3 goes first.
        foreach (int card in fresh)
        {
            if ((card == a.CardId) != (card == b.CardId))
                return card == a.CardId ? -1 : 1;
        }

        var entryA = Data.FindMonsterCard(a.CardId);
        var entryB = Data.FindMonsterCard(b.CardId);
        if ((entryA is null) != (entryB is null))
            return entryA is null ? -1 : 1;
        if (a.MonsterGrade != b.MonsterGrade)
            return b.MonsterGrade.CompareTo(a.MonsterGrade);
        if (entryA is not null && entryB is not null && entryA.m_byLock != entryB.m_byLock)
            return entryA.m_byLock == 0 ? -1 : 1;
        // The id settles what is left, since List.Sort does not keep equal elements in their
        // earlier order.
        return b.CardId.CompareTo(a.CardId);
    }
}
