/*
 * Lists the domains that pay tax to the guild's castle. Open either requests the list from the
 * server or, without a castle or a guild, shows a message instead. SetData then switches to the
 * list panel and reads the rows from the shared client data, so that data must be filled before it
 * is called.
 */
namespace Qel;

/// <summary>The domains under the guild's castle, with their lords, the tax each pays the castle and its income.</summary>
public sealed class CUISiegeWarBrigeManageView : CUIGroupView
{
    public CUIScrollViewBaseUint m_cScrollView;
    public SceneObject m_goHaveCastle;
    public SceneObject m_goHaveNoCastle;

    private static CNetData Data => HudContext.Data;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        m_nUID = (UI_UID)(int)CUISiegeWarWindow.EGroupView.E_ManagerOfPrizeMoneyView;
        base.UIInitial();
    }

    public override void Open()
    {
        base.Open();
        m_cScrollView.OnGetItem = index => Data.m_listWarfarePrizeOfInfo.ElementAtOrDefault(index);
        bool hasCastle = Data.IsSiegeWarfareHaveCastle();
        if (hasCastle && Data.GetGuildUID() != 0)
        {
            CNetHandler.s_Instance.cs_siegewarfare_domain_list_req();
            return;
        }

        m_goHaveNoCastle.SetActive(true);
        m_goHaveCastle.SetActive(false);
        if (m_goHaveNoCastle.FindBelow<Label>() is { } text)
            text.Text = CLocalization.GetValue(hasCastle ? "Text_CantDomainContensNoGuild" : "Text_NoHaveCastle");
    }

    public void SetData()
    {
        m_goHaveCastle.SetActive(true);
        m_goHaveNoCastle.SetActive(false);
        // Dropping to zero first makes the second call start from an empty list even when the
        // number of rows is unchanged.
        m_cScrollView.SetListItems(0);
        m_cScrollView.SetListItems(Data.m_listWarfarePrizeOfInfo.Count);
    }
}
