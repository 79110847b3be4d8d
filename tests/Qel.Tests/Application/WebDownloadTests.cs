/*
 * Checks that a refused web request is logged as an error together with its stack trace.
 */
namespace Qel.Tests;

public sealed class WebDownloadTests : EngineTest
{
    [Fact]
    public void A_request_that_cannot_be_made_is_logged_with_its_stack_trace()
    {
        // Nothing listens on port 1, so the connection is refused at once.
        using var call = HttpCall.Get("http://127.0.0.1:1/Patch.xml");
        // Steps the engine while waiting, and gives up after 500 frames of 10 ms, about five
        // seconds.
        for (var frame = 0; frame < 500 && !call.IsDone; frame++)
        {
            Thread.Sleep(10);
            Step();
        }

        WebDownload.LogFailure(call);
        var logged = Assert.Single(TakeErrors());
        Assert.StartsWith("Request Finished with Error! ", logged);
        Assert.Contains("\n   at ", logged);
    }
}
