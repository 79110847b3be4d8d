namespace Qel.Sandbox;

/// <summary>A guild's gifts: how many of each goods it bought in a period, and every gift given.</summary>
public sealed class GuildGiftState
{
    public List<GiftPurchases> Purchases { get; set; } = [];
    public List<GiftGiven> Log { get; set; } = [];
}
