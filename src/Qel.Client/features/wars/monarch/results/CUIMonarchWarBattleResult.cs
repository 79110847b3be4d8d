/*
 * Shows the outcome of the last round by handing each of two team panels its colour; the panels
 * fetch the result themselves from the shared war data. Opening the popup refreshes both, and the
 * detail button leads to the full record.
 */
namespace Qel;

/// <summary>The round just fought: each side's outcome, with bars of kills and damage against the other side.</summary>
public sealed class CUIMonarchWarBattleResult : CUIPopup
{
    public CUIMonarchWarBattleResultTeamInfo? m_Info_TeamRed;
    public CUIMonarchWarBattleResultTeamInfo? m_Info_TeamBlue;
    public Button m_Btn_Detail;
    public Button m_Btn_Exit;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.MonarchWarBattleResult;
        UseEscape = true;
        base.UIInitial();
        m_Btn_Detail.Clicked.Add(OpenDetail);
        m_Btn_Exit.Clicked.Add(OnCloseButton);
    }

    public override void Open()
    {
        base.Open();
        ViewResult();
    }

    public void ViewResult()
    {
        m_Info_TeamRed?.SetData(true);
        m_Info_TeamBlue?.SetData(false);
    }

    /// <summary>
    /// The record window is opened first and then filled from the same stored result; if no window
    /// comes back, nothing is filled.
    /// </summary>
    private static void OpenDetail() =>
        CUIManager
            .s_Instance.OpenWindow<CUIMonarchWarBattleResultRecordPopup>(UI_UID.MonarchWarBattleResultRecordPopup)
            ?.SetData_Result();
}
