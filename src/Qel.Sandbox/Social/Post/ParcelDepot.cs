namespace Qel.Sandbox;

/// <summary>The world's open parcels.</summary>
public sealed class ParcelDepot
{
    public List<Parcel> Parcels { get; } = [];
    public ulong LastId { get; set; }
}
