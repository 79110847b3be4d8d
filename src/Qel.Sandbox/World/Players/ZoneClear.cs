using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// Ends a dungeon, won or lost: announces it, and sends its players back a little later, to town unless the caller
/// names another map.
/// </summary>
public sealed class ZoneClear : Feature
{
    // A won run stays open long enough for its players to gather the loot that its last fights left on the floor.
    private const int WonClosingSeconds = 90;
    private const int LostClosingSeconds = 30;

    private readonly HashSet<long> _ended = [];

    protected internal override void SetUp()
    {
        Command("clear", "Declares this map cleared", (player, _) => Declare(player.Avatar.Zone));
        Listen<ZoneClosed>(e => _ended.Remove(e.Zone.Uid));
        Listen<MapEntered>(e => Reopen(e.Character));
    }

    /// <summary>Whether the zone's run has been won or lost already.</summary>
    public bool HasEnded(Zone zone) => _ended.Contains(zone.Uid);

    /// <summary>
    /// The run is won: each player in the zone gains the experience and gold and is told them, with what the guild
    /// gained for it (the guild's own gains are the caller's to make).
    /// </summary>
    public void Declare(Zone? zone, int exp = 0, int gold = 0, uint home = Zones.Town, GuildReward? guild = null)
    {
        if (zone is null || !_ended.Add(zone.Uid))
            return;

        foreach (var player in PlayersIn(zone))
        {
            var reward = guild ?? GuildReward.None;
            var notice = Notice(zone, ErrorCode.ERR_SUCCESS, exp, gold)
                .Add(reward.Exp)
                .Add(reward.CoinTaker == player ? reward.Coin : 0);
            Announce(player, zone, notice, home, WonClosingSeconds);
            Use<Levels>().Gain(player, exp, gold: gold);
        }
        Raise(new RunEnded(zone, home));
    }

    /// <summary>The run is lost, for the reason given.</summary>
    public void Fail(Zone zone, ErrorCode reason, uint home = Zones.Town)
    {
        if (!_ended.Add(zone.Uid))
            return;

        foreach (var player in PlayersIn(zone))
            Announce(player, zone, Notice(zone, reason, exp: 0, gold: 0).Add(0).Add(0), home, LostClosingSeconds);
        Raise(new RunEnded(zone, home));
    }

    private static IEnumerable<Character> PlayersIn(Zone zone) =>
        zone.All<Avatar>().Where(avatar => !avatar.Character.IsSimulated).Select(avatar => avatar.Character).ToList();

    /// <summary>
    /// A private zone's run lasts as long as the zone, and the next to enter its map opens a new one. A shared map never
    /// closes, so its run begins afresh whenever someone comes in from another map.
    /// </summary>
    private void Reopen(Character player)
    {
        if (player.Avatar.Zone is { IsPrivate: false } zone && player.Saved<Whereabouts>().PreviousMapId != zone.MapId)
            _ended.Remove(zone.Uid);
    }

    /// <summary>The notice up to its guild rewards, which the caller adds.</summary>
    private static CNetMsg Notice(Zone zone, ErrorCode result, int exp, int gold)
    {
        const uint UnusedFields = 3 * sizeof(uint);
        return Messages.Result(SC_ZONE_CLEAR_ACK, result).Add(zone.MapId).Add([], UnusedFields).Add(exp).Add(gold);
    }

    private void Announce(Character player, Zone zone, CNetMsg notice, uint home, int closingSeconds)
    {
        player.Send(notice.Add(closingSeconds));
        // A second ahead, so that the boss's loot, which lasts as long as a won run's close, is still there.
        After(closingSeconds - 1, () => Use<LeftLoot>().Gather(player, zone));
        After(closingSeconds, () => SendHome(player.Avatar, zone, home));
    }

    private void SendHome(Avatar avatar, Zone ended, uint home)
    {
        if (avatar.Zone == ended)
            Use<Travel>().Send(avatar.Character, home);
    }
}
