/*
 * Asks for the buyer's age group with three buttons and sends the choice to the server. OpenPopup
 * shows the node, and a choice hides it again.
 */
namespace Qel;

/// <summary>The age-verified market's question of the buyer's age, which sets the monthly pay limit.</summary>
public sealed class CUIStoreAgeAuthPopup : Component
{
    public Button m_btnAgeChildJP;
    public Button m_btnAgeYouthJP;
    public Button m_btnAgeAdultJP;

    /// <summary>
    /// The handlers are added once, on creation, so opening the popup again does not make one click
    /// send several requests.
    /// </summary>
    protected override void OnCreate()
    {
        m_btnAgeChildJP.Clicked.Add(() => Choose(CNetData.E_AGEAUTH_JP.E_AGE_CHILD));
        m_btnAgeYouthJP.Clicked.Add(() => Choose(CNetData.E_AGEAUTH_JP.E_AGE_YOUTH));
        m_btnAgeAdultJP.Clicked.Add(() => Choose(CNetData.E_AGEAUTH_JP.E_AGE_ADULT));
    }

    public void OpenPopup() => Node.SetActive(true);

    public void ClosePopup() => Node.SetActive(false);

    private void Choose(CNetData.E_AGEAUTH_JP age)
    {
        // The enum's number is what goes to the server, so its values must stay as the server
        // knows them. The popup closes without waiting for an answer.
        CNetHandler.s_Instance.cs_store_age_set_req((int)age);
        ClosePopup();
    }
}
