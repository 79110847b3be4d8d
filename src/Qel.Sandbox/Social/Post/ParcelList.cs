namespace Qel.Sandbox;

/// <summary>The parcel lists that a client asks for, in the client's numbers.</summary>
public enum ParcelList
{
    Offered,
    Sent,
    History,
}
