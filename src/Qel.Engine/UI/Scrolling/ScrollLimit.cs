namespace Qel.Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollLimit
{
    Clamped,
    Elastic,
    Unrestricted,
}
