using System.Collections;
using System.Net;

namespace Qel;

/// <summary>Fetches a file from the download server and logs how it failed.</summary>
public static class WebDownload
{
    /// <summary>Calls <paramref name="onSuccess"/> only for an answer with a success status.</summary>
    public static IEnumerator Get(string address, Action<HttpCall> onSuccess)
    {
        using var call = HttpCall.Get(address);
        yield return call;

        if (call.Succeeded)
            onSuccess(call);
        else
            LogFailure(call);
    }

    public static void LogFailure(HttpCall call)
    {
        switch (call.State)
        {
            case HttpState.Finished:
                Log.Warning(
                    "Request finished Successfully, but the server sent an error. "
                        + $"Status Code: {call.StatusCode}-{(HttpStatusCode)call.StatusCode} Message: {call.Text}"
                );
                break;
            case HttpState.Aborted:
                Log.Warning("Request Aborted!");
                break;
            case HttpState.ConnectionTimedOut:
                Log.Error("Connection Timed Out!");
                break;
            case HttpState.TimedOut:
                Log.Error("Processing the request Timed Out!");
                break;
            default:
                Log.Error("Request Finished with Error! " + ReasonOf(call));
                break;
        }
    }

    /// <summary>The message and the stack trace, which tell a refused connection from a bad address.</summary>
    private static string ReasonOf(HttpCall call) =>
        call.Failure is { } failure ? $"{failure.Message}\n{failure.StackTrace}" : call.Error ?? "No Exception";
}
