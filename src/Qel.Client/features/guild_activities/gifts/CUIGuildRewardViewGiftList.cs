using static Qel.HudContext;

namespace Qel;

/// <summary>The gifts the guild has given: who received which, at what price and when.</summary>
public sealed class CUIGuildRewardViewGiftList : CUIGroupView
{
    public CUIScrollViewBaseUint m_scrollView;
    public SceneObject m_goEmptyList;

    public readonly List<CNetData.CGuildPresentLog> m_listGuildPresentLogDatas = [];

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        SetUID(2);
        m_scrollView.OnGetItem = OnGetItem;
    }

    public override void Open()
    {
        Net.cs_guild_present_log_req();
        base.Open();
    }

    public CBaseScrollItem? OnGetItem(int index) => m_listGuildPresentLogDatas.ElementAtOrDefault(index);

    /// <summary>An empty log shows the empty mark and leaves the list as it was.</summary>
    public void UpdateRewardGiftList(List<CNetData.CGuildPresentLog> log)
    {
        if (log.Count == 0)
        {
            m_goEmptyList.SetActive(true);
            return;
        }
        m_listGuildPresentLogDatas.Clear();
        m_listGuildPresentLogDatas.AddRange(log);
        m_scrollView.SetListItems(m_listGuildPresentLogDatas.Count);
        m_goEmptyList.SetActive(false);
    }
}
