using System.Collections;

namespace Qel;

/// <summary>
/// The routines that the sell and settlement tabs share. They run on the window manager, so that hiding a tab cannot
/// leave the loading circle on.
/// </summary>
internal static class AuctionSteps
{
    private const int NoAnswer = -1;

    /// <summary>Asks for a list unless it is loaded, waits for the answer and for the list view, then shows it.</summary>
    public static IEnumerator LoadList(
        bool isLoaded,
        Action request,
        Func<bool> answered,
        RecyclingView view,
        Action show
    )
    {
        using var circle = CLoading.HoldCircle();
        if (!isLoaded)
            request();
        yield return Wait.Until(() => isLoaded || answered());
        yield return Wait.Until(() => view.IsInitialised);
        show();
    }

    /// <summary>
    /// Sends one request for each listing in turn, each once the last was answered, and stops at the first refusal.
    /// The answer's handler writes the result that <paramref name="result"/> reads; <paramref name="forget"/> clears it.
    /// </summary>
    public static IEnumerator EachInTurn(
        List<CNetData.CMyAuctionData> listings,
        Action<long> send,
        Func<int> result,
        Action forget
    )
    {
        foreach (var listing in listings)
        {
            forget();
            send(listing.lAuctionUID);
            yield return Wait.Until(() => result() != NoAnswer);
            if (result() != 0)
                yield break;
        }
    }
}
