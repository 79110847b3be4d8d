namespace Qel.Engine;

/// <summary>Lets the pointer through parts of the graphics at and below its node.</summary>
public interface IHitFilter
{
    bool TakesPointerAt(Vector2 screenPoint);
}
