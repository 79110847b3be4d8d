namespace Qel.Engine;

/// <summary>Hears a pointer go down on its node and come up again, wherever that is.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>Also called when the press turns into a drag of another node.</summary>
    void OnRelease(PointerEvent pointer) { }
}
