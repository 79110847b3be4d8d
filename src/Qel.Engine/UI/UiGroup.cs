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
    /// Whether the groups above count for nothing here, so that a part can stay clear while what holds it fades. What
    /// is wholly faded out above it is not drawn, this part with it.
    /// </summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>What the groups at and above a node add up to.</summary>
    internal static (float Alpha, bool Interactable, bool TakesPointer) Combined(SceneObject? node)
    {
        (float alpha, bool interactable, bool takesPointer) = (1, true, true);
        for (; node is not null; node = node.Parent)
        {
            if (node.Transform is not UiRect { OwnGroup: { } group })
                continue;

            alpha *= group.Alpha;
            interactable &= group.Interactable;
            takesPointer &= group.TakesPointer;
            if (group.IgnoreParentGroups)
                break;
        }
        return (alpha, interactable, takesPointer);
    }

    /// <summary>The alpha of a node whose own group, if it has one, meets the alpha of the groups above.</summary>
    internal static float Through(UiGroup? group, float alphaAbove) =>
        group switch
        {
            null => alphaAbove,
            { IgnoreParentGroups: true } => group.Alpha,
            _ => alphaAbove * group.Alpha,
        };

    protected override void OnEnable() => Rect.OwnGroup = this;

    protected override void OnDisable() => Rect.OwnGroup = null;
}
