namespace Qel.Engine;

/// <summary>What a pressed pointer did in this frame.</summary>
public enum PointerPhase
{
    Began,
    Moved,
    Held,
    Ended,
}
