/*
 * Builds and keeps the strip of card stacks. InitInvenData picks a filter for the mode, Cells
 * walks the inventory and makes a cell for each stack that passes, and SetDicList sorts the cells
 * into m_DicData and gives them to the scroll grid. The grid then asks for cells through OnGetItem
 * and OnGetItemByKey. Between fills, SetItemRefresh and SetItemUpdate change single cells in
 * place; a new fill makes new cells with the full inventory counts, so earlier deductions are
 * gone.
 */
namespace Qel;

/// <summary>
/// The player's card stacks that the current mode may use: by area in the book, by card grade for fusion, and by
/// the register choices for registration. Each stack counts down as its cards are picked.
/// </summary>
public sealed class CUIMonsterCollectInvenEffect : CUIBase
{
    public CUIScrollViewGridBaseUint m_scrollViewGrid;
    public ToggleGroup m_ToggleGroup;
    public CUIMonsterCollectViewList m_UIViewList;
    public CUIMonsterCollectViewCompose m_UIViewCompose;
    public CUIMonsterCollectViewRegister? m_UIViewRegister;
    public SceneObject m_txtEmpty;
    /// <summary>
    /// Keyed by position in the sorted strip, from 0 without gaps, not by card id or uid. Each
    /// cell's m_ScrollIdx equals its key, which is why the two lookups for the grid can be the
    /// same.
    /// </summary>
    public readonly Dictionary<uint, CMonsterInvenData> m_DicData = [];

    private static CNetData Data => CNetData.s_Instance;

    protected override void OnCreate()
    {
        m_scrollViewGrid.OnGetItem = OnGetItem;
        m_scrollViewGrid.OnGetItemByKey = OnGetItemByKey;
    }

    public void InitInvenData(MONSTERVIEW_TYPE _Type)
    {
        switch (_Type)
        {
            case MONSTERVIEW_TYPE.MONSTERVIEW_LIST:
                InitInvenData_List(m_UIViewList.SelectCategoryIdx);
                break;
            case MONSTERVIEW_TYPE.MONSTERVIEW_COMPOSE:
                InitInvenData_Compose(m_UIViewCompose.m_SelectMonsterComposeType);
                break;
            case MONSTERVIEW_TYPE.MONSTERVIEW_REGISTER:
                InitInvenData_Regist();
                break;
        }
        // Comes after the fill, because the "empty" text depends on the new cell count.
        SetInvenMonsterCardEmpty();
    }

    /// <summary>
    /// A category below 1 stands for all areas.
    /// </summary>
    public void InitInvenData_List(int _CategoryIdx) =>
        SetDicList(Cells(card => _CategoryIdx < 1 || card.AreaGroupId == _CategoryIdx));

    /// <summary>
    /// Compose types are one above card grades, so type 3 keeps cards of grade 2. ALL and anything
    /// below it keeps every grade.
    /// </summary>
    public void InitInvenData_Compose(MONSTERCOMPOSE_TYPE _Grade) =>
        SetDicList(
            Cells(card => _Grade <= MONSTERCOMPOSE_TYPE.MONSTERCOMPOSE_ALL || (int)card.MonsterGrade == (int)_Grade - 1)
        );

    /// <summary>Cards below the target and below the top grade, of the chosen card grade.</summary>
    public void InitInvenData_Regist()
    {
        var setting = MonsterCollectSettings.Grade;
        var target = MonsterCollectSettings.Target;
        SetDicList(
            Cells(card =>
            {
                var grade = MonsterCollectSettings.EntryGrade(card.CardId);
                // The target itself is excluded: with target 2, a card whose entry is at 1 is
                // listed and one at 2 is not. The HERO limit keeps out cards at the top grade
                // whatever the target is.
                bool belowTarget = grade <= MONSTERREGISTER_GRADE.MONSTERREGISTER_HERO && grade < target;
                bool ofGrade =
                    setting == MONSTERCOMPOSE_TYPE.MONSTERCOMPOSE_ALL || (int)card.MonsterGrade == (int)setting - 1;
                return belowTarget && ofGrade;
            })
        );
    }

    /// <summary>Stacks of cards that are not card-locked first, then higher grades, then higher card ids.</summary>
    public void SetDicList(List<CMonsterInvenData> _List)
    {
        m_DicData.Clear();
        // False sorts before true, so cards that are not locked come first. The sort runs only
        // when the loop below reads it, after the dictionary was cleared, so _List must not be a
        // live view of m_DicData.
        var sorted = _List
            .OrderBy(cell => cell.m_LockItem)
            .ThenByDescending(cell => MonsterCollectSettings.CardGrade(cell.m_ItemIdx))
            .ThenByDescending(cell => cell.m_ItemIdx);
        foreach (var (position, cell) in sorted.Index())
        {
            cell.m_ScrollIdx = position;
            m_DicData[(uint)position] = cell;
        }

        // Giving the grid new items can move it, so the position is saved and put back, and the
        // player stays at the same place in the strip.
        float position0 = m_scrollViewGrid.VerticalPosition;
        m_scrollViewGrid.SetDicItems(m_DicData, true);
        m_scrollViewGrid.VerticalPosition = position0;
    }

    /// <summary>
    /// Narrows the cells already in the strip instead of reading the inventory, so counts lowered
    /// by picks are kept. The new list is complete before SetDicList clears the dictionary it was
    /// taken from.
    /// </summary>
    public void UpdateItemGrade(MONSTERCOMPOSE_TYPE _Grade) =>
        SetDicList([
            .. m_DicData
                .OrderBy(cell => cell.Key)
                .Select(cell => cell.Value)
                .Where(cell => (int)MonsterCollectSettings.CardGrade(cell.m_ItemIdx) + 1 == (int)_Grade),
        ]);

    public bool SetItemRefresh(uint _ItemIdx, ulong _ItemUid, int _Cnt)
    {
        // Both card id and uid must match, as several stacks can hold the same card.
        foreach (var (key, cell) in m_DicData.OrderBy(cell => cell.Key))
        {
            if (cell.m_ItemIdx != _ItemIdx || cell.m_ItemUid != _ItemUid)
                continue;
            // Refused before anything changes: a stack of 2 goes to 1 and then 0, and a third -1
            // returns false with the count still 0.
            if (cell.m_nItmeCnt + _Cnt < 0)
                return false;

            cell.m_nItmeCnt += _Cnt;
            m_scrollViewGrid.UpdateGridViewByKey(key, cell);
            return true;
        }
        return false;
    }

    public void SetItemUpdate(uint _MonsterCollectIdx)
    {
        // Covers all stacks of the card, since the lock belongs to the card and not to a stack.
        // Cells keep their places; a changed lock moves them only at the next SetDicList.
        foreach (var (key, cell) in m_DicData.Where(cell => cell.Value.m_ItemIdx == _MonsterCollectIdx))
        {
            cell.m_LockItem = IsCardLocked(cell.m_ItemIdx);
            m_scrollViewGrid.UpdateGridViewByKey(key, cell);
        }
    }

    public void SetScrollStartPosition() => m_scrollViewGrid.VerticalPosition = 1;

    public void SetInvenMonsterCardEmpty() => m_txtEmpty.SetActive(m_DicData.Count == 0);

    /// <summary>
    /// True when this call closed the strip, false when it was already hidden and there was nothing
    /// to close.
    /// </summary>
    public bool IsEscape()
    {
        if (!ACTIVE)
            return false;

        SetActive(false);
        return true;
    }

    public CBaseScrollItem? OnGetItem(int _nIndex) => m_DicData.GetValueOrDefault((uint)_nIndex);

    public CBaseScrollItem? OnGetItemByKey(uint _nKey) => m_DicData.GetValueOrDefault(_nKey);

    private List<CMonsterInvenData> Cells(Func<CGameTable.SMonsterCollect, bool> keeps)
    {
        var cells = new List<CMonsterInvenData>();
        foreach (var item in Data.m_dicInvenItem.Values)
        {
            // This is the lock on the inventory item, and such stacks are left out. The card lock,
            // read into m_LockItem below, is a different one: those stacks stay listed but are
            // sorted last.
            if (item.m_blLock || !CGameUtility.IsMonsterCard(CGameTable.ItemData.Find(item.m_item_index)))
                continue;
            if (!CGameTable.MonsterCollection.IsKey((int)item.m_item_index))
                continue;
            if (!keeps(CGameTable.MonsterCollection.GetValue((int)item.m_item_index)))
                continue;

            cells.Add(
                new CMonsterInvenData
                {
                    m_ItemUid = item.m_item_uid,
                    m_ItemIdx = item.m_item_index,
                    m_nItmeCnt = item.m_cCnt,
                    m_LockItem = IsCardLocked(item.m_item_index),
                    m_ToggleGroup = m_ToggleGroup,
                }
            );
        }
        return cells;
    }

    /// <summary>
    /// A card with no collection entry compares as null and so counts as not locked.
    /// </summary>
    private static bool IsCardLocked(uint card) =>
        Data.FindMonsterCard((int)card)?.m_byLock == CNetData.CMonsterCollectionData.Locked;
}
