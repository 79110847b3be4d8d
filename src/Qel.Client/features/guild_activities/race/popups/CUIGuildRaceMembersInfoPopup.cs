using static Qel.HudContext;

namespace Qel;

/// <summary>The own guild's members, by the race points each earned in the competition shown.</summary>
public sealed class CUIGuildRaceMembersInfoPopup : GuildRacePopup
{
    public Button m_btnClose;
    public SceneObject m_txtNotEnterMember;
    public CUIListView m_listGuildMember;

    protected override void OnFirstBuilt() => m_btnClose.Clicked.Add(Close);

    public override void Open()
    {
        base.Open();
        SetGuildMembersList();
    }

    public override void Close()
    {
        base.Close();
        m_listGuildMember.ReleaseAllObject();
    }

    public void SetGuildMembersList()
    {
        m_listGuildMember.ReleaseAllObject();
        m_listGuildMember.SetActive(true);
        m_txtNotEnterMember.SetActive(false);
        if (Data.GuildRaceMemberRankList.Count == 0)
        {
            m_listGuildMember.SetActive(false);
            m_txtNotEnterMember.SetActive(true);
            return;
        }

        uint me = Me?.m_nID ?? 0;
        foreach (var (position, member) in SortGuildMemberList().Index())
            m_listGuildMember
                .AddObject<CUIGuildRaceMembersInfoSlot>()
                .SetData(position + 1, member, member.m_UID == me);
    }

    /// <summary>Highest points first; the sort is stable, so equal points keep the order that the server sent.</summary>
    public static List<CNetData.CGuildRaceMemberRank> SortGuildMemberList() =>
        [.. Data.GuildRaceMemberRankList.OrderByDescending(member => member.m_lPoint)];
}
