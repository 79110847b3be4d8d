/*
 * Shows the view of one tab at a time. UIInitial collects the tabs and hooks their change events;
 * a tab turned on and Open both lead to OpenView, which selects one tab and deselects the others.
 * The selected id and SelectView change together there, while m_dicWindow finds a view by its
 * tab's id.
 */
namespace Qel;

/// <summary>A window whose tabs each open a <see cref="CUIGroupView"/>.</summary>
public class CUIGroupWindow : CUIWindow
{
    /// <summary>0 while no tab is selected.</summary>
    public int m_nSelectViewID;

    protected ToggleGroup? m_ToggleGroup;
    protected UIToggle[] m_Toggles = [];
    protected Dictionary<int, CUIGroupView> m_dicWindow = [];

    public CUIGroupWindow() => m_eWindowType = EWindowType.Group;

    public int SelectViewID
    {
        get => m_nSelectViewID;
        set => m_nSelectViewID = value;
    }

    public CUIGroupView? SelectView { get; protected set; }

    public override void UIInitial()
    {
        // Tested before the base call, which sets the flag: a second pass would hook every tab's
        // Changed again.
        if (m_bUIInitial)
            return;

        base.UIInitial();
        if (m_ToggleGroup is null)
            return;

        // The tabs' own switches count, because the window may still be hidden.
        var tabs = m_ToggleGroup.Node.FindAllBelow<UIToggle>(includeInactive: true);
        m_Toggles = [.. tabs.Where(tab => tab.Node.IsActive)];
        foreach (var tab in m_Toggles)
            AddTab(tab);
    }

    /// <summary>
    /// Close keeps the selected id, so reopening returns to the last tab; with id 0 the first
    /// active tab opens.
    /// </summary>
    public override void Open()
    {
        base.Open();
        if (m_nSelectViewID != 0)
            OpenView(m_nSelectViewID);
        else if (Array.Find(m_Toggles, tab => tab.Node.IsActive) is { } first)
            OpenView(first.GroupViewID);
    }

    public virtual void OpenView(int uid)
    {
        if (!IsVisible() && m_Toggles.FirstOrDefault()?.m_GroupView is null)
            return;

        // Not Open, which calls OpenView itself and would recurse without end.
        OpenFrame();
        if (m_ToggleGroup is null || m_Toggles.Length == 0)
            return;

        // An id that no tab has therefore ends with every tab off, id 0 and no SelectView.
        ClearSelection();
        m_ToggleGroup.AllowAllOff = true;
        foreach (var tab in m_Toggles)
        {
            if (tab.GroupViewID == uid)
                Select(tab);
            else
                Deselect(tab);
        }
        m_ToggleGroup.AllowAllOff = false;
    }

    public override void Close()
    {
        SelectView.IfAlive?.Close();
        base.Close();
    }

    public override bool Escape() => SelectView.IfAlive?.Escape() == true || base.Escape();

    public void ViewClear()
    {
        foreach (var view in m_dicWindow.Values)
            view.ViewClear();
    }

    /// <summary>
    /// Clearing the id as well makes the next Open start from the first active tab.
    /// </summary>
    public void SetAllOff()
    {
        m_ToggleGroup?.TurnAllOff();
        foreach (var view in m_dicWindow.Values.Where(view => view.IsVisible()))
            view.Close();
        ClearSelection();
    }

    public void SetTabButtonVisible(int uid, bool blVisible) => TabOf(uid)?.SetActive(blVisible);

    /// <summary>
    /// Replaces any earlier view for the id, and stores it even when no tab has that id.
    /// </summary>
    public void SetView(int uid, CUIGroupView view)
    {
        TabOf(uid)?.m_GroupView = view;
        m_dicWindow[uid] = view;
    }

    public CUIGroupView? GetView(int uid) => m_dicWindow.GetValueOrDefault(uid);

    public T? GetView<T>(int uid)
        where T : class => GetView(uid) as T;

    private UIToggle? TabOf(int uid) => Array.Find(m_Toggles, tab => tab.GroupViewID == uid);

    private void AddTab(UIToggle tab)
    {
        // Such a tab is still added, but turning it on opens nothing, as 0 means no selection.
        if (tab.GroupViewID == 0)
            Log.Error($"CUIGroupWindow GroupViewID == 0 {tab.Name}");

        tab.IsOn = false;
        if (tab.m_GroupView is { } view)
            m_dicWindow.TryAdd(tab.GroupViewID, view);
        tab.Changed.Add(isOn =>
        {
            if (isOn && tab.GroupViewID != 0 && tab.GroupViewID != m_nSelectViewID)
                OpenView(tab.GroupViewID);
        });
    }

    private void Select(UIToggle tab)
    {
        // Recorded first, so that the toggle's change does not open the view a second time.
        m_nSelectViewID = tab.GroupViewID;
        SelectView = tab.m_GroupView;
        tab.IsOn = true;
        tab.m_GroupView?.OpenView(tab.GroupViewID);
    }

    private void Deselect(UIToggle tab)
    {
        tab.IsOn = false;
        // Tabs may share a view: with tabs 1 and 2 on one view and uid 1, tab 2 must not close
        // what tab 1 just opened.
        if (tab.m_GroupView is { ACTIVE: true } view && !ReferenceEquals(view, SelectView))
            view.Close();
    }

    private void ClearSelection()
    {
        m_nSelectViewID = 0;
        SelectView = null;
    }
}
