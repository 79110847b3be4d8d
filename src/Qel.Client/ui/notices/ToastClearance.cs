namespace Qel;

/// <summary>Marks a picture that toasts stand clear of while it is shown, such as the game's title on the first screen.</summary>
public sealed class ToastClearance : UiComponent
{
    private static readonly List<ToastClearance> s_Shown = [];

    static ToastClearance() => Frame.WasReset += s_Shown.Clear;

    public static IReadOnlyList<ToastClearance> Shown => s_Shown;

    /// <summary>
    /// Whether the picture is fading away, as a banner does, swelling, before it closes: the toasts need no longer keep
    /// clear of it, and would jump with its swell.
    /// </summary>
    public bool IsFading => Node.Get<UiGroup>() is { Alpha: < 1 };

    /// <summary>Whether the picture is hidden while it waits, as a toast does for its turn.</summary>
    public bool IsUnseen => Node.Get<UiGroup>() is { Alpha: 0 };

    protected override void OnEnable() => s_Shown.Add(this);

    protected override void OnDisable() => s_Shown.Remove(this);
}
