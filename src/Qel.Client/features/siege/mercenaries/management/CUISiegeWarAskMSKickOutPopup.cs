namespace Qel;

/// <summary>Asks the guild master before a mercenary is expelled from the siege.</summary>
public sealed class CUISiegeWarAskMSKickOutPopup : CUIPopup
{
    public UIButton m_btnCancel;
    public UIButton m_btnConfirm;
    public Label m_txtAskMsg;
    public int m_nSiegeWarMapId;
    public int m_nPlayerUID;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        m_btnCancel.Clicked.Add(Close);
        m_btnConfirm.Clicked.Add(Confirm);
    }

    /// <param name="mercenaryIdx">Not shown; the name carries the number.</param>
    public void SetData(string name, ushort mercenaryIdx, int mapId, int playerUID)
    {
        (m_nSiegeWarMapId, m_nPlayerUID) = (mapId, playerUID);
        m_txtAskMsg.Text = CLocalization.Format("Text_AskKickOutMercenarySoldier", name);
        SiegeWarWindowHelper.KickOutMercenaryName = name;
    }

    private void Confirm()
    {
        CNetHandler.s_Instance.cs_siege_mercenary_banish_req(m_nSiegeWarMapId, m_nPlayerUID);
        Close();
    }
}
