/*
 * Builds the two lists of the reward tab from the game tables, with rows taken from a pool under
 * each list's parent. The grade list is filled once when the tab is set up. The field map list is
 * redrawn by SetLocalRankRewardSlot each time the drop-down reports a choice, and that
 * subscription ends with the owner.
 */
namespace Qel;

public sealed partial class CUIOccupyViewReward
{
    /// <summary>The rewards by the grade that a participant earns over the whole war, best grade first.</summary>
    public sealed class AllRankReward
    {
        public Transform trContent;
        public CUIOccupyRewardAllSlot slot;

        public void Initialize()
        {
            foreach (var child in trContent.Node.Children)
                child.SetActive(false);

            var table = CGameTable.s_OccupyGradeReward;
            var grades = table
                .GetKeyEnumerator()
                .Select(table.GetValue)
                .Where(OccupyWarHelper.HasReward)
                .OrderBy(grade => grade.Reward_Grade);
            foreach (var grade in grades)
            {
                var row = CUIUtile.GetPool(trContent, slot);
                row.SetSlot(grade);
                row.SetActive(true);
            }
        }
    }

    /// <summary>The rewards by rank on the field map chosen in the drop-down.</summary>
    public sealed class LocalRankReward
    {
        public Transform trContent;
        public CUIOccupyRewardLocalSlot slot;
        public DropDown ddMap;

        public void Initialize(Component owner)
        {
            // The option's position is later used to look up the map, so the names must come in
            // the same order as GetOccupyMapDatas.
            ddMap.Options = [.. OccupyWarHelper.GetOccupyMapNames()];
            ddMap.Observe().Subscribe(SetLocalRankRewardSlot).EndWith(owner);
        }

        public void SetLocalRankRewardSlot(int nOptionIndex)
        {
            var map = OccupyWarHelper.GetOccupyMapDatas().ElementAt(nOptionIndex);
            int group = CGameTable.s_MapDataOccupyWar.GetValue(map.Index).RankingReward_GroupID;
            // Rows of the last map are hidden first; otherwise a map with fewer bands would keep
            // some of them.
            foreach (var child in trContent.Node.Children)
                child.SetActive(false);

            // Bands of all groups share one table, so it is scanned whole. Matching rows appear in
            // table order, without sorting.
            var bands = CGameTable.m_sOccupyRankingRewardData;
            for (int i = 0; i < bands.Count; i++)
            {
                var band = bands.GetValue(i);
                if (band.RankingReward_GroupID != group)
                    continue;

                var row = CUIUtile.GetPool(trContent, slot);
                row.SetActive(true);
                row.SetSlot(band);
            }
        }
    }
}
