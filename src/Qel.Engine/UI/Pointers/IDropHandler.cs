namespace Qel.Engine;

/// <summary>Hears a drag end over its node.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}
