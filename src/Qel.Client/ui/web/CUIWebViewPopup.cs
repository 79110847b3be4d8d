/*
 * Opens a popup around a web view that is made anew for each page and destroyed at closing.
 * OpenPopup stores the callback, resets the toggle and opens the window before it creates the
 * view. The close button, Escape and the page's own close message all end in Close, which reports
 * the toggle and hides the popup through its base.
 */
namespace Qel;

/// <summary>Shows a web page, or a page that ships with the game, in a popup.</summary>
public sealed class CUIWebViewPopup : CUIWindow
{
    private const string CloseMessage = "clickclose";

    private Label m_TitleText;
    private Button m_CloseButton;
    private Toggle? m_OneDayButton;
    private UiRect m_ViewSize;
    private WebView? m_WebViewObject;
    private Action<bool>? m_Action;

    /// <summary>The player does not want to see the page again today.</summary>
    public bool OneDayButton
    {
        get => m_OneDayButton is { IsOn: true };
        set => m_OneDayButton?.IsOn = value;
    }

    /// <param name="result">Hears <see cref="OneDayButton"/> at closing. Without it, that toggle is hidden.</param>
    public static void Show(string title, string url, Action<bool>? result = null) =>
        CUIResources.s_Instance.WebWiewPopup.OpenPopup(title, url, result);

    public void OpenPopup(string title, string url, Action<bool>? result)
    {
        m_TitleText.Text = title;
        m_Action = result;
        // The popup is reused, so the last answer must not carry over.
        OneDayButton = false;
        m_OneDayButton?.SetActive(result is not null);
        Open();
        OpenWebView(url);
    }

    public override void UIInitial()
    {
        // A second run would add Close to the button again.
        if (m_bUIInitial)
            return;

        m_blCloseDestroy = false;
        base.UIInitial();
        m_CloseButton.Clicked.Add(Close);
        SetVisible(false);
    }

    public override void Close()
    {
        DestroyWebView();
        var answer = m_Action;
        // Cleared before the call, so that a second Close, even one made by the callback itself,
        // reports nothing.
        m_Action = null;
        answer?.Invoke(OneDayButton);
        base.Close();
    }

    public override bool Escape()
    {
        if (!IsVisible())
            return false;

        Close();
        return true;
    }

    private void OpenWebView(string url)
    {
        DestroyWebView();
        // Handlers are attached before Load, so that its first events are heard.
        var view = m_WebViewObject = WebView.Create(m_ViewSize.Node);
        view.Started += address => Log.Info($"CallOnStarted[{address}]");
        view.Loaded += address => Log.Info($"CallOnLoaded[{address}]");
        view.Failed += reason => Log.Info($"CallOnError[{reason}]");
        view.Messaged += OnPageMessage;

        // The prefix also covers https. The match is case-sensitive, and a name such as
        // "rules.html" is unpacked to a local address, or to null when that fails.
        var address = url.StartsWith("http", StringComparison.Ordinal) ? url : ShippedPages.Unpack(url);
        if (address is null)
            view.Fail($"cannot read {url}");
        else
            view.Load(address.Replace(" ", "%20"));
    }

    private void OnPageMessage(string message)
    {
        Log.Info($"CallFromJS[{message}]");
        if (message == CloseMessage)
            Close();
    }

    private void DestroyWebView()
    {
        // Does nothing without a live view, so it can run both before opening and at closing.
        m_WebViewObject.IfAlive?.Node.Destroy();
        m_WebViewObject = null;
    }
}
