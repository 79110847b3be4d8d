namespace Qel;

/// <summary>The base of the force window's lists: each drives one recycling list view.</summary>
public abstract class ForceScrollViewBase : Component
{
    public abstract void Initialize();

    /// <summary>Shows or hides the list; a shown list binds its rows once its list view has been set up.</summary>
    public abstract void SetVisible(bool isVisible, EForceType forceKind);

    /// <summary>Shows the list and gives its view a row count; the view waits for its own set-up before binding.</summary>
    protected void ShowRows(CUIScrollViewBaseUint scrollView, bool isVisible, int count)
    {
        Node.SetActive(isVisible);
        if (isVisible)
            scrollView.SetListItems(count);
    }
}
