using Qel.Content;
using static Qel.GameDefine.EMapType;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>The three steps into a zone: select it, enter it, and report that the map has loaded.</summary>
public sealed class ZoneEntry : Feature
{
    private const int AddressWidth = 33;
    private const uint CompletionFields = sizeof(uint) + sizeof(long) + sizeof(uint) + sizeof(long);

    /// <summary>The start that the last admission named for each character, by character.</summary>
    private readonly Dictionary<uint, uint> _namedStarts = [];

    protected internal override void SetUp()
    {
        On(CS_ZONE_SELECT_REQ, Select).RefusesWith(SC_ZONE_SELECT_ACK);
        On(CS_ZONE_ENTER_REQ, (player, request) => Enter(player, request, SC_ZONE_ENTER_ACK))
            .RefusesWith(SC_ZONE_ENTER_ACK);
        On(CS_ZONE_RECOVER_REQ, (player, request) => Enter(player, request, SC_ZONE_RECOVER_ACK))
            .RefusesWith(SC_ZONE_RECOVER_ACK);
        On(CS_ZONE_ENTER_COMPLETE_REQ, Complete).RefusesWith(SC_ZONE_ENTER_COMPLETE_ACK, CompletionFields);
        On(CS_ZONE_CHANNEL_CHANGE_REQ, (player, request) => ChangeChannel(player, request.GetInt()));
        On(CS_PLAYER_LOAD_FIRST_CALL_REQ, PushFirstState);
        Listen<LoggedOut>(e => Use<Zones>().Leave(e.Character, leavesTheGame: true));
        Listen<CharacterDeleted>(e => Use<Zones>().Leave(e.Character));
        Listen<DescribingCharacter>(e => AddPlace(e.Character.Saved<Whereabouts>(), e.Record));
        Command("channel NUMBER", "Moves you to a channel of this map", (player, args) =>
            ChangeChannelAsked(player, args.Int(0))
        );
    }

    /// <summary>Refuses the request unless the player is in the map or may enter it. Gives the map's row.</summary>
    public TableRow RequireAdmission(Character player, uint mapId)
    {
        var map = Zones.Maps.Find(mapId);
        Require(map is not null, ErrorCode.ERR_NO_ZONE);
        _namedStarts.Remove(player.Id);
        if (mapId == player.MapId)
            return map;

        Require(player.Level >= map.Int("Level_Min") && player.Level <= map.Int("Level_Max"), ErrorCode.ERR_NO_LEVEL);
        Require(IsOfAlignment(player, map), ErrorCode.ERR_NO_ALIGNMENT);
        var selecting = new SelectingMap(player, mapId);
        Raise(selecting);
        Require(selecting.Refusal == ErrorCode.ERR_SUCCESS, selecting.Refusal);
        if (selecting.Start is { } start)
            _namedStarts[player.Id] = start;
        return map;
    }

    /// <summary>The client checks the band too, but only the server's check keeps the others out of the rift.</summary>
    private static bool IsOfAlignment(Character player, TableRow map) =>
        player.Alignment >= map.Enum<EPlayerAlignment>("Alignment_Min")
        && player.Alignment <= map.Enum<EPlayerAlignment>("Alignment_Max");

    private static bool IsShared(TableRow map) =>
        map.UInt("Index") != Zones.Tutorial
        && map.Enum<EMapType>("MapType")
            is not (MT_DUNGEON or MT_TOWER_OF_CHALLENGE or MT_STYLE_DUNGEON or MT_GUILD_AGIT or MT_GUILD_DUNGEON);

    private static int[] ChannelsOf(TableRow map) =>
        IsShared(map) && map.Enum<EMapType>("MapType") is MT_FIELD or MT_TOWN or MT_OPEN_DUNGEON or MT_SHIP
            ? [.. Enumerable.Range(1, Zones.ChannelCount)]
            : [1];

    private static void AddPlace(Whereabouts place, CharacterRecord record)
    {
        (record.MapId, record.Position, record.Facing) = (place.MapId, place.Position, place.Yaw);
        (record.PreviousMapId, record.PreviousPosition) = (place.PreviousMapId, place.PreviousPosition);
    }

    /// <summary>The command tells why it moves nobody, where the client's request is only left unanswered.</summary>
    private static void ChangeChannelAsked(Character player, int channel)
    {
        if (player.Avatar.Zone is not { } zone)
            throw new CommandException("You are not on a map yet.");
        if (channel == zone.Channel)
            throw new CommandException($"You are on channel {channel} already.");
        var channels = ChannelsOf(zone.Map);
        if (!channels.Contains(channel))
        {
            var told =
                channels.Length == 1 ? "This map has one channel." : $"This map has channels 1 to {channels.Length}.";
            throw new CommandException(told);
        }

        ChangeChannel(player, channel);
    }

    private static void ChangeChannel(Character player, int channel)
    {
        if (player.Avatar.Zone is not { } zone || channel == zone.Channel || !ChannelsOf(zone.Map).Contains(channel))
            return;

        var answer = new CNetMsg(SC_ZONE_CHANNEL_CHANGE_ACK).Add(player.Id).Add(zone.MapId).Add(channel);
        player.Send(answer.Add(Zone.UidOf(zone.MapId, channel)));
    }

    private static Vector3 ArrivalOf(Whereabouts place, Zone zone, int portal, Vector3 wanted)
    {
        var ground = zone.Ground;
        if (wanted != Vector3.Zero && ground.IsWalkable(wanted))
            return wanted;

        // A change of channel repeats the portal of the last entry, so within one map the portal means nothing.
        if (place.MapId == zone.MapId && place.Position != Vector3.Zero && ground.IsWalkable(place.Position))
            return place.Position;
        return ground.Plan.Portals.Find(way => way.Batch == portal)?.Arrival ?? ground.Plan.Start;
    }

    private Zone ZoneFor(Character player, uint mapId, long uid)
    {
        var map = RequireAdmission(player, mapId);
        if (!IsShared(map))
        {
            var instance = new PickingInstance(player, mapId);
            Raise(instance);
            return Use<Zones>().Open(mapId, instance.Instance);
        }

        var channel = ChannelsOf(map).FirstOrDefault(number => Zone.UidOf(mapId, number) == uid, 1);
        return Use<Zones>().Open(mapId, channel);
    }

    /// <summary>
    /// A client may ask for a map that its character was sent away from while it was gone: the lobby's list, or the
    /// zone that the client had before its line broke, is older than that news. It goes where the character is.
    /// </summary>
    private static uint MapFor(Character player, uint asked)
    {
        var place = player.Saved<Whereabouts>();
        return place.MovedAwayFrom != 0 && asked == place.MovedAwayFrom ? place.MapId : asked;
    }

    private void Select(Character player, CNetMsg request)
    {
        var zone = ZoneFor(player, MapFor(player, request.GetUInt()), request.GetLong());

        // Each channel has a server of its own, so that a change of channel is a change of server too.
        var channel = zone.IsPrivate ? 1 : zone.Channel;
        var host = Server.Listeners[channel - 1];
        var answer = Success(SC_ZONE_SELECT_ACK).Add(zone.MapId).Add(zone.Uid);
        answer.Add(host.Uid).Add(host.Host, AddressWidth).Add(host.Port).Add((byte)0);
        player.Send(answer.Add(channel).AddList(ChannelsOf(zone.Map), (msg, number) => msg.Add(number)));
    }

    private void Enter(Character player, CNetMsg request, int answerId)
    {
        var (mapId, uid, portal) = (MapFor(player, request.GetUInt()), request.GetLong(), request.GetInt());
        request.Skip(sizeof(float) + CNetMsg.VectorSize + sizeof(float));
        var wanted = request.GetVector();
        var zone = ZoneFor(player, mapId, uid);

        // After a reconnect the client names the place where it entered; the server knows where it went since.
        var (avatar, place) = (player.Avatar, player.Saved<Whereabouts>());
        var named = _namedStarts.Remove(player.Id, out var start)
            ? zone.Ground.Plan.Portals.Find(way => way.Batch == start)
            : null;
        var arrival = named?.Arrival
            ?? ArrivalOf(place, zone, portal, answerId == SC_ZONE_RECOVER_ACK ? Vector3.Zero : wanted);
        if (avatar.Zone == zone)
            zone.Remove(avatar);
        Use<Zones>().Leave(player);
        if (place.MapId != mapId)
        {
            (place.PreviousMapId, place.PreviousPosition) = (place.MapId, place.Position);
            place.EndedRunHome = 0;
        }
        place.MovedAwayFrom = 0;
        (place.MapId, place.Position, avatar.Destination) = (mapId, zone.Ground.At(arrival), zone);

        var look = Use<Looks>().Refresh(player);
        var answer = Success(answerId).Add(mapId).Add(zone.Uid).Add(portal).Add(place.Yaw).Add(place.Position);
        answer.Add(place.PreviousMapId).Add(0f).Add(place.PreviousPosition).Add(avatar.Team).Add(look.NonameNumber);
        const int NotRedirected = 0;
        player.Send(answer.Add(NotRedirected).Add(player.Hp).Add(player.Mp).Add(NotRedirected).Add(look.OriginWorld));

        // The client asks for its quests again as it reads such an answer, and takes the next list for the whole.
        var isNewLine = player.Session?.EntersOnNewLine() ?? false;
        var lists = Use<QuestLists>();
        if (answerId == SC_ZONE_RECOVER_ACK || isNewLine)
            lists.HoldBackFor(player);

        // Before the state that goes again below, which is newer than what the lost messages carry.
        var hasResent = player.Session?.SendLostProgress(message => lists.Send(player, message)) ?? false;
        if (answerId == SC_ZONE_RECOVER_ACK || hasResent || isNewLine)
            Raise(new ZoneRecovered(player));
    }

    private void Complete(Character player, CNetMsg request)
    {
        var (mapId, uid) = (request.GetUInt(), request.GetLong());
        var (avatar, zone) = (player.Avatar, player.Avatar.Destination);
        Require(zone is not null && zone.Uid == uid, ErrorCode.ERR_NO_ZONE);

        avatar.Destination = null;
        var completing = new CompletingEntry(player, zone);
        Raise(completing);
        var answer = Success(SC_ZONE_ENTER_COMPLETE_ACK).Add(mapId).Add(uid).Add(player.Id);
        player.Send(answer.Add(completing.RunEndsAt));
        var exits = zone.Ground.Plan.Portals.Where(portal => portal.ExitMap != 0);
        player.Send(new CNetMsg(SC_ZONE_PORTAL_LIST_ACK).AddList(exits, AddPortal));
        Use<Sight>().Reveal(zone.Add(avatar, avatar.Position));
        Raise(new MapEntered(player, mapId));
    }

    private void AddPortal(CNetMsg list, PortalPlan portal)
    {
        list.Add(Use<Zones>().NewId()).Add((byte)EObjectBaseType.OT_PORTAL).Add(false).Add(0f).Add(portal.Position);
        list.Add(portal.Batch).Add(portal.IsOpen);
    }

    private void PushFirstState(Character player, CNetMsg request)
    {
        request.Skip(sizeof(uint));
        Raise(new EnteringWorld(player));
    }
}
