namespace Qel;

/// <summary>
/// The pad on which a lord sets a tax rate in whole percent: digits, minus and plus, back and max, within the bounds
/// of what the rate is for. Its OK asks once more and then sends the rate.
/// </summary>
public class CUITaxCalculatePopup : CUIPopup
{
    public enum e_NumberBtnType
    {
        e_NumberBtn,
        e_MinBtn,
        e_AddBtn,
        e_BackBtn,
        e_MaxBtn,
    }

    /// <summary>What the rate is for; it decides the bounds and where the rate goes.</summary>
    public enum EUseUIType
    {
        e_DomainBattle,
        e_SiegeBattleDivDistribution,
        e_SiegeBattleBrigeManage,
    }

    private const int ThousandthsPerPercent = 1000;

    public Label m_txtTitle;
    public UIButton m_btnClose;
    public Label m_txtCurrentTaxGold;
    public UIButton m_btnMinusGold;
    public UIButton m_btnAddGold;
    public List<UIButton> m_listBtnNumber = [];
    public UIButton m_btnBack;
    public UIButton m_btnMax;
    public UIButton m_btnCancel;
    public UIButton m_btnOK;

    public EUseUIType m_eUseUIType;
    public int m_nCurrentTax;
    public int m_nMinTax;
    public int m_nMaxTax;

    /// <summary>No key has been pressed since the pad opened, so the first digit replaces the rate.</summary>
    public bool m_blOpen;

    /// <summary>The castle or domain whose rate is set.</summary>
    public int m_nMapId;

    public int MapId
    {
        get => m_nMapId;
        set => m_nMapId = value;
    }

    /// <summary>Setting it sets the bounds and starts the rate at the least.</summary>
    public EUseUIType UseUIType
    {
        get => m_eUseUIType;
        set
        {
            m_eUseUIType = value;
            var config = CGameTable.GameConfig;
            switch (value)
            {
                case EUseUIType.e_DomainBattle:
                    SetMainMaxTax(Percent(config.DomainTax_Min), Percent(config.DomainTax_Max));
                    break;
                case EUseUIType.e_SiegeBattleDivDistribution:
                    SetBoundsWithTitle(Percent(config.ContinentTax_Min), Percent(config.ContinentTax_Max));
                    break;
                case EUseUIType.e_SiegeBattleBrigeManage:
                    SetBoundsWithTitle(Percent(config.DomainPaymetn_Min), Percent(config.DomainPaymetn_Max));
                    break;
            }
        }
    }

    private static int Percent(int thousandths) => thousandths / ThousandthsPerPercent;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        m_txtCurrentTaxGold.Text = "";
        m_btnClose.Clicked.Add(Close);
        m_btnCancel.Clicked.Add(Close);
        m_btnMinusGold.Clicked.Add(() => EvtBtnClick(e_NumberBtnType.e_MinBtn, 0));
        m_btnAddGold.Clicked.Add(() => EvtBtnClick(e_NumberBtnType.e_AddBtn, 0));
        m_btnBack.Clicked.Add(() => EvtBtnClick(e_NumberBtnType.e_BackBtn, 0));
        m_btnMax.Clicked.Add(() => EvtBtnClick(e_NumberBtnType.e_MaxBtn, 0));
        foreach (var (digit, button) in m_listBtnNumber.Index())
            button.Clicked.Add(() => EvtBtnClick(e_NumberBtnType.e_NumberBtn, digit));
        m_btnOK.Clicked.Add(AskToApply);
    }

    public override void Open()
    {
        base.Open();
        m_blOpen = true;
    }

    private void SetBoundsWithTitle(int min, int max)
    {
        SetMainMaxTax(min, max);
        m_txtTitle.Text = CLocalization.Format("Text_TaxInfo", min, max);
    }

    public void SetMainMaxTax(int min, int max)
    {
        (m_nMinTax, m_nMaxTax) = (min, max);
        m_nCurrentTax = min;
        ShowRate();
    }

    public void EvtBtnClick(e_NumberBtnType type, int digit)
    {
        switch (type)
        {
            case e_NumberBtnType.e_NumberBtn:
                int typed = m_blOpen || m_nCurrentTax == 0 ? digit : AppendDigit(m_nCurrentTax, digit);
                m_blOpen = false;
                m_nCurrentTax = Math.Min(typed, m_nMaxTax);
                break;
            case e_NumberBtnType.e_MinBtn:
                m_nCurrentTax = m_nCurrentTax - 1 <= 0 ? m_nMinTax : m_nCurrentTax - 1;
                break;
            case e_NumberBtnType.e_AddBtn:
                m_nCurrentTax = Math.Min(m_nCurrentTax + 1, m_nMaxTax);
                break;
            case e_NumberBtnType.e_BackBtn:
                if (m_nCurrentTax == 0)
                    return;
                m_nCurrentTax /= 10;
                break;
            case e_NumberBtnType.e_MaxBtn:
                m_nCurrentTax = m_nMaxTax;
                break;
        }
        ShowRate();
    }

    /// <summary>A digit typed after a rate; a rate too long to be one stops at the maximum.</summary>
    private static int AppendDigit(int rate, int digit) =>
        rate > (int.MaxValue - digit) / 10 ? int.MaxValue : rate * 10 + digit;

    private void ShowRate() => m_txtCurrentTaxGold.Text = $"{m_nCurrentTax}%";

    /// <summary>The rate goes to the castle or domain it is for; the pad closes whatever the answer.</summary>
    private void AskToApply()
    {
        int rate = m_nCurrentTax;
        WarNotices.Ask(CLocalization.Format("Text_AskDomainTaxRewardDivide", rate), isOk =>
        {
            if (isOk)
                Apply(rate);
            Close();
        });
    }

    private void Apply(int rate)
    {
        var net = CNetHandler.s_Instance;
        switch (m_eUseUIType)
        {
            case EUseUIType.e_SiegeBattleBrigeManage:
                int castle = HudContext.Data.m_GuildMyData.m_nHaveCastleId;
                net.cs_guild_siegewarfare_my_castle_domaintax_change_req(castle, MapId, rate);
                break;
            case EUseUIType.e_SiegeBattleDivDistribution:
                net.cs_guild_siegewarfare_my_castle_tax_change_req(MapId, rate);
                break;
        }
    }
}
