/*
 * Builds one row for each entry of the shared list of reportable players, on first setup and again
 * on each call of SetDeclarationPlayerInfo.
 */
namespace Qel;

/// <summary>Lists the players selected lately, so that one can be reported after they have gone.</summary>
public sealed class CUIDeclarationPopup : CUIPopup
{
    public CUIListView m_trSlotParent;
    public SceneObject m_txtNoneMsg;
    public Label m_txtInfo1;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        SetDeclarationPlayerInfo();
    }

    public void SetDeclarationPlayerInfo()
    {
        List<CNetData.stReportPlayer> players = CNetData.s_Instance.m_listReportPlayer;
        // The old rows go first, or a second call would list the players twice.
        m_trSlotParent.ReleaseAllObject();
        players.ForEach(player => m_trSlotParent.AddObject<CUIDeclarationSlot>().SetSlot(player));
        m_txtNoneMsg.SetActive(players.Count == 0);
        m_txtInfo1.SetActive(HudContext.Map is { IsNotReport: true });
    }
}
