namespace Qel.Engine;

/// <summary>How a path search ended.</summary>
public enum NavPathStatus
{
    /// <summary>An end is not near walkable ground.</summary>
    Invalid,

    /// <summary>The goal cannot be reached; the path ends as near to it as it gets.</summary>
    Partial,
    Complete,
}
