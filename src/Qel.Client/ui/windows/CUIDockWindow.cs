/*
 * Keeps a list of companion windows that open and close just before it does, and offers them the
 * back key in the order added, taking it itself only if none of them does.
 */
namespace Qel;

/// <summary>A window that opens and closes other windows with itself.</summary>
public class CUIDockWindow : CUIWindow
{
    protected List<CUIWindow> m_listWindow = [];

    public CUIDockWindow() => m_eWindowType = EWindowType.Dock;

    public void AddWindow(CUIWindow? wnd)
    {
        if (wnd is not null)
            m_listWindow.Add(wnd);
    }

    public void RemoveWindow(CUIWindow wnd) => m_listWindow.Remove(wnd);

    public override void Open()
    {
        foreach (var window in Docked())
            window.Open();
        base.Open();
    }

    public override void Close()
    {
        foreach (var window in Docked().Where(window => window.IsVisible()))
            window.Close();
        base.Close();
    }

    public override bool Escape() => Docked().Exists(window => window.Escape()) || base.Escape();

    /// <summary>
    /// Builds a new list without destroyed windows, so a docked window may change m_listWindow
    /// while a caller loops.
    /// </summary>
    private List<CUIWindow> Docked() => m_listWindow.FindAll(window => window.IsAlive);
}
