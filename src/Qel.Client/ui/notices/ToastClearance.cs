namespace Qel;

/// <summary>Marks a picture that toasts stand clear of while it is shown, such as the game's title on the first screen.</summary>
public sealed class ToastClearance : UiComponent
{
    private static readonly List<ToastClearance> s_Shown = [];

    static ToastClearance() => Frame.WasReset += s_Shown.Clear;

    public static IReadOnlyList<ToastClearance> Shown => s_Shown;

    /// <summary>
    /// Whether toasts keep clear of the picture: until it has gone, also while it swells as it fades away, as a zone's
    /// name does. A toast that stepped clear of it and went back at once would meet the swell, and the two read as one
    /// jumble for as long as it lasts; one that waits for it to go stands still, since it keeps clear of the picture as
    /// laid out, not of its swell. They do not keep clear of a picture that is unseen, or that a full window's backdrop
    /// hides, as it hides the toasts of a gain that wait under the window.
    /// </summary>
    public bool IsInTheWay => !IsUnseen && !IsUnderFullWindow;

    private bool IsUnderFullWindow => CUIManager.HasInstance && CUIManager.s_Instance.IsHiddenByFullWindow(Node);

    /// <summary>Whether the picture is hidden while it waits, as a toast does for its turn.</summary>
    public bool IsUnseen => Node.Get<UiGroup>() is { Alpha: 0 };

    /// <summary>
    /// Where the picture stands as laid out, in window pixels, without the swell of its fade: the swell grows from its
    /// pivot, and what keeps clear of it would otherwise be pushed along in every frame of it.
    /// </summary>
    public Rect LaidOutBox
    {
        get
        {
            Rect shown = Rect.ScreenRect;
            float swell = Transform.LocalScale.X;
            if (swell == 1 || swell <= 0)
                return shown;

            Vector2 pivot = Rect.LocalToScreen(Vector2.Zero);
            Vector2 min = pivot + ((shown.Min - pivot) / swell);
            return new Rect(min, shown.Size / swell);
        }
    }

    protected override void OnEnable() => s_Shown.Add(this);

    protected override void OnDisable() => s_Shown.Remove(this);
}
