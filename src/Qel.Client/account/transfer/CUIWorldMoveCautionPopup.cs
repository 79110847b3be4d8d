/*
 * Holds the player at a warning until the agree toggle is on, then opens the world selection and
 * closes itself.
 */
namespace Qel;

/// <summary>What the player must agree to before choosing a world to move to.</summary>
public sealed class CUIWorldMoveCautionPopup : CUIPopup
{
    private Toggle tgAgree;
    private Button btnClose;
    private Button btnNext;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        tgAgree.Observe().Subscribe(agrees => btnNext.Interactable = agrees).EndWith(this);
        btnClose.Clicked.Add(Close);
        btnNext.Clicked.Add(GoOn);
    }

    public override void Open()
    {
        // Withdraws the agreement of an earlier visit, so the player has to agree again each time
        // the popup opens.
        tgAgree.IsOn = false;
        base.Open();
    }

    private void GoOn()
    {
        CUIManager.s_Instance.OpenWindow<CUIWorldMoveSelectPopup>(UI_UID.WorldMoveSelectPopup);
        Close();
    }
}
