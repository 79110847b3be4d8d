namespace Qel;

/// <summary>How a recovery is paid for.</summary>
public enum RecoverCostType
{
    Free,
    Gold,
    Cash,
}
