namespace Qel;

/// <summary>A tab of the occupy war window.</summary>
public abstract class CUIOccupyView : CUIGroupView
{
    public enum ETab
    {
        MAIN = 1,
        SITUATION = 2,
        REQ = 3,
        REWARD = 4,
    }

    public abstract ETab GetCurrentTab();

    public override void Open()
    {
        base.Open();
        Log.Info($"Open OccupyView {GetCurrentTab()}");
    }

    /// <summary>The tab when the window is shown with that tab chosen; the view is null if it is of another type.</summary>
    public static bool TryGetView<T>(ETab tab, out T? view)
        where T : CUIGroupView
    {
        view = null;
        if (HudContext.VisibleWindow<CUIGroupWindow>(UI_UID.OccupyWarWindow) is not { } window)
            return false;
        if (window.SelectViewID != (int)tab)
            return false;

        view = window.GetView<T>(window.SelectViewID);
        return true;
    }
}
