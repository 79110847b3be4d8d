/*
 * Loads one page at a time, from the web or a local file, and builds it from cloned block
 * templates. Load clears the old page, raises Started and hands over to LoadFile or Fetch, which
 * lead to Show or Fail and so to Loaded or Failed. A click on a link goes through Follow, which
 * sends the game a message or starts the next Load. m_call is the current request, and replies to
 * any other are ignored.
 */
namespace Qel;

/// <summary>The desktop's web view: it shows a page's text and links, and runs no script.</summary>
public sealed class WebView : Component
{
    /// <summary>A link such as "app:clickclose" is the page's way to send the game a message.</summary>
    private const string MessageScheme = "app:";

    private ScrollView m_scroll;
    private SceneObject m_content;
    private SceneObject m_goLoading;
    private SceneObject m_goFailed;

    /// <summary>One for each kind of block, in the order of the kinds.</summary>
    private List<SceneObject> m_blockTemplates = [];
    private HttpCall? m_call;

    public event Action<string>? Started;
    public event Action<string>? Loaded;
    public event Action<string>? Failed;
    public event Action<string>? Messaged;

    public static WebView Create(SceneObject parent) =>
        Assets.Load<Template>("UI/WebView")!.Instantiate<WebView>(parent);

    public void Load(string address)
    {
        Clear();
        Started?.Invoke(address);
        // Started comes before this check, so a bad address raises Started and then Failed.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || !(page.IsFile || IsOnWeb(page)))
            Fail("not an address");
        else if (page.IsFile)
            LoadFile(page);
        else
            Fetch(page);
    }

    /// <summary>Says that there is no page to show.</summary>
    public void Fail(string reason)
    {
        Clear();
        m_goFailed.SetActive(true);
        Failed?.Invoke(reason);
    }

    protected override void OnDestroy() => m_call?.Dispose();

    private static bool IsOnWeb(Uri page) => page.Scheme == Uri.UriSchemeHttp || page.Scheme == Uri.UriSchemeHttps;

    private void LoadFile(Uri page)
    {
        try
        {
            Show(page, File.ReadAllText(page.LocalPath));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Fail(failure.Message);
        }
    }

    private void Fetch(Uri page)
    {
        m_goLoading.SetActive(true);
        m_call = HttpCall.Get(page.AbsoluteUri);
        m_call.WhenDone(call =>
        {
            // A reply may come after the view is destroyed or another page was asked for; showing
            // it would mix its blocks with the newer page's.
            if (!this.IsAlive || call != m_call)
                return;

            if (call.Succeeded)
                Show(page, call.Text);
            else
                Fail(call.Error ?? $"status {call.StatusCode}");
        });
    }

    private void Show(Uri page, string html)
    {
        var blocks = PageReader.Read(html);
        if (blocks.Count == 0)
        {
            Fail("nothing to show");
            return;
        }

        m_goLoading.SetActive(false);
        foreach (var block in blocks)
        {
            // The kind's number is the index, from 0 for Heading to 4 for Link, so a new kind
            // needs a template at its place.
            var node = m_blockTemplates[(int)block.Kind].Clone(m_content);
            node.FindComponent<Label>()!.Text = block.Text;
            node.Get<Button>()?.Clicked.Add(() => Follow(page, block.Target));
        }
        m_scroll.VerticalPosition = 1;
        Loaded?.Invoke(page.AbsoluteUri);
    }

    /// <summary>A link may lead to the web only, never to a file of the player's.</summary>
    private void Follow(Uri page, string target)
    {
        // "app:clickclose" raises Messaged with "clickclose". Other targets are resolved against
        // the page, so a relative link on a local page becomes a file address and does nothing.
        if (target.StartsWith(MessageScheme, StringComparison.Ordinal))
            Messaged?.Invoke(target[MessageScheme.Length..]);
        else if (Uri.TryCreate(page, target, out var next) && IsOnWeb(next))
            Load(next.AbsoluteUri);
    }

    private void Clear()
    {
        // m_call is emptied before the disposal, so a callback that runs during it fails the check
        // in Fetch.
        var pending = m_call;
        m_call = null;
        pending?.Dispose();
        m_goLoading.SetActive(false);
        m_goFailed.SetActive(false);
        foreach (var block in m_content.Children.ToList())
            block.Destroy();
    }
}
