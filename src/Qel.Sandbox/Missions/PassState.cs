/*
 * Holds what SeasonPass needs to work out reached and claimable steps.
 */
namespace Qel.Sandbox;

/// <summary>A character's season pass.</summary>
public sealed class PassState
{
    public int Points { get; set; }
    public bool IsPremium { get; set; }
    public HashSet<uint> Paid { get; } = [];
}
