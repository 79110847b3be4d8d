using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Qel.Engine;

/// <summary>
/// Whether any network adapter is up. Asking the system lists every adapter with all its addresses, which makes some
/// hundred kilobytes of garbage, and the HUD asks every few seconds: the answer is kept until the system says that an
/// adapter or an address changed. Where it cannot say, every question asks afresh.
/// </summary>
internal sealed class NetworkReachability
{
    private readonly Func<bool> _ask;
    private readonly bool _isWatched;

    /// <summary>Set from the system's own threads, so read and written whole.</summary>
    private volatile bool _isStale = true;
    private bool _isReachable;

    /// <param name="ask">Asks the system.</param>
    /// <param name="watch">Has the system call back on each change; false where it cannot.</param>
    public NetworkReachability(Func<bool> ask, Func<Action, bool> watch)
    {
        _ask = ask;
        _isWatched = watch(MarkStale);
    }

    public bool IsReachable
    {
        get
        {
            if (!_isWatched || _isStale)
            {
                // Cleared before the question, so that a change while it is asked is asked about again.
                _isStale = false;
                _isReachable = _ask();
            }
            return _isReachable;
        }
    }

    /// <summary>An adapter or an address changed: the next question asks the system.</summary>
    private void MarkStale() => _isStale = true;

    /// <summary>Loopback counts, since the servers may be on this machine.</summary>
    public static NetworkReachability OfTheSystem() => new(AnyAdapterIsUp, WatchChanges);

    private static bool AnyAdapterIsUp() =>
        NetworkInterface.GetAllNetworkInterfaces().Any(adapter => adapter.OperationalStatus != OperationalStatus.Down);

    private static bool WatchChanges(Action changed)
    {
        try
        {
            NetworkChange.NetworkAddressChanged += (_, _) => changed();
            NetworkChange.NetworkAvailabilityChanged += (_, _) => changed();
            return true;
        }
        catch (Exception failure)
            when (failure is NetworkInformationException or SocketException or PlatformNotSupportedException)
        {
            return false;
        }
    }
}
