namespace Qel;

/// <summary>The name that floats over an icon, for as long as that icon stays where and what it is.</summary>
public sealed class CUIItemNameTooltip : Component
{
    /// <summary>How far the icon may move, in pixels.</summary>
    private const float Slack = 8;

    public SceneObject m_goMainObject;

    private UiRect? m_trTarget;
    private Vector2 m_vLastPosition;
    private Sprite? m_lastSprite;

    [Transient]
    private Action? m_placeAgain;

    /// <summary>
    /// What the name was put on, as the form that a pick beside the bag opens. When that goes, as Escape closes the form,
    /// the name would float over whatever took its place.
    /// </summary>
    [Transient]
    private SceneObject? m_goUnder;

    /// <summary>
    /// The popup that the tap naming the item opened over the icon's window, such as the item's details beside the bag.
    /// The name belongs to that look at the item, so it goes when Escape or its X closes the popup.
    /// </summary>
    [Transient]
    private CUIWindow? m_wndOpenedWithIt;

    [Transient]
    private bool m_blLookedForPopup;

    public void SetTarget(UiRect _transform)
    {
        m_goMainObject.SetActive(true);
        m_trTarget = _transform;
        m_lastSprite = SpriteOf(_transform);
        m_vLastPosition = PlaceOf(_transform);
    }

    /// <summary>
    /// Places the name again in the next update, once the click that showed it has changed the window around it.
    /// </summary>
    public void PlaceAgainOnce(Action place) => m_placeAgain = place;

    protected override void OnUpdate()
    {
        if (m_placeAgain is { } placeAgain)
        {
            m_placeAgain = null;
            placeAgain();
        }
        else
        {
            m_goUnder ??= SurfaceUnder();
            LookForThePopupOpenedWithIt();
        }

        bool lostItsPlace =
            m_goUnder is { IsActiveInScene: false } || m_wndOpenedWithIt is { } popup && !popup.IsVisible();
        if (
            lostItsPlace
            || m_trTarget.IfAlive is not { Node.IsActiveInScene: true } icon
            || HasChanged(icon)
            || IsCovered(icon)
        )
            SetActive(false);
    }

    private void LookForThePopupOpenedWithIt()
    {
        if (m_blLookedForPopup || !CUIManager.HasInstance)
            return;

        m_blLookedForPopup = true;
        if (CUIManager.s_Instance.TopOpenWindow is { } top && top.IsVisible() && m_trTarget.IfAlive is { } icon)
            m_wndOpenedWithIt = icon.Node.IsWithin(top.Node) ? null : top;
    }

    private SceneObject? SurfaceUnder()
    {
        Vector2 middle = m_goMainObject.Rect.ScreenRect.Center;
        return Ui.HitTestAll(middle).Select(hit => hit.Node).FirstOrDefault(node => !node.IsWithin(Node));
    }

    protected override void OnDisable()
    {
        m_trTarget = null;
        m_placeAgain = null;
        m_goUnder = null;
        m_wndOpenedWithIt = null;
        m_blLookedForPopup = false;
        m_lastSprite = null;
        m_vLastPosition = Vector2.Zero;
    }

    private static Sprite? SpriteOf(UiRect icon) => icon.Node.Get<Image>()?.Sprite;

    /// <summary>
    /// Where the icon's slot lies, which moves when its list scrolls. The icon itself also steps up inside its tile
    /// when the tap that showed the name selects the slot and its caption shows.
    /// </summary>
    private static Vector2 PlaceOf(UiRect icon) => (icon.Node.FindAbove<CUISlotBase>()?.Rect ?? icon).ScreenRect.Center;

    /// <summary>
    /// A popup opened over the icon, which its name must not float over. The busy circle is none: it only waits for the
    /// server's answer to the tap that showed the name, as a pick in the parcel form does. An icon half scrolled out of
    /// its list is looked at where it still shows, since its middle may lie under the list's edge; one scrolled wholly
    /// out shows nothing to name.
    /// </summary>
    private static bool IsCovered(UiRect icon)
    {
        SceneObject slot = icon.Node.FindAbove<CUISlotBase>()?.Node ?? icon.Node.Parent ?? icon.Node;
        Rect shown = NameBesideTheBag.ShownRectOf(icon);
        if (shown.IsEmpty)
            return true;

        return Ui.HitTest(shown.Center) is { } top && !top.Node.IsWithin(slot) && !IsBusyCircle(top.Node);
    }

    private static bool IsBusyCircle(SceneObject node) =>
        node.FindAbove<CLoading>() is { } loading && node.IsWithin(loading.m_goCircle);

    private bool HasChanged(UiRect icon)
    {
        m_lastSprite ??= SpriteOf(icon);
        return Vector2.Distance(PlaceOf(icon), m_vLastPosition) > Slack
            || !ReferenceEquals(SpriteOf(icon), m_lastSprite);
    }
}
