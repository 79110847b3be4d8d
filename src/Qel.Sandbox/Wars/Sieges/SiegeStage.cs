namespace Qel.Sandbox;

/// <summary>Where the siege week stands, as the castle list tells it.</summary>
public enum SiegeStage
{
    Rest,
    Bidding,
    BiddingOver,
    War,
}
