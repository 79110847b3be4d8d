/*
 * Checks when the lock that a dash puts on the stick ends.
 */
namespace Qel.Tests;

public sealed class DashPadLockTests
{
    [Fact]
    public void A_request_that_no_dash_follows_frees_the_stick_after_its_time()
    {
        var padLock = new DashPadLock();
        padLock.Lock(1);
        padLock.Wait(0.6f, isDashing: false);
        Assert.True(padLock.IsOn);
        // The waits add up: 0.6 + 0.5 passes the locked time of 1.
        padLock.Wait(0.5f, isDashing: false);
        Assert.False(padLock.IsOn);
    }

    [Fact]
    public void A_running_dash_keeps_the_stick_locked_until_it_ends()
    {
        var padLock = new DashPadLock();
        padLock.Lock(1);
        padLock.Wait(0.5f, isDashing: false);
        // Three is far past the locked time of 1, but a running dash holds the lock.
        padLock.Wait(3, isDashing: true);
        Assert.True(padLock.IsOn);

        padLock.Release();
        Assert.False(padLock.IsOn);
        padLock.Wait(0.1f, isDashing: false);
        Assert.False(padLock.IsOn);
    }
}
