namespace Qel.Sandbox;

/// <summary>The numbers are the client's: a listing waits, is on sale, has expired unsold, or is sold.</summary>
public enum ListingState
{
    Waiting = 0,
    OnSale = 1,
    Expired = 2,
    Sold = 3,
}
