/*
 * Shows one character and lets the player connect straight to its world. SetSlotData keeps the
 * world's index and hosts beside the labels, and Connect uses them to remember the world and start
 * the connection. The world's name is kept only in its label.
 */
namespace Qel;

/// <summary>One of the player's characters, with a button that connects to its world.</summary>
public sealed class CUILoginFindMyCharacterSlot : Component
{
    private Label m_txtServerName;
    private Label m_txtState;
    private Label m_txtClass;
    private Label m_txtLevel;
    private Label m_txtNickname;
    private Button m_btnConnect;
    private uint m_nServerIndex;
    private List<CServerHost>? m_listHost;

    public void SetSlotData(CCharList _charinfo)
    {
        Node.SetActive(true);
        m_txtServerName.Text = _charinfo.serverName;
        CUILogin.SetServerState(_charinfo.serverStatus, m_txtState);
        m_txtClass.Text = CGameUtility.GetClassName((EPlayerClass)_charinfo.charClass);
        m_txtLevel.Text = $"Lv{_charinfo.charLevel}";
        m_txtNickname.Text = _charinfo.charName;
        m_nServerIndex = _charinfo.serverId;
        m_listHost = _charinfo.serverHost;
    }

    protected override void OnCreate() => m_btnConnect.Clicked.Add(Connect);

    protected override void OnDisable()
    {
        // Rows are hidden and used again, so no text of the last character may remain.
        foreach (var label in new[] { m_txtServerName, m_txtState, m_txtClass, m_txtLevel, m_txtNickname })
            label.Text = "";
    }

    private void Connect()
    {
        // Without hosts there is nowhere to connect, and the remembered world is left as it was.
        if (m_listHost is null)
            return;

        RememberedWorld.Store(m_nServerIndex, m_txtServerName.Text, new CLastServerHosts { m_listHosts = m_listHost });
        var login = CGameManager.s_Instance.GetGameStepObject<CUILogin>(CGameManager.EGameStep.GS_LOGIN);
        login?.ConnectToServer(m_listHost, m_nServerIndex, m_txtServerName.Text);
    }
}
