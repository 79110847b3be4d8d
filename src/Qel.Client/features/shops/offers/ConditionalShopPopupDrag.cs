/*
 * Measures the horizontal way between a drag's start and end, and turns the page of the popup
 * found above this node once the drag is over.
 */
namespace Qel;

/// <summary>Turns the offers' pages with a swipe across them.</summary>
public sealed class ConditionalShopPopupDrag : Component, IDragHandler
{
    private const float SwipeDistance = 100;

    private Vector2 startPosition;

    private CUIConditionalShopPopup? Popup => Node.FindAbove<CUIConditionalShopPopup>();

    public void OnBeginDrag(PointerEvent pointer) => startPosition = pointer.Position;

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        // From 250 to 400 gives 150 and calls OnButton_Next; a move of exactly 100 either way does
        // nothing.
        float distance = pointer.Position.X - startPosition.X;
        if (Math.Abs(distance) <= SwipeDistance || Popup is not { } popup)
            return;
        if (!popup.IsVisible() || popup.GetShopPopupCount() < 2)
            return;

        if (distance > 0)
            popup.OnButton_Next();
        else
            popup.OnButton_Prev();
    }
}
