using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The occupy war's rankings: the fighters and teams of one battlefield by their points there, every fighter of the
/// war by the points of the whole war once it is scored, and one fighter's result on each battlefield.
/// </summary>
public sealed class OccupyRankings : Feature
{
    /// <summary>Rankings are sent in pages of this many.</summary>
    public const int PageSize = 20;

    private const int Unused = 0;

    /// <summary>The size of one fighter's result of the whole war on the wire.</summary>
    private const uint TotalResultSize = 296;

    private OccupyStandings Standings => Use<OccupyBattle>().Standings;

    protected internal override void SetUp()
    {
        On(CS_OCCUPY_WAR_SITUATION_MEMBER_RANK_REQ, SendMembers);
        On(CS_OCCUPY_WAR_SITUATION_WORLD_RANK_REQ, SendTeams).RefusesWith(SC_OCCUPY_WAR_SITUATION_WORLD_RANK_ACK);
        On(CS_OCCUPY_WAR_SITUATION_MANAGER_MEMBER_RANK_REQ, SendWholeWar);
        On(CS_OCCUPY_WAR_SITUATION_DETAIL_MEMBER_INFO_REQ, SendResult);
    }

    /// <summary>The fighters who did anything on the battlefield, best first.</summary>
    private void SendMembers(Character player, CNetMsg request)
    {
        var map = request.GetUInt();
        var ranked = Standings
            .Fighters.Where(fighter => fighter.Deeds.Exists(deeds => deeds.Map == map))
            .OrderByDescending(fighter => fighter.DeedsOn(map).Score)
            .ThenBy(fighter => fighter.Id);
        SendPages(
            player,
            [.. ranked],
            page => new CNetMsg(SC_OCCUPY_WAR_SITUATION_MEMBER_RANK_ACK).Add(Unused).Add((int)ErrorCode.ERR_SUCCESS),
            (msg, fighter) => AddMember(msg, fighter, map)
        );
    }

    private void SendTeams(Character player, CNetMsg request)
    {
        var map = request.GetUInt();
        Require(OccupyBattle.Battlefields.Contains(map), ErrorCode.ERR_NO_ZONE);
        var field = Standings.FieldOf(map);
        var teams = field is null ? [] : field.Worlds.Zip(field.Scores).ToList();
        var answer = Success(SC_OCCUPY_WAR_SITUATION_WORLD_RANK_ACK);
        player.Send(answer.AddList(teams, (msg, team) => msg.Add(team.First).Add(team.Second)));
    }

    /// <summary>Only a scored war has a ranking of the whole war; before that it is empty.</summary>
    private void SendWholeWar(Character player)
    {
        var ranked = Standings.IsScored ? Standings.Fighters.OrderBy(fighter => fighter.Rank).ToList() : [];
        SendPages(player, ranked, _ => new CNetMsg(SC_OCCUPY_WAR_SITUATION_MANAGER_MEMBER_RANK_ACK), AddRanked);
    }

    private void SendResult(Character player, CNetMsg request)
    {
        var (warEnd, account) = (request.GetInt(), request.GetInt());
        var answer = new CNetMsg(SC_OCCUPY_WAR_SITUATION_DETAIL_MEMBER_INFO_ACK).Add(warEnd);
        if (Standings.FighterOfAccount(account) is not { } fighter)
        {
            player.Send(
                answer
                    .Add((int)ErrorCode.ERR_NO_OCCUPY_WAR_MEMBER)
                    .Add(Unused)
                    .Add(new byte[TotalResultSize], TotalResultSize)
            );
            return;
        }

        player.Send(AddResult(answer.Add((int)ErrorCode.ERR_SUCCESS).Add(Unused), fighter));
    }

    /// <summary>Sends the entries in pages; an empty list is one empty last page.</summary>
    private static void SendPages(
        Character player,
        List<OccupyFighter> fighters,
        Func<int, CNetMsg> header,
        Action<CNetMsg, OccupyFighter> write
    )
    {
        var pages = fighters.Chunk(PageSize).ToList();
        if (pages.Count == 0)
            pages.Add([]);

        foreach (var (number, page) in pages.Index())
        {
            bool isLast = number == pages.Count - 1;
            player.Send(header(number).Add(isLast ? 1 : 0).AddList(page, write));
        }
    }

    private static CNetMsg AddApplication(CNetMsg msg, OccupyFighter fighter) =>
        msg.Add(fighter.World)
            .Add(fighter.Account)
            .Add((int)fighter.Id)
            .Add((int)fighter.Class)
            .Add(fighter.Name, Widths.Name)
            .Add(fighter.ClassRank)
            .Add(fighter.Power);

    private void AddMember(CNetMsg msg, OccupyFighter fighter, uint map)
    {
        var deeds = fighter.DeedsOn(map);
        AddCounts(AddApplication(msg, fighter), deeds)
            .Add(deeds.KillStreak)
            .Add(deeds.DeathStreak)
            .Add(deeds.Score)
            .Add(fighter.TotalScore)
            .Add(IsConnected(fighter))
            .Add(deeds.Skills);
    }

    /// <summary>The counts that a ranking row and a result share, in their wire order.</summary>
    private static CNetMsg AddCounts(CNetMsg msg, OccupyDeeds deeds) =>
        msg.Add(deeds.Kills)
            .Add(deeds.Deaths)
            .Add(deeds.Captures)
            .Add(deeds.Bosses)
            .Add(deeds.Elites)
            .Add(deeds.Normals);

    private static void AddRanked(CNetMsg msg, OccupyFighter fighter) =>
        AddApplication(msg, fighter).Add(fighter.GlobalScore).Add(fighter.Grade).Add(fighter.Rank);

    /// <summary>A result for each of the four battlefields, also those that the fighter never set foot on.</summary>
    private CNetMsg AddResult(CNetMsg msg, OccupyFighter fighter)
    {
        foreach (var map in OccupyBattle.Battlefields)
        {
            var deeds = fighter.Deeds.Find(entry => entry.Map == map) ?? new OccupyDeeds { Map = map };
            AddCounts(msg.Add((int)map), deeds)
                .Add(Standings.FieldOf(map)?.WonBy ?? 0)
                .Add(deeds.Rank)
                .Add(deeds.Score)
                .Add(deeds.RankScore)
                .Add((int)fighter.Id)
                .Add(deeds.Skills);
        }

        return msg.Add(fighter.Account)
            .Add((int)fighter.Id)
            .Add(fighter.Name, Widths.Name)
            .Add((int)fighter.Class)
            .Add(fighter.GlobalScore)
            .Add(fighter.OccupyScore)
            .Add(fighter.Grade);
    }

    private bool IsConnected(OccupyFighter fighter) =>
        Roster.Find(fighter.Id) is not { } character || character.IsOnline;
}
