using Qel.Content;

namespace Qel.Sandbox;

/// <summary>On the hour, or on the half hour too, lands everyone on a ship at its destination.</summary>
public sealed class Ferries : Feature
{
    private const int HalfHourly = 2;
    private const int Hour = 3600;

    private long _lastCheck;

    protected internal override void SetUp() => Every(1, Sail);

    private void Sail()
    {
        foreach (var player in Roster.Playing.ToList())
        {
            if (TableSet.Sample["MapData_Ship"].Find(player.MapId) is not { } ship)
                continue;

            var interval = ship.Int("Set_ScheduleTime") == HalfHourly ? Hour / 2 : Hour;
            if (Time.Now / interval != _lastCheck / interval)
                Use<Travel>().Send(player, ship.UInt("Destination"), ship.UInt("PortalIndex_Arrival"));
        }

        _lastCheck = Time.Now;
    }
}
