namespace Qel;

// The registry: creating, finding, opening and closing windows by id.
public sealed partial class CUIManager
{
    private readonly Dictionary<UI_UID, CUIWindow> m_dicWindow = [];

    /// <summary>The registered window, or a new one from its template. It is not opened.</summary>
    public CUIWindow? CreateWindow(UI_UID uid, bool blVisible = true)
    {
        if (GetWindow(uid) is { } registered)
            return registered;

        var hasRow = WindowTemplates.Rows.TryGetValue(uid, out var row);
        var template = hasRow ? CAssetManager.GetAsset<Template>(row.Path, false) : null;
        if (hasRow && template is null)
            return TellNotBuilt(uid, blVisible);
        if (template?.Root.Get<CUIWindow>() is null)
        {
            Log.Error($"CUIManager.CreateWindow {uid}: no window template was found");
            return null;
        }

        var window = template.Instantiate(NodeOf(row.Root), node => GiveId(node, uid)).Require<CUIWindow>();
        (window as CUISoulPopup)?.Initialize();
        AddWindow(uid, window);
        if (!blVisible)
            window.SetVisible(false);
        return window;
    }

    private (UI_UID, int) m_lastNotBuiltTold;

    /// <summary>
    /// A window whose template this version lacks: the player is told once a frame when it is asked for, and gets none.
    /// </summary>
    private CUIWindow? TellNotBuilt(UI_UID uid, bool isWanted)
    {
        if (isWanted && uid > UI_UID.MainHUD && m_lastNotBuiltTold != (uid, Clock.FrameNumber))
        {
            m_lastNotBuiltTold = (uid, Clock.FrameNumber);
            CNotice.Log(CLocalization.GetValue("Msg_WindowNotBuilt"));
        }
        return null;
    }

    public void AddWindow(UI_UID uid, CUIWindow? wnd)
    {
        if (wnd?.UID == uid)
            m_dicWindow[uid] = wnd;
    }

    public void RemoveWindow(UI_UID uid) => m_dicWindow.Remove(uid);

    public CUIWindow? GetWindow(UI_UID uid) => m_dicWindow.GetValueOrDefault(uid).IfAlive;

    public T? GetWindow<T>(UI_UID uid)
        where T : class => GetWindow(uid) as T;

    public T? GetCreateWindow<T>(UI_UID uid)
        where T : class => CreateWindow(uid) as T;

    /// <summary>A window that is open already is returned as it is.</summary>
    public CUIWindow? OpenWindow(UI_UID uid)
    {
        var window = CreateWindow(uid);
        if (window is { IsOpen: false })
        {
            window.IsOpen = true;
            window.Open();
        }
        return window;
    }

    public T? OpenWindow<T>(UI_UID uid)
        where T : class => OpenWindow(uid) as T;

    public void OpenWindowString(string uid)
    {
        if (Parse(uid) is { } id)
            OpenWindow(id);
    }

    /// <summary>For menu buttons: closes the window if it is shown, and opens it if not.</summary>
    public void ChangeSetVisibleOpenWindowString(string uid)
    {
        if (Parse(uid) is { } id && GetWindow(id) is { ACTIVE: true } window)
            window.OnCloseButton();
        else
            OpenWindowString(uid);
    }

    /// <summary>Opens a tabbed window on a view; 0 stands for its first tab.</summary>
    public CUIGroupWindow? OpenGroupWindow(UI_UID uid, int nViewID = 0)
    {
        if (CreateWindow(uid) is not CUIGroupWindow window)
            return null;

        if (!window.IsVisible())
        {
            window.SelectViewID = nViewID;
            window.Open();
        }
        else if (nViewID != window.SelectViewID)
            window.OpenView(nViewID);
        return window;
    }

    public void CloseWindow(UI_UID uid) => GetWindow(uid)?.Close();

    /// <summary>
    /// Closes a window that goes by itself, not at the player's click. Presses where it stood are held for a moment:
    /// the next click was aimed at the window, and must not walk the hero or press what lay under it.
    /// </summary>
    public void CloseWindowLeavingItsPlace(UI_UID uid)
    {
        if (GetWindow(uid) is not { } window)
            return;

        if (window.IsVisible())
            m_WindowGap.Cover(window.Node);
        window.Close();
    }

    /// <summary>Closes the window unless it is meant to stay through a change of scene.</summary>
    public void CloseWindowWithCheck(UI_UID uid)
    {
        if (GetWindow(uid) is { CloseMoveScene: true } window)
            window.Close();
    }

    public void CloseAllWindow(List<UI_UID> list) => list.ForEach(CloseWindowWithCheck);

    public void DestroyWindow(UI_UID uid)
    {
        if (GetWindow(uid) is not { } window)
            return;

        if (window.IsVisible() && !window.CloseDestroy)
            window.Close();
        window.Node.Destroy();
        RemoveWindow(uid);
    }

    public bool IsVisible(UI_UID uid) => GetWindow(uid)?.IsVisible() == true;

    public bool IsWindow(UI_UID uid) => GetWindow(uid) is not null;

    public bool IsFullWindow(UI_UID uid) => IsWindow(uid) && Blocks(uid);

    private static UI_UID? Parse(string name) => Enum.IsDefined(typeof(UI_UID), name) ? Enum.Parse<UI_UID>(name) : null;

    /// <summary>A template need not repeat the id that it is listed under.</summary>
    private static void GiveId(SceneObject node, UI_UID uid)
    {
        if (node.Get<CUIWindow>() is { UID: UI_UID.None } window)
            window.m_nUID = uid;
    }

    private SceneObject NodeOf(WindowRoot root) =>
        root switch
        {
            WindowRoot.MainEnd => m_MainEndRoot,
            WindowRoot.MainEndSafe => m_MainEndRootSafeArea,
            WindowRoot.Full => m_FulllWindowRoot,
            WindowRoot.Top => m_PopupTopWindowRoot,
            WindowRoot.Effect => m_PopupFXWindowRoot,
            WindowRoot.ResidentCanvas => CUIResources.s_Instance.CanvasObject,
            WindowRoot.Sleep => CSleepMode.SleepModeRoot,
            WindowRoot.ResourceManager => CResManager.s_Instance.Node,
            _ => m_PopupWindowRoot,
        };
}
