namespace Qel.Sandbox;

/// <summary>How many times limited recipes were made, by item and enchant level.</summary>
public sealed class MadeCounts
{
    public Dictionary<string, LimitedPurchase> ByRecipe { get; set; } = [];
}
