/*
 * Shows the price, picture and name of one emoticon and sends the request to buy it. SetData must
 * run before OnAccept, since the stored id is what the row, the currency and the request are taken
 * from.
 */
namespace Qel;

/// <summary>Asks whether to buy an emoticon.</summary>
public sealed class CUIEmoticonChatBuyPopup : CUIPopup
{
    public Image m_imgEmoticonSprite;
    public Label m_txtAskBuyEmoticon;
    public UIPropertyView m_propertyView;

    private int m_nTableID;

    private CGameTable.SEmoticon Row => CGameTable.Emoticon.GetValue(m_nTableID);

    private EPropertType Currency => (EPropertType)Row.m_nMoneyType;

    public void SetData(int id)
    {
        // Set first, because Row and Currency look the table up through this id at each use.
        m_nTableID = id;
        m_propertyView.SetProperty(Currency, Row.m_nMoneyValue, true);
        m_imgEmoticonSprite.Sprite = Emoticons.Picture(Row.m_strImageName);
        m_txtAskBuyEmoticon.Text = CLocalization.Format("Text_AskBuyEmoticon", Row.m_strName);
    }

    private void OnAccept()
    {
        // This only spares a request that the player cannot pay for; the emoticon is added when
        // sc_buy_emoticon_ack arrives.
        if (CNetData.s_Instance.m_PropertyData.PropertyCheck(Currency, Row.m_nMoneyValue))
            CNetHandler.s_Instance.cs_buy_emoticon_req(m_nTableID);
        else if (Currency == EPropertType.GOLD)
            CMessageBox.Show(CLocalization.GetValue("Text_Buy_NotEnoughGold"));
        else
            CMessageBox.Show(CLocalization.GetValue("Text_Storage_Expasion_NotEnoughDia"));
        Close();
    }
}
