namespace Qel.Sandbox;

/// <summary>Tells features what happened in others. An event is any record; listeners hear it at once.</summary>
public sealed class EventBus
{
    private readonly Dictionary<Type, (int Order, Delegate Call)[]> _listeners = [];
    private readonly SandboxLog _log;

    internal EventBus(SandboxLog log) => _log = log;

    public void Listen<TEvent>(Action<TEvent> listener, int order = 0)
    {
        var known = _listeners.GetValueOrDefault(typeof(TEvent), []);
        _listeners[typeof(TEvent)] = [.. known.Append((Order: order, Call: listener)).OrderBy(entry => entry.Order)];
    }

    /// <summary>
    /// Tells every listener in turn. A listener that refuses what a request asked, by throwing a refusal, refuses the
    /// request itself, as its handler would; any other failure is logged, and the next listener still hears of it.
    /// </summary>
    public void Raise<TEvent>(TEvent happened)
    {
        foreach (var (_, call) in _listeners.GetValueOrDefault(typeof(TEvent), []))
        {
            try
            {
                ((Action<TEvent>)call)(happened);
            }
            catch (Refusal)
            {
                throw;
            }
            catch (Exception failure)
            {
                _log.Error(failure.ToString());
            }
        }
    }
}
