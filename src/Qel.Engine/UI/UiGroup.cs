namespace Qel.Engine;

/// <summary>Fades, disables or lets the pointer through everything at and below its node.</summary>
public sealed class UiGroup : UiComponent
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Interactable { get; set; } = true;

    public bool TakesPointer { get; set; } = true;

    /// <summary>
    /// Whether the alpha of the groups above counts for nothing here, so that a part can stay clear while what holds it
    /// fades. What is wholly faded out above it is not drawn, this part with it.
    /// </summary>
    public bool IgnoreParentAlpha { get; set; }

    /// <summary>What the groups at and above a node add up to.</summary>
    internal static (float Alpha, bool Interactable, bool TakesPointer) Combined(SceneObject? node)
    {
        (float alpha, bool interactable, bool takesPointer) = (1, true, true);
        bool isAlphaKept = false;
        for (; node is not null; node = node.Parent)
        {
            if (node.Transform is not UiRect { OwnGroup: { } group })
                continue;

            if (!isAlphaKept)
                alpha *= group.Alpha;
            isAlphaKept |= group.IgnoreParentAlpha;
            interactable &= group.Interactable;
            takesPointer &= group.TakesPointer;
        }
        return (alpha, interactable, takesPointer);
    }

    /// <summary>The alpha of a node whose own group, if it has one, meets the alpha of the groups above.</summary>
    internal static float Through(UiGroup? group, float alphaAbove) =>
        group switch
        {
            null => alphaAbove,
            { IgnoreParentAlpha: true } => group.Alpha,
            _ => alphaAbove * group.Alpha,
        };

    protected override void OnEnable() => Rect.OwnGroup = this;

    protected override void OnDisable() => Rect.OwnGroup = null;
}
