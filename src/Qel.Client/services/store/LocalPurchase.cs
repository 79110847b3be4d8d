namespace Qel;

/// <summary>A purchase that the desktop's store granted and the game has not confirmed yet.</summary>
public sealed record LocalPurchase(string ProductId, string OrderId, string Receipt);
