namespace Qel.Sandbox;

/// <summary>What has become of a bounty, as its commissioner's list shows it.</summary>
public enum CommissionState
{
    Running = 0,
    KilledByCommissioner = 1,
    KilledByOther = 2,
    Cancelled = 3,
    ExpiredAndReturned = 4,
}
