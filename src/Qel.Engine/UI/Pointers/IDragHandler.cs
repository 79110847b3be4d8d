namespace Qel.Engine;

/// <summary>Hears a pressed pointer move.</summary>
public interface IDragHandler
{
    const float UsualThreshold = 20;

    /// <summary>Pixels that the pointer must travel before the drag begins.</summary>
    float DragThreshold => UsualThreshold;

    /// <summary>False leaves the drag to a handler further up.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
