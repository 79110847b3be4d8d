namespace Qel;

/// <summary>
/// The banker's window: the gold deposited, its level with buff and rewards, the buttons to deposit and withdraw, and
/// the list of all deposit levels. The server decides every transaction.
/// </summary>
public sealed class CUIBank : CUIWindow
{
    public CUIBankDeposit m_BankDepositView;
    public CUIBankDepositReward m_BankDepositRewardView;
    public Image m_imgNpc;
    public SceneObject m_SpineNpc;
    public Image m_imgBg;
    public Transform m_trKeeper;
    public Image m_imgDial;

    private SceneObject? m_SpineGraphic;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.Bank;
        UseEscape = true;
        base.UIInitial();
        m_trKeeper.Node.Rect.Resized.Add(FitTheKeeper);
    }

    private void FitTheKeeper(Vector2 column) =>
        KeeperPortrait.FitToColumn(column, m_imgDial.Rect, m_SpineNpc.Rect, m_imgNpc.Rect);

    public override void Open()
    {
        if (CNetData.s_Instance is null)
            return;

        base.Open();
        CNetHandler.s_Instance.cs_user_bank_Info_req();
    }

    public void InitBankData(string strImgBgPath, string strImgPath, string strSpinePatch)
    {
        UIInitial();
        SetBankData();
        KeeperPortrait.ShowBackground(m_imgBg, strImgBgPath);
        m_SpineGraphic = KeeperPortrait.Show(m_imgNpc, m_SpineNpc, m_SpineGraphic, strImgPath, strSpinePatch);
    }

    public void SetBankData()
    {
        m_BankDepositView.SetDepositData();
        m_BankDepositRewardView.SetRewardData();
    }

    public override void Close()
    {
        m_SpineGraphic.IfAlive?.Destroy();
        m_SpineGraphic = null;
        m_imgNpc.Sprite = null;
        base.Close();
    }

    /// <summary>The back key closes the number pad first, and only the pad.</summary>
    public override bool Escape()
    {
        if (CUIManager.s_Instance.GetWindow(UI_UID.NumberPadPopup) is { } pad && pad.IsVisible())
        {
            pad.Close();
            return true;
        }
        return base.Escape();
    }
}
