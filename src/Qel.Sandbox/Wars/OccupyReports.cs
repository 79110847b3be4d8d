using static Qel.GameDefine.EOccupyWarState;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// How the occupy war's battlefields stand: their teams and points for the window and the HUD, and the choice of
/// battlefield that the camp's warden offers while the war is fought. Before the war's teams are drawn, the
/// battlefields have none.
/// </summary>
public sealed class OccupyReports : Feature
{
    private const int NoWorld = 0;
    private const int Teams = 4;

    private OccupyStandings Standings => Use<OccupyBattle>().Standings;

    private GameDefine.EOccupyWarState Stage => Use<OccupyWar>().Stage;

    protected internal override void SetUp()
    {
        On(CS_OCCUPY_WAR_SITUATION_INFO_REQ, SendSituation);
        On(CS_OCCUPY_WAR_TEAM_SCORE_REQ, SendTeamScore).RefusesWith(SC_OCCUPY_WAR_TEAM_SCORE_ACK);
        On(CS_OCCUPY_WAR_NPC_WARP_INFO_REQ, SendWarpChoices);
    }

    /// <summary>During the war and after it the battle's teams; while it gets ready, the worlds that will fight.</summary>
    private void SendSituation(Character player)
    {
        var answer = new CNetMsg(SC_OCCUPY_WAR_SITUATION_INFO_ACK);
        player.Send(answer.AddList(OccupyBattle.Battlefields, (msg, map) => AddField(msg, map)));
    }

    private void SendTeamScore(Character player, CNetMsg request)
    {
        var map = request.GetUInt();
        Require(OccupyBattle.Battlefields.Contains(map), ErrorCode.ERR_NO_ZONE);
        var answer = Success(SC_OCCUPY_WAR_TEAM_SCORE_ACK).Add(map);
        AddTeams(answer, map);
        player.Send(answer);
    }

    /// <summary>Outside the war the warden names no battlefield, and the popup shows them all closed.</summary>
    private void SendWarpChoices(Character player)
    {
        var battle = Use<OccupyBattle>();
        var open = Stage == STATE_WAR_STARTED ? OccupyBattle.Battlefields : [];
        var answer = Success(SC_OCCUPY_WAR_NPC_WARP_INFO_ACK);
        player.Send(
            answer.AddList(open, (msg, map) => AddField(msg, map).Add(battle.MembersOn(map, OccupyBattle.HomeWorld)))
        );
    }

    private CNetMsg AddField(CNetMsg msg, uint map)
    {
        msg.Add((int)map);
        AddTeams(msg, map);
        var field = Standings.FieldOf(map);
        return msg.Add(field?.WonBy ?? NoWorld).Add(field?.BossKilledBy ?? NoWorld);
    }

    private void AddTeams(CNetMsg msg, uint map)
    {
        var field = Standings.FieldOf(map);
        for (int team = 0; team < Teams; team++)
        {
            if (field is not null && team < field.Worlds.Count)
                msg.Add(field.Worlds[team]).Add(field.Scores[team]);
            else if (Stage == STATE_WAR_READY && team < OccupyBattle.Worlds.Count)
                msg.Add(OccupyBattle.Worlds[team]).Add(0L);
            else
                msg.Add(NoWorld).Add(0L);
        }
    }
}
