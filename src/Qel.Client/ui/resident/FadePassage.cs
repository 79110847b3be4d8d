namespace Qel;

/// <summary>
/// Lies on the fade's image, which stops every click while the screen darkens or brightens, and hands a press on it to
/// a control that shows through it and asks for such presses. Once the screen is black, or the loading screen lies
/// under the fade, nothing shows through, and the press goes nowhere.
/// </summary>
public sealed class FadePassage : Component, IPressHandler
{
    void IPressHandler.OnPress(PointerEvent pointer) =>
        FrontSeenThrough(pointer.Position)?.FindAbove<PressWatch>()?.PressThroughFade(pointer);

    /// <summary>
    /// What a press at a window pixel would reach but for the fade: the front node under it, while it shows through
    /// the fade; else null.
    /// </summary>
    public SceneObject? FrontSeenThrough(Vector2 screenPoint)
    {
        if (!IsSeeThrough())
            return null;

        foreach (Graphic hit in Ui.HitTestAll(screenPoint))
        {
            if (!hit.Node.IsWithin(Node))
                return hit.Node;
        }
        return null;
    }

    private bool IsSeeThrough() =>
        Node.Get<Image>() is { Color.A: < 1f } && CGameManager.HasInstance && CGameManager.s_Instance.CoverOpacity < 1f;
}
