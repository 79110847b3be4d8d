namespace Qel;

/// <summary>The ink behind a popup. It keeps a list of the popups on screen, so that toasts can keep off their titles.</summary>
public sealed class PopupVeil : UiComponent
{
    private static readonly List<PopupVeil> s_Shown = [];

    static PopupVeil() => Frame.WasReset += s_Shown.Clear;

    public static IReadOnlyList<PopupVeil> Shown => s_Shown;

    /// <summary>The panel in front of the veil, which the popup's frame names "Body".</summary>
    public UiRect? Panel => Node.Child("Body") is { IsActive: true } body ? body.Rect : null;

    protected override void OnEnable() => s_Shown.Add(this);

    protected override void OnDisable() => s_Shown.Remove(this);
}
