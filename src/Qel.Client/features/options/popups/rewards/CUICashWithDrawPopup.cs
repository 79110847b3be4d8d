namespace Qel;

/// <summary>Tells the player that diamonds were taken back from the account, and how many are still owed.</summary>
public sealed class CUICashWithDrawPopup : CUIPopup
{
    public Label m_txtTotalWithDarwCash;
    public Label m_txtCurrentWithDarwCash;
    public Label m_txtRemainWithDarwCash;
    public List<Image> m_imgMoney = [];

    private int m_nDrawCash;

    public static void CashWithDrawOpen(int _nWithDrawCash)
    {
        var popup = CUIManager.s_Instance.IfAlive?.GetCreateWindow<CUICashWithDrawPopup>(UI_UID.CashWithDrawPopup);
        popup?.SetData(_nWithDrawCash);
        popup?.Open();
    }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        CloseMoveScene = false;
        CloseDestroy = false;
        base.UIInitial();
        m_imgMoney.ForEach(image => image.Sprite = Propert.Icon(EPropertType.DIA));
        if (CUIManager.s_Instance.IfAlive?.GetWindow(UI_UID.CashPanel) is { ACTIVE: true } panel)
            panel.Node.MoveToLast();
    }

    public override void Open()
    {
        base.Open();
        SetData(m_nDrawCash);
    }

    public void SetData(int _nWithDrawCash)
    {
        m_nDrawCash = _nWithDrawCash;
        long debt = Math.Min(0, CNetData.s_Instance.m_PropertyData.Dia);
        m_txtTotalWithDarwCash.Text = StringHelper.GroupSeparator(_nWithDrawCash);
        m_txtCurrentWithDarwCash.Text = StringHelper.GroupSeparator(debt + _nWithDrawCash);
        m_txtRemainWithDarwCash.Text = StringHelper.GroupSeparator(debt);
    }
}
