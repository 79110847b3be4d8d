namespace Qel;

/// <summary>
/// Lies on the fade's image, which stops every click while the screen darkens or brightens, and hands a press on it to
/// a control that shows through it and asks for such presses. Once the screen is black, or the loading screen lies
/// under the fade, nothing shows through, and the press goes nowhere.
/// </summary>
public sealed class FadePassage : Component, IPressHandler
{
    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (!IsSeeThrough())
            return;

        foreach (Graphic hit in Ui.HitTestAll(pointer.Position))
        {
            if (hit.Node.IsWithin(Node))
                continue;

            // Only the front control under the fade, as a click there would reach it but for the fade.
            hit.Node.FindAbove<PressWatch>()?.PressThroughFade(pointer);
            return;
        }
    }

    private bool IsSeeThrough() =>
        Node.Get<Image>() is { Color.A: < 1f } && CGameManager.HasInstance && CGameManager.s_Instance.CoverOpacity < 1f;
}
