namespace Qel;

/// <summary>How an operation of an outside service ended.</summary>
public enum ServiceOutcome
{
    Completed,
    Cancelled,
    Failed,
}
