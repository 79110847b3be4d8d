namespace Qel.Sandbox;

/// <summary>A character's finished trades, newest first.</summary>
public sealed class ParcelHistory
{
    public List<Parcel> Trades { get; } = [];
}
