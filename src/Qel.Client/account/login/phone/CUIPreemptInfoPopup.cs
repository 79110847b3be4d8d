/*
 * Presents a found reservation and, on OK, has the login screen connect to its world. Open
 * resolves the world and stores the reservation in CNetData.PreeCharData, from which
 * CreatePreeCharacter reads it back.
 */
namespace Qel;

/// <summary>Shows the reserved character, and connects to its world to create it.</summary>
public sealed class CUIPreemptInfoPopup : Component
{
    private Label m_txtServerName;
    private Label m_txtCharClass;
    private Label m_txtCharName;
    private Button m_btnOk;

    [SetByCode]
    private CUILogin m_uiLogin;

    public void Initialize(CUILogin _uiLogin)
    {
        m_uiLogin = _uiLogin;
        m_btnOk.Clicked.Add(CreatePreeCharacter);
    }

    public void Open(PreemptCharHelper.CPreeCharInfo _cPreeCharInfo)
    {
        // With an unknown world the popup isn't shown, and answering the box drops the reservation
        // data.
        if (m_uiLogin.GetServerObject(_cPreeCharInfo.serverID) is not { } world)
        {
            var text = $"Error, Server not found. serverID: {_cPreeCharInfo.serverID}";
            CMessageBox.Show(text, CMessageBox.EButtonType.OK, _ => CancelPreeCharCreate());
            return;
        }

        CNetData.s_Instance.PreeCharData?.preeCharInfo = _cPreeCharInfo;
        m_txtServerName.Text = world.serverName;
        m_txtCharClass.Text = CGameUtility.GetClassName((EPlayerClass)_cPreeCharInfo.characterClass);
        m_txtCharName.Text = _cPreeCharInfo.characterName;
        Node.SetActive(true);
    }

    public void Close() => Node.SetActive(false);

    public void CancelPreeCharCreate()
    {
        // Close alone would leave the reservation in CNetData.
        PreemptCharHelper.ClearPreeCharData();
        Close();
    }

    private void CreatePreeCharacter()
    {
        var reserved = CNetData.s_Instance.PreeCharData?.preeCharInfo;
        // The world is looked up again at the press, and without a reservation or a match nothing
        // happens.
        if (reserved is not null && m_uiLogin.GetServerObject(reserved.serverID) is { } world)
            m_uiLogin.ConnectToWorld(world);
    }
}
