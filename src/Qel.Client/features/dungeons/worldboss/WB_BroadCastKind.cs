namespace Qel;

/// <summary>How a world boss announcement is shown.</summary>
public enum WB_BroadCastKind
{
    /// <summary>A toast.</summary>
    WB_BroadCast,

    /// <summary>A line of the notice log.</summary>
    WB_Notice,
}
