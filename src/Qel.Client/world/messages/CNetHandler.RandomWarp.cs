/*
 * Warns the player before a map's next random warp. Each teleport message works out the next warp
 * time and starts a timer that checks the server's clock every second, until the time has passed
 * or CMapManager clears it as the map is destroyed.
 */
namespace Qel;

// Maps that move their players to a random place at fixed intervals warn them first.
public sealed partial class CNetHandler
{
    private const int RandomWarpMapEvent = 1;

    private IDisposable? m_disposableRandomWarp;

    public void SetRandomWarpWarningTime(DateTime nextWarpTime)
    {
        // The former timer goes first, so that two never warn side by side.
        ClearRandomWarpTimeEvent();
        List<(int Seconds, string Key)> unshown =
        [
            (60, "Text_Warning_1Min_Warp"),
            (180, "Text_Warning_3Min_Warp"),
            (300, "Text_Warning_5Min_Warp"),
        ];
        m_disposableRandomWarp = Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => Warn());
        m_disposableRandomWarp.EndWith(this);

        void Warn()
        {
            double secondsLeft = (nextWarpTime - GameTimer.GetServerTimeToDateTime()).TotalSeconds;
            // With 299 seconds left only the 300 entry matches. It is shown and removed, so the
            // tick at 298 shows nothing. FindAll returns a list of its own, which allows the
            // removal inside the loop.
            foreach (var warning in unshown.FindAll(warning => secondsLeft < warning.Seconds))
            {
                ShowZoneNotice(warning.Key);
                unshown.Remove(warning);
            }
            if (secondsLeft < 0)
                ClearRandomWarpTimeEvent();
        }
    }

    public void ClearRandomWarpTimeEvent()
    {
        m_disposableRandomWarp?.Dispose();
        m_disposableRandomWarp = null;
    }

    [Handles(Protocol.SC_RANDOM_TELEPORT_CHANGE)]
    private void sc_random_teleport_change(CNetMsg rmg)
    {
        rmg.SkipRest();
        var map = CGameTable.MapData.GetValue(MapID);
        if (map.Map_Event_Type != RandomWarpMapEvent)
            return;

        // The interval is in seconds and runs from the moment this message is handled.
        m_Data.nextRandomTeleportTime = GameTimer.GetServerTimeToDateTime().AddSeconds(map.Map_Event_Interval);
        SetRandomWarpWarningTime(m_Data.nextRandomTeleportTime);
    }
}
