namespace Qel;

/// <summary>The HUD's holder of the siege's board and of the defence's rebuilding panel.</summary>
public sealed class CUISiegeWarSituationManage : CUIWindow
{
    public CUISiegeWarBoard SiegeWarBoard;
    public CUISiegeWarManagement SiegeWarManagement;

    public CUISiegeWarSituationManage() => (UseEscape, CloseMoveScene) = (false, false);

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.SiegeWarSituationManager;
        Hud.Main?.UISiegeWarSituationManage = this;
        base.UIInitial();
        SetVisible(true);
        SiegeWarBoard.FindSiegeWarMapBatchObjects();
    }

    public override void Close()
    {
        CloseChildUI();
        base.Close();
    }

    /// <summary>Hides the board and the rebuilding panel, leaving the holder open.</summary>
    public void CloseChildUI()
    {
        SiegeWarBoard.Close();
        SiegeWarManagement.Close();
    }
}
