namespace Qel.Sandbox;

/// <summary>How many units of limited goods were bought in the period that began on <see cref="Period"/>.</summary>
public sealed class LimitedPurchase
{
    public int Period { get; set; }
    public int Count { get; set; }
}
