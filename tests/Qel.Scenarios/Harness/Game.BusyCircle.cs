namespace Qel.Scenarios;

// The busy circle counts its holders, so an answer must take away its own request's share of it and no more.
public sealed partial class Game
{
    /// <summary>
    /// Holds the busy circle, as another request that waits meanwhile would, until the answer has come; then checks
    /// that the answer left that wait's share up, and that the circle goes with the wait.
    /// </summary>
    public void LeavesAnotherWaitsCircle(Func<bool> answered, string answer)
    {
        var otherWait = CLoading.HoldCircle();
        Until(answered, what: answer);
        Assert.True(CLoading.Circle, $"{answer} took another wait's share of the busy circle away too.");
        otherWait.Dispose();
        Assert.False(CLoading.Circle);
    }
}
