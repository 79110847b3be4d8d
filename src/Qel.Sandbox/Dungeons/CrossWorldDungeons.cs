using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// Tells which chaos dungeons are open and how many heroes are in each. The sample world is all the worlds at once,
/// so its chaos dungeons are always open and count the heroes of every channel.
/// </summary>
public sealed class CrossWorldDungeons : Feature
{
    protected internal override void SetUp() => On(CS_CROSSWORLD_DUNGEON_INFO_REQ, Answer);

    private void Answer(Character player)
    {
        var chaos = Zones.Maps.Where(map => map.Enum<EMapType>("MapType") == EMapType.MT_CROSSWORLD_CHAOS).ToList();
        player.Send(
            new CNetMsg(SC_CROSSWORLD_DUNGEON_INFO_ACK).AddList(chaos, (msg, map) => Add(msg, map.UInt("Index")))
        );
    }

    private CNetMsg Add(CNetMsg message, uint mapId)
    {
        const bool IsOpen = true;
        int inside = Roster.Playing.Count(hero => hero.Avatar.Zone?.MapId == mapId);
        return message.Add(mapId).Add(IsOpen).Add(inside);
    }
}
