namespace Qel;

/// <summary>
/// The missions of one kind: a row for each, built at the view's first opening from the missions it was given
/// before, in their display order.
/// </summary>
public abstract class GuildRaceMissionCategoryView : CUIGroupView
{
    private const string ListName = "MissionScrollView";

    [Transient]
    protected CUIListView? m_ListView;

    [Transient]
    protected List<CGameTable.SGuildRaceMission> m_SortedList = [];

    [Transient]
    protected List<CUIGuildRaceMissionSlot> m_SlotList = [];

    protected abstract eGRMViewCategory Category { get; }

    /// <summary>Equal sort values keep the table's order.</summary>
    public override void SetData(List<CGameTable.SGuildRaceMission> list) =>
        m_SortedList = [.. list.OrderBy(mission => mission.GuildRace_MissionSort)];

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_ListView = Node.Descendant(ListName)?.Get<CUIListView>();
        if (m_ListView is null)
            return;

        foreach (var mission in m_SortedList)
        {
            var entry = m_ListView.AddObject();
            if (entry.Get<CUIGuildRaceMissionSlot>() is { } slot)
            {
                slot.SetInfo(Category, mission);
                OnRowBuilt(slot);
                m_SlotList.Add(slot);
            }
            entry.SetActive(true);
        }
    }

    protected virtual void OnRowBuilt(CUIGuildRaceMissionSlot slot) { }

    public override void UpdateData(List<CNetData.CGuildRaceMissionProgressData> list)
    {
        foreach (var record in list)
        {
            foreach (var slot in m_SlotList.Where(slot => slot.MissionData.Index == record.m_nIdx))
                slot.UpdatePoint(record.m_lValue);
        }
    }
}
