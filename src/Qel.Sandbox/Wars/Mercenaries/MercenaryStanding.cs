namespace Qel.Sandbox;

/// <summary>Where a mercenary stands with the guild that he applied to.</summary>
public enum MercenaryStanding
{
    Applied,
    Rejected,
    Withdrew,
    Hired,
    Released,
    Banished,
    Left,
}
