namespace Qel;

/// <summary>What the lists of missions and achievements share.</summary>
internal static class ChallengeLists
{
    extension(CUIDictionaryView list)
    {
        public IEnumerable<T> Rows<T>()
            where T : Component => list.Dictionary.OrderBy(row => row.Key).Select(row => row.Value.Require<T>());

        /// <summary>Gives each item a row, in order, and releases the rows that are left over.</summary>
        public void Fill<TRow, TItem>(IEnumerable<TItem> items, Action<TRow, TItem> show)
            where TRow : Component
        {
            uint place = 0;
            foreach (var item in items)
                show(list.AddObject(place++).Require<TRow>(), item);

            while (list.ReleaseObject(place))
                place++;
        }

        public void ShowRewards(IEnumerable<CGameTable.SRewardTypeItem> rewards) =>
            list.Fill(rewards, (CUIRewardSlot slot, CGameTable.SRewardTypeItem reward) => slot.AchieveReward(reward));

        public void ScrollToStart() => list.m_ScrollRect?.VerticalPosition = 1;
    }

    /// <summary>Missions with a waiting reward come first, and those that were paid last.</summary>
    public static int Compare(CNetData.CMissionData a, CNetData.CMissionData b) =>
        (Rank(a.m_nState), a.m_nIdx).CompareTo((Rank(b.m_nState), b.m_nIdx));

    private static int Rank(EQuestState state) =>
        state switch
        {
            EQuestState.QS_COMPLETE => 0,
            EQuestState.QS_DONE => 2,
            _ => 1,
        };
}
