/*
 * Turns the rank lists held in Data into the rows of the scroll list. SetSlotData and
 * SetSlotWorldData pick the list of the current class filter and pass it to SetRows, which refills
 * m_DicCharData and hands it to m_RankingList. The filter and the tab must be set before either is
 * called, since both decide which list is read and how each row is marked.
 */
using static Qel.HudContext;

namespace Qel;

// The rows of a level or power list: the own row first, then the list in the server's order.
public sealed partial class CUIRankingCharView
{
    public void SetSlotData(Dictionary<int, List<CNetData.CCharRankData>> lists) =>
        SetRows(lists.GetValueOrDefault((int)m_SortClassType), AllClassesList(lists), world: null);

    /// <summary>
    /// The cast holds because SetRows calls the function only with entries of the list passed here,
    /// and these are all CCharWorldRankData.
    /// </summary>
    public void SetSlotWorldData(Dictionary<int, List<CNetData.CCharWorldRankData>> lists) =>
        SetRows(lists.GetValueOrDefault((int)m_SortClassType), AllClassesList(lists), world: entry =>
            ((CNetData.CCharWorldRankData)entry).nWorldID
        );

    /// <param name="world">The world of a row, for the lists across worlds; null for a list of this world.</param>
    private void SetRows(
        IReadOnlyList<CNetData.CCharRankData>? list,
        IReadOnlyList<CNetData.CCharRankData>? allClasses,
        Func<CNetData.CCharRankData, int>? world
    )
    {
        // A filter without a list counts as an empty one, so the own row can still appear, with
        // place 0.
        list ??= [];
        m_DicCharData.Clear();
        var tab = RowTab(world is not null);
        if (HasOwnRow())
            m_DicCharData[0] = OwnRow(list, tab, world is not null);

        // Entries with player 0 are skipped. The player's own entry is not, so a listed player
        // appears both in the own row and at its place.
        foreach (var entry in list.Where(entry => entry.nPlayerUID != 0))
        {
            // The count before the insert is the next free key: the first entry gets key 1 after
            // an own row, or key 0 without one. Keys therefore have no gaps and match the row's
            // position.
            m_DicCharData[(uint)m_DicCharData.Count] = new CRankingCharViewData
            {
                Ranking = (int)entry.nRank,
                RankingMask = CGameUtility.GetRankingMask(entry.nLastRank, entry.nRank),
                ClassType = (EPlayerClass)entry.nClass,
                Name = entry.strchName,
                GuildName = entry.strGuildName,
                nWorldID = world?.Invoke(entry) ?? 0,
                SelectClassType = m_SortClassType,
                ShowMask = IsMasked(allClasses, entry.nPlayerUID),
                CurrentTab = tab,
            };
        }

        m_RankingList.SetDicItems(m_DicCharData, reset: true);
    }

    /// <summary>The all-classes list is the reference for masking, on the level tab only.</summary>
    private IReadOnlyList<CNetData.CCharRankData>? AllClassesList<T>(Dictionary<int, List<T>> lists)
        where T : CNetData.CCharRankData =>
        Tab == CUIRanking.ETap.CharRanking ? lists.GetValueOrDefault((int)RankingCharType.RANK_COMMON) : null;

    /// <summary>
    /// Under a class filter, a player missing from the all-classes list is masked. Without that
    /// list, or with the all-classes filter, nobody is.
    /// </summary>
    private bool IsMasked(IReadOnlyList<CNetData.CCharRankData>? allClasses, uint player) =>
        allClasses is not null
        && m_SortClassType != RankingCharType.RANK_COMMON
        && !allClasses.Any(entry => entry.nPlayerUID == player);

    /// <summary>The player takes part in the list of all classes and in that of its own class.</summary>
    private bool HasOwnRow() =>
        m_SortClassType == RankingCharType.RANK_COMMON || (int)m_SortClassType + 1 == (int)Data.GetMyPlayerClass();

    private CRankingCharViewData OwnRow(IReadOnlyList<CNetData.CCharRankData> list, CUIRanking.ETap tab, bool isWorld)
    {
        // A player outside the list gets place 0 and no mask. One who rose from 15 to 12 gets
        // place 12 and the mask for that change.
        var mine = list.FirstOrDefault(entry => entry.nPlayerUID == Data.MyPlayerID);
        return new CRankingCharViewData
        {
            Ranking = (int)(mine?.nRank ?? 0),
            RankingMask = mine is null
                ? RankingMask.RANK_NONE
                : CGameUtility.GetRankingMask(mine.nLastRank, mine.nRank),
            MyInfo = true,
            ClassType = Data.GetMyPlayerClass(),
            Name = Data.GetMyPlayerName(),
            GuildName = Data.GetGuildName(),
            ShowMask = false,
            SelectClassType = m_SortClassType,
            nWorldID = isWorld ? (int)Net.m_nWorldIndex : 0,
            CurrentTab = tab,
        };
    }

    /// <summary>
    /// Tab only tells level from power, so for a list across worlds the matching world tab is
    /// derived here. The row slot reads it to choose its layout and rewards.
    /// </summary>
    private CUIRanking.ETap RowTab(bool isWorld) =>
        (isWorld, Tab) switch
        {
            (false, _) => Tab,
            (true, CUIRanking.ETap.CharRanking) => CUIRanking.ETap.CharWorldRanking,
            _ => CUIRanking.ETap.PowerWorldRanking,
        };
}
