namespace Qel;

/// <summary>
/// A lobby request whose answer has not come yet. A cut can lose the request on its way, or only the answer after the
/// server has carried it out; which of the two happened shows in the character list.
/// </summary>
public sealed class UnansweredRequest(CNetMsg request, int answerId, Func<bool>? finishFromList)
{
    /// <summary>Kept before sending, which enciphers the message in place.</summary>
    public CNetMsg Copy { get; } = new(request);

    public int AnswerId { get; } = answerId;

    /// <summary>
    /// Ends the request as its answer would, when the refreshed character list shows it carried out, and says whether it
    /// did. Null for a request that changes nothing on the server, which may simply be sent again.
    /// </summary>
    public Func<bool>? FinishFromList { get; } = finishFromList;

    /// <summary>The character list has been asked for, to see whether the server carried the request out.</summary>
    public bool IsChecking { get; set; }
}
