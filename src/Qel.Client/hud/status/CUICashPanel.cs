/*
 * Closes itself from one button and opens the withdrawal popup from the other, both wired up once
 * in UIInitial.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Lists all of the player's currencies.</summary>
public sealed class CUICashPanel : CUIPopup
{
    private Button btnClose;
    private Button btnCashBoardAlert;

    public override void OnEdit(bool isApply)
    {
        if (!isApply)
            return;

        // A button not found by name keeps its present reference.
        btnClose = Node.FindInChildComponentByName<Button>("Btn_Cancel") ?? btnClose;
        btnCashBoardAlert = Node.FindInChildComponentByName<Button>("Area") ?? btnCashBoardAlert;
    }

    public override void UIInitial()
    {
        // A second run would add both click handlers again.
        if (IsInitial)
            return;

        m_nUID = UI_UID.CashPanel;
        m_blUseEscape = true;
        base.UIInitial();
        btnClose.Clicked.Add(Close);
        btnCashBoardAlert.Clicked.Add(() => Windows.OpenWindow(UI_UID.CashWithDrawPopup));
    }
}
