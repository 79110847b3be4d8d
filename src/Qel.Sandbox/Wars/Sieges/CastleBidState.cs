namespace Qel.Sandbox;

/// <summary>A guild's standing at one castle, as the castle list tells it.</summary>
public enum CastleBidState
{
    Bidding,
    Lost,
    NoBid,
    Owner,
    Attacker,
}
