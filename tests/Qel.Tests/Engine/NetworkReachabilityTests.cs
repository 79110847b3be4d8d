namespace Qel.Tests;

public sealed class NetworkReachabilityTests
{
    /// <summary>
    /// The system is asked once, and again only after it says that something changed; where it cannot say, every
    /// question asks it.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { true, true, false, false })]
    [InlineData(false, new[] { true, false, false, true })]
    public void The_answer_is_kept_until_the_system_reports_a_change(bool isWatched, bool[] expected)
    {
        bool isUp = true;
        int asked = 0;
        Action? changed = null;
        var reachability = new NetworkReachability(
            () =>
            {
                asked++;
                return isUp;
            },
            onChange =>
            {
                changed = onChange;
                return isWatched;
            }
        );

        bool first = reachability.IsReachable;
        isUp = false;
        bool beforeTheChange = reachability.IsReachable;
        changed!();
        bool afterIt = reachability.IsReachable;
        isUp = true;
        bool later = reachability.IsReachable;

        Assert.Equal(expected, new[] { first, beforeTheChange, afterIt, later });
        Assert.Equal(isWatched ? 2 : 4, asked);
    }
}
