namespace Qel.Engine;

/// <summary>How far a web request has come. Players see these numbers in error boxes.</summary>
public enum HttpState
{
    Initial,
    Queued,
    Processing,

    /// <summary>An answer arrived, with whatever status.</summary>
    Finished,
    Error,
    Aborted,
    ConnectionTimedOut,
    TimedOut,
}
