/*
 * Shows the amount withdrawn, the part of it that the balance covered and the debt left, worked
 * out from the player's current diamonds. CashWithDrawOpen fills the popup and opens it; Open
 * fills it again from the kept amount, so opening it by another way also shows the current debt.
 */
namespace Qel;

/// <summary>Tells the player that diamonds were taken back from the account, and how many are still owed.</summary>
public sealed class CUICashWithDrawPopup : CUIPopup
{
    public Label m_txtTotalWithDarwCash;
    public Label m_txtCurrentWithDarwCash;
    public Label m_txtRemainWithDarwCash;
    public List<Image> m_imgMoney = [];
    public SceneObject m_goInfo;
    public SceneObject m_goAmounts;
    public SceneObject m_goNone;

    /// <summary>
    /// Kept for Open; 0 until a withdrawal is reported.
    /// </summary>
    private int m_nDrawCash;

    public static void CashWithDrawOpen(int _nWithDrawCash)
    {
        // Without a live UI manager, nothing is shown and the amount is not kept.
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
        // A balance below zero is the debt, kept as a negative number; a positive balance counts
        // as 0.
        long debt = Math.Min(0, CNetData.s_Instance.m_PropertyData.Dia);
        m_txtTotalWithDarwCash.Text = StringHelper.GroupSeparator(_nWithDrawCash);
        // With 500 withdrawn and a balance of -200, this shows 300 as taken and the next line -200
        // as owed. With a balance of 100, they show 500 and 0.
        m_txtCurrentWithDarwCash.Text = StringHelper.GroupSeparator(debt + _nWithDrawCash);
        m_txtRemainWithDarwCash.Text = StringHelper.GroupSeparator(debt);

        // Opened from the currency panel before any withdrawal, it says there is none, rather than three zeros.
        bool isNone = _nWithDrawCash == 0 && debt == 0;
        m_goInfo.SetActive(!isNone);
        m_goAmounts.SetActive(!isNone);
        m_goNone.SetActive(isNone);
    }
}
