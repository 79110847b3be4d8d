namespace Qel;

/// <summary>Spreads one of a control's colours over its target and its further graphics.</summary>
internal static class ControlTint
{
    /// <summary>Switches the toolkit's tint off, and says whether the control now has to colour itself.</summary>
    public static bool TakeOver(Control control)
    {
        if (control.Transition != Transition.Tint)
            return false;

        control.Transition = Transition.None;
        return true;
    }

    public static void Apply(Color color, Graphic? target, Graphic? extra, Transform? parentOfMore)
    {
        target.IfAlive?.Tint = color;
        extra.IfAlive?.Tint = color;
        if (!parentOfMore.IsAlive)
            return;

        foreach (SceneObject child in parentOfMore.Node.Children)
            child.Get<Graphic>()?.Tint = color;
    }
}
