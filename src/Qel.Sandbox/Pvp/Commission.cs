/*
 * Holds one bounty on the world's board; Bounties settles it by changing State and leaves it there
 * for its commissioner's list.
 */
namespace Qel.Sandbox;

/// <summary>A bounty that one hero has put on another.</summary>
public sealed class Commission
{
    public long Id { get; set; }
    public uint Commissioner { get; set; }
    public uint Target { get; set; }
    public string TargetName { get; set; } = "";
    public EPlayerClass TargetClass { get; set; }

    /// <summary>Diamonds.</summary>
    public int Cash { get; set; }
    public long StartedAt { get; set; }
    public long EndsAt { get; set; }
    /// <summary>
    /// A new bounty starts as Running, the default 0.
    /// </summary>
    public CommissionState State { get; set; }

    public bool IsRunning => State == CommissionState.Running;
}
