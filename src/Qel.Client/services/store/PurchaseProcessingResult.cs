namespace Qel;

/// <summary>The game's answer to a paid purchase: delivered, or kept with the store until confirmed.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
