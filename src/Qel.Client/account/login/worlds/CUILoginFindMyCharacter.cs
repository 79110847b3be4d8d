using System.Collections;

namespace Qel;

/// <summary>Lists the player's characters on all worlds. It asks the web server each time it is shown.</summary>
public sealed class CUILoginFindMyCharacter : Component
{
    private CUILogin m_uiLogin;
    private ScrollView m_scrollRect;
    private CUILoginFindMyCharacterSlot m_findCharacterSlot;
    private Button m_btnServerListClose;
    private SceneObject? m_TxtNoChar;
    private HttpState m_eHTTPRequestStates;

    /// <summary>
    /// The wait for the list. Closing the window ends it, and so does the query's own end after that, which must then
    /// take no other wait's share of the circle.
    /// </summary>
    private readonly CircleHold m_ListWait = new();

    public void Close() => Node.SetActive(false);

    protected override void OnCreate()
    {
        m_findCharacterSlot.Node.SetActive(false);
        m_btnServerListClose.Clicked.Add(Close);
    }

    protected override void OnEnable()
    {
        m_uiLogin.KeepStartUnderPopups();
        Run(EShowCharacterList());
    }

    protected override void OnDisable()
    {
        m_uiLogin.IfAlive?.KeepStartUnderPopups();
        m_ListWait.Lower();
        foreach (var row in m_scrollRect.Content!.Node.Children)
            row.SetActive(false);
    }

    private IEnumerator EShowCharacterList()
    {
        m_ListWait.Raise();
        try
        {
            m_TxtNoChar?.SetActive(false);
            yield return WebApi.SendWithRetry(EShowCharacterListSend, () => m_eHTTPRequestStates, isAuth: false);
        }
        finally
        {
            m_ListWait.Lower();
        }
    }

    private IEnumerator EShowCharacterListSend(string url)
    {
        using var call = HttpCall.Post(url, WebApi.MyCharactersForm(m_uiLogin));
        yield return call;
        m_eHTTPRequestStates = call.State;

        var characters = WebApi.Read<CCharServer>(call, isAuth: false)?.ServerList ?? [];
        m_TxtNoChar?.SetActive(characters.Count == 0);
        foreach (var character in characters)
            CUIUtile.GetPool(m_scrollRect.Content!, m_findCharacterSlot).SetSlotData(character);
    }
}
