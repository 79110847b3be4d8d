using Qel.Content;
using static Qel.GameDefine.EOccupyWarState;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// How the occupy war's four battlefields stand. The worlds of the world list take the four teams of every
/// battlefield once the war is under way; no battle is fought, so no team scores, no boss falls and no world wins.
/// </summary>
public sealed class OccupySituation : Feature
{
    private const int NoWorld = 0;
    private const int Teams = 4;

    private static IEnumerable<uint> Battlefields =>
        Zones
            .Maps.Where(row => row.Enum<EMapType>("MapType") == EMapType.MT_OCCUPY_FIELD)
            .Select(row => row.UInt("Index"));

    private static IReadOnlyList<int> Worlds =>
        [.. TableSet.Sample["WorldList"].Take(Teams).Select(row => row.Int("World"))];

    protected internal override void SetUp() => On(CS_OCCUPY_WAR_SITUATION_INFO_REQ, SendSituation);

    private void SendSituation(Character player)
    {
        bool hasTeams = Use<OccupyWar>().Stage is STATE_WAR_READY or STATE_WAR_STARTED;
        player.Send(new CNetMsg(SC_OCCUPY_WAR_SITUATION_INFO_ACK).AddList(Battlefields.Order(), (msg, map) =>
            {
                msg.Add((int)map);
                for (int team = 0; team < Teams; team++)
                    msg.Add(hasTeams && team < Worlds.Count ? Worlds[team] : NoWorld).Add(0L);
                msg.Add(NoWorld).Add(NoWorld);
            }));
    }
}
