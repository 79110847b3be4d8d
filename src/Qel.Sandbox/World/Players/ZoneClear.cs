using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// Ends a dungeon, won or lost: announces it, and sends its players back a little later, to town unless the caller
/// names another map.
/// </summary>
public sealed class ZoneClear : Feature
{
    private const int ClosingSeconds = 30;

    private readonly HashSet<long> _ended = [];

    protected internal override void SetUp()
    {
        Command("clear", "Declares this map cleared", (player, _) => Declare(player.Avatar.Zone));
        Listen<MapEntered>(e => Reopen(e.Character));
    }

    /// <summary>Whether the zone's run has been won or lost already.</summary>
    public bool HasEnded(Zone zone) => _ended.Contains(zone.Uid);

    public void Declare(Zone? zone, int exp = 0, int gold = 0, uint home = Zones.Town)
    {
        if (zone is null || !_ended.Add(zone.Uid))
            return;

        foreach (var player in PlayersIn(zone))
        {
            Announce(player, zone, ErrorCode.ERR_SUCCESS, exp, gold, home);
            Use<Levels>().Gain(player, exp, gold: gold);
        }
    }

    /// <summary>The run is lost, for the reason given.</summary>
    public void Fail(Zone zone, ErrorCode reason, uint home = Zones.Town)
    {
        if (!_ended.Add(zone.Uid))
            return;

        foreach (var player in PlayersIn(zone))
            Announce(player, zone, reason, exp: 0, gold: 0, home);
    }

    private static IEnumerable<Character> PlayersIn(Zone zone) =>
        zone.All<Avatar>().Where(avatar => !avatar.Character.IsSimulated).Select(avatar => avatar.Character).ToList();

    /// <summary>A run begins afresh whenever someone comes in from another map.</summary>
    private void Reopen(Character player)
    {
        if (player.Avatar.Zone is { } zone && player.Saved<Whereabouts>().PreviousMapId != zone.MapId)
            _ended.Remove(zone.Uid);
    }

    private void Announce(Character player, Zone zone, ErrorCode result, int exp, int gold, uint home)
    {
        const uint UnusedFields = 3 * sizeof(uint);
        const uint GuildRewards = 2 * sizeof(int);
        var notice = Messages.Result(SC_ZONE_CLEAR_ACK, result).Add(zone.MapId).Add([], UnusedFields);
        player.Send(notice.Add(exp).Add(gold).Add([], GuildRewards).Add(ClosingSeconds));
        After(ClosingSeconds, () => SendHome(player.Avatar, zone, home));
    }

    private void SendHome(Avatar avatar, Zone ended, uint home)
    {
        if (avatar.Zone == ended)
            Use<Travel>().Send(avatar.Character, home);
    }
}
