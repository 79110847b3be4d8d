namespace Qel.Sandbox;

/// <summary>Where a parcel stands, from waiting to be offered to bought, refused or timed out.</summary>
public enum ParcelState
{
    Waiting,
    Offered,
    Bought,
    Refused,
    TimedOut,
}
