namespace Qel;

/// <summary>A player's row in the result of a siege or domain battle.</summary>
public interface IContribution
{
    /// <summary>What the rows are ranked by, the weightiest first.</summary>
    (uint Score, uint Damage, uint Defence, long Interactions) Merit { get; }
}
