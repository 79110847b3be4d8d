namespace Qel;

/// <summary>
/// Marks which of its bar's pages is on show: nothing else tells that the bar has more than one. A page that got a new
/// slot out of sight is marked too, until it is shown.
/// </summary>
public sealed class QuickSlotPageDots : Component
{
    public PagedScrollView m_Bar;

    public void MarkNew(int page)
    {
        if (page != m_Bar.Page)
            NewMark(page)?.SetActive(true);
    }

    protected override void OnCreate()
    {
        m_Bar.PageChanged.Add(Show);
        Show(m_Bar.Page);
    }

    private void Show(int page)
    {
        var dots = Node.Children;
        for (var index = 0; index < dots.Count; index++)
            dots[index].Children[0].SetActive(index == page);
        NewMark(page)?.SetActive(false);
    }

    private SceneObject? NewMark(int page) => Node.Children.ElementAtOrDefault(page)?.Children[1];
}
