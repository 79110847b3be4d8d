namespace Qel;

/// <summary>Marks a picture that toasts stand clear of while it is shown, such as the game's title on the first screen.</summary>
public sealed class ToastClearance : UiComponent
{
    private static readonly List<ToastClearance> s_Shown = [];

    static ToastClearance() => Frame.WasReset += s_Shown.Clear;

    public static IReadOnlyList<ToastClearance> Shown => s_Shown;

    /// <summary>
    /// Whether toasts keep clear of the picture. They do not while it is unseen, nor while it swells as it fades away,
    /// as a toast does before it closes: they would jump with its swell. A banner that only fades, as the rewards do,
    /// still holds its place until it has gone, and a toast over it would read as one jumble with it.
    /// </summary>
    public bool IsInTheWay
    {
        get
        {
            if (Node.Get<UiGroup>() is not { Alpha: < 1 } group)
                return true;

            bool isSwelling = Transform.LocalScale != Vector3.One;
            return group.Alpha > 0 && !isSwelling;
        }
    }

    /// <summary>Whether the picture is hidden while it waits, as a toast does for its turn.</summary>
    public bool IsUnseen => Node.Get<UiGroup>() is { Alpha: 0 };

    protected override void OnEnable() => s_Shown.Add(this);

    protected override void OnDisable() => s_Shown.Remove(this);
}
