namespace Qel.Engine;

/// <summary>Hears a pointer come over and leave its node or anything below it, during a drag too.</summary>
public interface IHoverHandler
{
    void OnHoverStart(PointerEvent pointer) { }

    void OnHoverEnd(PointerEvent pointer) { }
}
