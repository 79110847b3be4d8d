namespace Qel.Sandbox;

/// <summary>Where the siege week stands, as the castle list tells it.</summary>
public enum SiegeStage
{
    Rest,
    Bidding,
    BiddingOver,
    War,
}

/// <summary>A guild's standing at one castle, as the castle list tells it.</summary>
public enum CastleBidState
{
    Bidding,
    Lost,
    NoBid,
    Owner,
    Attacker,
}
