namespace Qel;

/// <summary>
/// Confirms a purchase in the store for a moment. It takes no input, and it steps aside at the player's next press, so
/// that it never lies over the panel or window that he turns to meanwhile, such as the safebox.
/// </summary>
public sealed class CUIStoreBuyResultPopup : CUIWindow
{
    private const int StoreMacroCheck = 4;

    public float m_fCloseTime = 2;
    public Label m_txtMessage;
    public Label m_txtTip;
    public Transform m_trItemSlot;
    public SceneObject m_goResultSlot;
    public SceneObject m_goEffect;

    /// <summary>The frame that showed the latest purchase; a press in it came before the purchase was seen.</summary>
    private int m_nShownFrame;

    public CUIStoreBuyResultPopup() => UseEscape = false;

    public override void Open()
    {
        base.Open();
        After(m_fCloseTime, Close);
        m_nShownFrame = Clock.FrameNumber;
    }

    public void ResetItemPopup(CGameTable.SStoreBase? storeRow, int count)
    {
        CancelCalls(Close);
        After(m_fCloseTime, Close);
        m_nShownFrame = Clock.FrameNumber;
        SetItem(storeRow, count);
    }

    protected override void OnUpdate()
    {
        if (IsVisible() && Input.AnythingPressed && Clock.FrameNumber != m_nShownFrame)
            Close();
    }

    public void SetItem(CGameTable.SStoreBase? storeRow, int count)
    {
        if (storeRow is null)
        {
            CNetData.s_Instance.AddMacroUICheckData(StoreMacroCheck);
            return;
        }

        m_txtMessage.Text = CLocalization.Format("msg_item_buy_notice_2params", storeRow.Item_Name, count);
        m_goResultSlot.SetActive(true);
        m_goResultSlot.Child("Img_Icon")!.Require<Image>().Sprite = CSpriteAtlas.GetStoreSprite(storeRow.StoreItem_Img);
        m_goResultSlot.Child("Text_Count")!.Require<Label>().Text = StringHelper.GroupSeparator(count);
        m_txtTip.Text = CLocalization.GetValue(
            storeRow.Use_Money_Type == EPropertType.KRW ? "msg_store_money_buy_result_tip" : "msg_store_buy_result_tip"
        );

        // The effect plays whenever it is shown.
        m_goEffect.SetActive(false);
        m_goEffect.SetActive(true);
    }

    public override void Close()
    {
        // A wait left from a banner closed early would cut the next purchase's short.
        CancelCalls(Close);
        foreach (var slot in m_trItemSlot.Node.Children)
            slot.SetActive(false);
        base.Close();
    }
}
