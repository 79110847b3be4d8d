/*
 * Takes a premium buff purchase from the question to the request. The opener sets BuffGrade and
 * m_TimeType and then calls Open, which draws the prices for that length of time. Either pay
 * button leads to ChekcRequireCashOrItem, which looks the price up again, compares it with what
 * the player holds, and sends the request or shows a message; the popup closes in both cases.
 * m_TimeType has to be set before Open, since setting it redraws nothing.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Asks how a premium buff is paid, in dia or with a supply item, and sends the purchase.</summary>
public sealed class CUIGuildPreminumBuffBuyPopup : GuildPopup
{
    public enum EPreminumBuffUseType
    {
        e_Cash,
        e_Item,
    }

    public UIButton m_btnAskCashUse;
    public UIButton m_btnAskItemUse;
    public Image m_imgRequireItem;
    public Label m_txtAskItem;

    public CUIGuildPremiumBuffPopup.EGradePremiumBuff m_eBuffGrade;
    public EPreminumBuffTimeType m_TimeType;

    public CUIGuildPremiumBuffPopup.EGradePremiumBuff BuffGrade
    {
        get => m_eBuffGrade;
        set
        {
            m_eBuffGrade = value;
            SetPremiumBuffText();
        }
    }

    protected override void OnFirstBuilt()
    {
        m_btnAskCashUse.Clicked.Add(() => ChekcRequireCashOrItem(EPreminumBuffUseType.e_Cash));
        m_btnAskItemUse.Clicked.Add(() => ChekcRequireCashOrItem(EPreminumBuffUseType.e_Item));
    }

    public override void Open()
    {
        base.Open();
        OpenTimeSetImage();
    }

    public void SetPremiumBuffText()
    {
        // Only grades 0 to 2 have an offer; e_Max, which is 3, leaves the text as it was.
        if ((int)m_eBuffGrade is < 0 or > 2)
            return;
        uint buff = (uint)GuildPremiumBuffOffer.Grade((int)m_eBuffGrade).Buff;
        string name = CGameTable.s_BuffData.IsKey(buff) ? CGameTable.s_BuffData.GetValue(buff).Name : "";
        m_txtAskItem.Text = CLocalization.Format("Text_AskGuildPreminumBuff", name);
    }

    /// <summary>The price in dia and the supply item of the chosen length of time.</summary>
    public void OpenTimeSetImage()
    {
        var (dia, supplies, _) = GuildPremiumBuffOffer.Price(m_TimeType);
        // supplies is an item id, not an amount. At 0 or below, this length has no item to pay
        // with and the icon is hidden.
        m_imgRequireItem.Node.SetActive(supplies > 0);
        if (supplies > 0 && CGameTable.s_ItemData.IsKey((uint)supplies))
            m_imgRequireItem.Sprite = CSpriteAtlas.GetItemSprite(
                CGameTable.s_ItemData.GetValue((uint)supplies)!.Icon_Img
            );
        m_btnAskCashUse.SetTextField(StringHelper.GroupSeparator(dia));
        // An item purchase costs one piece whatever the length, which matches the test for fewer
        // than 1 below.
        m_btnAskItemUse.SetTextField("1");
    }

    /// <summary>Sends the purchase when the player can pay; the server's answer tells the outcome.</summary>
    public void ChekcRequireCashOrItem(EPreminumBuffUseType eUseType)
    {
        var (dia, supplies, _) = GuildPremiumBuffOffer.Price(m_TimeType);
        // The request's second argument carries the way of paying: 1 for the item, 0 for dia.
        // Holding exactly the price is enough.
        if (eUseType == EPreminumBuffUseType.e_Item)
        {
            if (supplies <= 0 || Data.GetItemTotleCount((uint)supplies, true) < 1)
                CMessageBox.Show(CLocalization.GetValue("Text_Storage_NotEnoughItem"));
            else
                Net.cs_guild_premiumbuff_buy_req((int)m_eBuffGrade, 1, (int)m_TimeType);
        }
        else if (Data.m_PropertyData.Dia < dia)
            CMessageBox.Show(CLocalization.GetValue("Text_Storage_Expasion_NotEnoughDia"));
        else
            Net.cs_guild_premiumbuff_buy_req((int)m_eBuffGrade, 0, (int)m_TimeType);
        Close();
    }
}
