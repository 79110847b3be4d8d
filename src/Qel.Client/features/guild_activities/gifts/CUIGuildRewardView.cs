/*
 * Switches between the gift pages and passes server data down to them. Each toggle in m_listToggle
 * drives the view at the same index in m_listToggleView, so both lists must keep one order.
 * UIInitial wires the toggles once, while Open goes back to the first page and the update methods
 * only forward to the child views.
 */
namespace Qel;

/// <summary>Tab 12 of the guild window: the gift store, the log of gifts given, and the master's gift settings.</summary>
public sealed class CUIGuildRewardView : CUIGroupView
{
    private const int SettingsTab = 2;

    public List<UIToggle> m_listToggle = [];
    public List<CUIGroupView> m_listToggleView = [];
    public CUIGuildRewardViewGoodsList m_GoodsList;
    public CUIGuildRewardViewGiftList m_GiftList;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        SetUID(GuildWindows.GiftsViewID);
        foreach (var (tab, toggle) in m_listToggle.Index())
            toggle.Changed.Add(isOn =>
            {
                if (isOn)
                    ShowTab(tab);
            });
        // Comes after the handlers are attached, so that turning it on can reach ShowTab.
        m_listToggle[0].IsOn = true;
    }

    private void ShowTab(int tab)
    {
        foreach (var (index, view) in m_listToggleView.Index())
        {
            if (index == tab)
                view.Open();
            else
                view.Node.SetActive(false);
        }
    }

    public override void Open()
    {
        base.Open();
        // A toggle that is already on has no change to report, so its page is opened directly.
        if (m_listToggle[0].IsOn)
            ShowTab(0);
        m_listToggle[0].IsOn = true;
        // Checked at each opening, so a change of rank shows the next time.
        bool isMaster = CNetData.s_Instance.GuildMyData.m_byGuildUserPosition == (byte)EGuildUserPosition.GUP_MASTER;
        m_listToggle[SettingsTab].Node.SetActive(isMaster);
        if (ItemWindows.PlayerInfo?.m_propOther is { } fund)
        {
            fund.ACTIVE = true;
            fund.SetProperty(EPropertType.GUILD_FUND);
        }
    }

    public void UpdateGoodsList(Dictionary<int, CNetData.CGuildPresentItem> goods) =>
        m_GoodsList.UpdateGoodsList(goods);

    public void UpdateRewardGiftList(List<CNetData.CGuildPresentLog> log) => m_GiftList.UpdateRewardGiftList(log);

    public void SetGuildMember(List<CNetData.CGuildMember> members) =>
        m_GoodsList.m_uIGuildRewardPurchasePopup.SetGuildMember(members);
}
