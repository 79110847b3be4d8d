/*
 * Offers to put the guild on the promotion list for one of two currencies, or only confirms that
 * it is already there. UIInitial with its two arguments is the way in: it builds the popup once,
 * resets the buttons and texts, and opens it. A currency button goes through Register, which sends
 * the request and closes, and hiding the popup asks for the guild details again.
 */
using static Qel.CLocalization;
using static Qel.HudContext;

namespace Qel;

/// <summary>Puts the guild on the promotion list, for guild coin or dia; a guild on the list only sees Confirm.</summary>
public sealed class CUIGuildPromotionApplicationPopup : GuildPopup
{
    public Label m_txtGuildPromoteMsg;
    public Label m_txtGuildStandbyCnt;
    public Label m_txtGoldAmount;
    public Label m_txtDiaAmount;
    public UIButton m_btnUseGoldConfirm;
    public UIButton m_btnUseDiaConfirm;
    public UIButton m_btnConfirm;
    public UIButton m_btnClose;

    public bool m_isRecommend;
    public MoneyType m_curMoneyType = MoneyType.Gold;

    public enum MoneyType
    {
        /// <summary>
        /// The numbers are sent to the server as they are, so changing them changes the request.
        /// </summary>
        Gold = 1,
        Dia = 2,
    }

    protected override void OnFirstBuilt()
    {
        ShowAmounts();
        m_btnUseGoldConfirm.Clicked.Add(() => Register(MoneyType.Gold));
        m_btnUseDiaConfirm.Clicked.Add(() => Register(MoneyType.Dia));
        m_btnConfirm.Clicked.Add(Close);
        m_btnClose.Clicked.Add(Close);
    }

    private void ShowAmounts()
    {
        m_txtDiaAmount.Text = CGameTable.GuildData.GuildPromoteDia.ToString(
            System.Globalization.CultureInfo.InvariantCulture
        );
        m_txtGoldAmount.Text = StringHelper.GroupSeparator(CGameTable.GuildData.GuildPromoteGuildCoin);
    }

    public void UIInitial(int cnt, bool isRecommend)
    {
        UIInitial();
        m_isRecommend = isRecommend;
        // The three buttons are hidden first because the update below only shows some, and those
        // of an earlier opening would otherwise remain.
        m_btnUseGoldConfirm.SetActive(false);
        m_btnUseDiaConfirm.SetActive(false);
        m_btnConfirm.SetActive(false);
        m_txtGuildStandbyCnt.Text = Format("Text_Count_Type_01", cnt);
        // Needed at each opening, since Close blanks the amounts that OnFirstBuilt wrote.
        ShowAmounts();
        UpdateGuildPromotionApplicationUI();
        Open();
    }

    /// <summary>Shows the buttons of the registered state or of the application; hides nothing.</summary>
    public void UpdateGuildPromotionApplicationUI()
    {
        m_txtGuildPromoteMsg.Text = GetValue(
            m_isRecommend ? "Guild_Promotion_Desc_Wait" : "Guild_Promotion_Desc_Apply"
        );
        if (m_isRecommend)
            m_btnConfirm.SetActive(true);
        else
        {
            m_btnUseGoldConfirm.SetActive(true);
            m_btnUseDiaConfirm.SetActive(true);
        }
    }

    private void Register(MoneyType type)
    {
        // Close does not reset this, so the chosen currency can still be read after the popup has
        // gone.
        m_curMoneyType = type;
        Net.cs_guild_recommend_regist_req((int)type);
        Close();
    }

    public override void Close()
    {
        foreach (var text in new[] { m_txtGuildPromoteMsg, m_txtGuildStandbyCnt, m_txtGoldAmount, m_txtDiaAmount })
            text.Text = "";
        m_isRecommend = false;
        base.Close();
    }

    protected override void OnDisable()
    {
        if (HasData)
            Net.cs_guild_detail_info_req();
    }
}
