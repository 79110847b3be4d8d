/*
 * Lists the missions that can go into one slot. SetData receives the slot's table row and the
 * window's records, picks and sorts the candidates, and rebuilds the rows from nothing on each
 * call. Each row gets the slot's record too, since that decides whether setting a mission also
 * costs the opening price.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The missions that fit a slot and are in no slot yet, those the guild can take first.</summary>
public sealed class CUIGuildMissionPopup : Component
{
    private static readonly string[] LevelTitles =
    [
        "GuildShareMission_EasyLevel",
        "GuildShareMission_NormalLevel",
        "GuildShareMission_HardLevel",
        "GuildShareMission_SpecialLevel",
    ];

    public CUIListView m_GuildMissionView;
    public ScrollView m_ScrollView;
    public Label m_LevelText;
    public UIButton m_CloseButton;

    protected override void OnCreate() => m_CloseButton.Clicked.Add(() => Node.SetActive(false));

    public void SetData(CGameTable.SGuildShareHead head, IReadOnlyDictionary<int, CNetData.CGuildShareMission> records)
    {
        // The title follows the slot number, not the group, and slots past the fourth share the
        // last title: SlotId 3 gives index 2, SlotId 6 is capped to index 3. Below 1 the title is
        // left alone.
        if (head.SlotId >= 1)
            m_LevelText.Text = CGameTable.s_LocalName.GetValue(
                LevelTitles[Math.Min(head.SlotId, LevelTitles.Length) - 1]
            );

        // Covers the records of all slots, so a mission set in one slot is not offered for
        // another; a collected mission counts while its id stays in its record.
        var taken = records.Values.Select(record => (uint)record.m_nShareMissionIdx).ToHashSet();
        var candidates = CGameTable
            .s_GuildShareMission.GetKeyEnumerator()
            .Select(CGameTable.s_GuildShareMission.GetValue)
            .Where(mission => mission.SlotGroup == head.GroupId && !taken.Contains(mission.MissionId))
            .ToList();
        candidates.Sort(InOfferOrder);

        m_GuildMissionView.ReleaseAllObject();
        m_ScrollView.VerticalPosition = 1;
        // Records count slots from 0, SlotId from 1. The result is null when the slot has no
        // record.
        var record = records.GetValueOrDefault(head.SlotId - 1);
        foreach (var mission in candidates)
            m_GuildMissionView.AddObject<CUIGuildMissionPopupSlot>().SetMissionPopupSlot(head, mission, record);
    }

    /// <summary>Missions the guild can take come first, the richer first reward first; locked ones by their level.</summary>
    private static int InOfferOrder(CGameTable.SGuildShareMission a, CGameTable.SGuildShareMission b)
    {
        // At guild level 10, missions opening at 5 and 8 are ordered by reward count, the larger
        // first. Once either is locked the lower level leads: 5 before 12, and 12 before 15.
        int level = Data.GetGuildLevel();
        if (level >= a.OpenLevel && level >= b.OpenLevel)
            return FirstRewardCount(b).CompareTo(FirstRewardCount(a));
        return a.OpenLevel.CompareTo(b.OpenLevel);
    }

    /// <summary>
    /// Compares bare counts, whatever the item is; a mission without rewards counts as 0 and sorts
    /// last among those within reach.
    /// </summary>
    private static int FirstRewardCount(CGameTable.SGuildShareMission mission) =>
        mission.RewardItem.Count > 0 ? mission.RewardItem[0].ItemCount : 0;
}
