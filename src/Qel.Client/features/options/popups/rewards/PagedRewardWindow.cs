namespace Qel;

/// <summary>Shows rewards five at a time. Closing a page opens the next one.</summary>
public abstract class PagedRewardWindow : CUIWindow
{
    private const int PageSize = 5;

    public Transform m_trList;

    private Queue<CGameTable.SDungeonReward_DataItem[]> m_queRewardList = [];

    protected PagedRewardWindow()
    {
        UseEscape = false;
        CloseDestroy = false;
    }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        SetVisible(false);
    }

    public void SetReward(IEnumerable<CGameTable.SDungeonReward_DataItem> rewards)
    {
        m_queRewardList = new(rewards.Chunk(PageSize));
        OnRewardsQueued();
        Open();
    }

    public override void Open()
    {
        if (IsVisible() || !m_queRewardList.TryDequeue(out var page))
            return;

        base.Open();
        CUIUtile.SetReward(m_trList, page);
        TimePage();
    }

    public override void Close()
    {
        CUIUtile.SetReward(m_trList, []);
        base.Close();
        Open();
    }

    /// <summary>Arranges for the page that has just opened to close.</summary>
    protected abstract void TimePage();

    /// <summary>New rewards have replaced those still waiting to be shown.</summary>
    protected virtual void OnRewardsQueued() { }
}
