namespace Qel.Engine;

/// <summary>What a pressed pointer did in this frame.</summary>
public enum PointerPhase
{
    Began,
    Moved,
    Held,
    Ended,

    /// <summary>Let go without a release, as when another window takes the focus: nothing is clicked or dropped.</summary>
    Cancelled,
}
