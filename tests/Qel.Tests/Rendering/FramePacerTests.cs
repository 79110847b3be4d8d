using Qel.Desktop;

namespace Qel.Tests;

public sealed class FramePacerTests
{
    /// <summary>Only a frame that starts without waiting leaves the last one to be shown after its logic.</summary>
    [Fact]
    public void The_next_frame_is_due_at_once_only_when_uncapped_or_late()
    {
        // A long period, so that a loaded machine stalling between two lines cannot make the next frame due.
        const int Rate = 2;
        var pacer = new FramePacer();
        pacer.AwaitFrame(0);
        Assert.True(pacer.IsNextDue(0));

        pacer.AwaitFrame(Rate);
        Assert.False(pacer.IsNextDue(Rate));

        Thread.Sleep(1500 / Rate);
        Assert.True(pacer.IsNextDue(Rate));
    }
}
