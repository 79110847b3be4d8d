namespace Qel.Sandbox;

/// <summary>Goods on their way from a seller to a buyer. Until it is settled, the parcel owns them or their price.</summary>
public sealed record Parcel(ulong Id, uint Seller, uint Buyer, Goods Goods, int Price, int Fees)
{
    public ParcelState State { get; set; }

    /// <summary>When the wait or the offer ends; after that, when it ended.</summary>
    public long Time { get; set; }

    public bool IsReturned => State is ParcelState.Refused or ParcelState.TimedOut;
}
