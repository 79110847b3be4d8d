using static Qel.GameDefine.EGuildRacePeriodType;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The guild race: guilds apply while the period takes entries, their members join, and race points earned while the
/// race runs rank the guilds of each competition every ten minutes. When a competition's last row ends, each guild
/// takes the tier its rank reaches, and every member who joined may collect the rewards by post.
/// </summary>
public sealed class GuildRace : Feature
{
    public const int GuildLevel = 10;
    public const int CharacterLevel = 70;
    public const int RankingSeconds = 600;

    private const int CalendarSeconds = 60;

    private GuildRaceSeason Season => World.Saved<GuildRaceSeason>();
    private GuildRoll Roll => World.Saved<GuildRoll>();
    private GuildRaceStandings Standings => new(Season, Roll, Roster, Time, Heroes);

    private Random? _heroDice;

    /// <summary>The heroes' guilds score on dice of their own, so that the world's other rolls stay as they were.</summary>
    private Random Heroes => _heroDice ??= OwnDice();

    protected internal override void SetUp()
    {
        On(CS_GUILD_RACE_INFO_REQ, (player, request) => SendState(player, ReadCompetition(request)))
            .RefusesWith(SC_GUILD_RACE_INFO_ACK);
        On(CS_GUILD_RACE_APPLY_REQ, Apply).RefusesWith(SC_GUILD_RACE_APPLY_ACK);
        On(CS_GUILD_RACE_JOIN_REQ, Join).RefusesWith(SC_GUILD_RACE_JOIN_ACK);
        On(CS_GUILD_RACE_MEMBER_CUR_RANKING_REQ, SendMemberRanking).RefusesWith(SC_GUILD_RACE_MEMBER_CUR_RANKING_ACK);
        On(CS_GUILD_RACE_GUILD_CUR_RANKING_REQ, SendGuildRanking).RefusesWith(SC_GUILD_RACE_GUILD_CUR_RANKING_ACK);
        On(CS_GUILD_RACE_LAST_RANKING_REQ, SendLastRanking).RefusesWith(SC_GUILD_RACE_LAST_RANKING_ACK);
        On(CS_GUILD_RACE_REWARD_REQ, TakeReward);
        Every(CalendarSeconds, FollowCalendar);
        Command(
            "guildrace off|apply|race|settle|next|rank",
            "Moves the guild race: no race, entries, racing, settlement, the next period, or a new ranking",
            (player, args) => Move(player, args.Text(0))
        );
    }

    /// <summary>The season, which looks at the calendar the first time it is asked.</summary>
    public GuildRaceSeason Current()
    {
        var season = Season;

        // A saved row that the calendar no longer holds would stop the race for good: the row under way takes its place.
        bool lost = season.ScheduleId != 0 && GuildRaceCalendar.Row(season.ScheduleId) is null;
        if (!season.Started || lost)
        {
            season.Started = true;
            season.ScheduleId = GuildRaceCalendar.RowAt(Time.Local.DateTime);
        }
        return season;
    }

    public EGuildRacePeriodType Period => GuildRaceCalendar.PeriodOf(Current().ScheduleId);

    public bool IsRacing => Period == Progress;

    /// <summary>Ends every row that the clock has passed, one after another.</summary>
    private void FollowCalendar()
    {
        var season = Current();
        while (!season.Paused && GuildRaceCalendar.Row(season.ScheduleId) is { } row)
        {
            if (GuildRaceCalendar.EndOf(row) >= Time.Local.DateTime)
                return;
            Advance();
        }
    }

    /// <summary>Ends the row under way: its competitions are settled, and the next row begins.</summary>
    private void Advance()
    {
        var season = Current();
        int ended = season.ScheduleId;
        foreach (int competition in GuildRaceCalendar.EndingWith(ended))
            Standings.Finish(competition, ended);
        season.ScheduleId = GuildRaceCalendar.NextAfter(ended);
        BeginRow(season);
    }

    /// <summary>A new row is ranked at the first question; a new season takes entries afresh.</summary>
    private static void BeginRow(GuildRaceSeason season)
    {
        foreach (var competition in season.Competitions)
            competition.NextRankingAt = 0;
        if (GuildRaceCalendar.PeriodOf(season.ScheduleId) == Application)
            StartEntries(season);
    }

    private static void StartEntries(GuildRaceSeason season)
    {
        foreach (var guild in season.Guilds)
        {
            guild.Applied = false;
            guild.Members.RemoveAll(member => member.Rewards.Count == 0);
        }
    }

    private void Move(Character player, string stage)
    {
        var season = Current();
        switch (stage)
        {
            case "off":
                season.Paused = true;
                season.ScheduleId = 0;
                break;
            case "apply":
                JumpTo(season, Application);
                break;
            case "race":
                JumpTo(season, Progress);
                break;
            case "settle":
                JumpTo(season, Settlement);
                break;
            case "next":
                Advance();
                break;
            case "rank":
                foreach (var competition in season.Competitions)
                    competition.NextRankingAt = 0;
                break;
            default:
                throw new CommandException("Say off, apply, race, settle, next or rank.");
        }
        player.Tell($"The guild race is at row {season.ScheduleId} ({Period}).");
    }

    /// <summary>Moves to the period's row under way or next to come; the calendar waits until that row's end.</summary>
    private void JumpTo(GuildRaceSeason season, EGuildRacePeriodType period)
    {
        season.Paused = false;
        season.ScheduleId = GuildRaceCalendar.NextOf(period, Time.Local.DateTime);
        BeginRow(season);
    }

    private Guild? GuildOf(Character player) => Roll.Of(player.Id);

    private void Apply(Character player)
    {
        var guild = GuildOf(player);
        Require(guild is not null, ERR_NO_GUILD);
        Require(guild.MemberOf(player.Id)!.Holds((int)EGuildUserPosition.GUP_SUBMASTER), ERR_NOT_GUILD_MASTER);
        Require(guild.Level >= GuildLevel, ERR_GUILD_RACE_APPLY_LEVEL);
        Require(Period == Application, ERR_GUILD_RACE_APPLY_STATE);
        var entry = Current().Enter(guild.Id);
        Require(!entry.Applied, ERR_GUILD_RACE_APPLY_STATE);
        entry.Applied = true;
        player.Send(Success(SC_GUILD_RACE_APPLY_ACK));
    }

    private void Join(Character player)
    {
        var guild = GuildOf(player);
        Require(guild is not null, ERR_NO_GUILD);
        Require(player.Level >= CharacterLevel, ERR_GUILD_RACE_JOIN_LEVEL);
        Require(Period is Application or Progress, ERR_GUILD_RACE_JOIN_STATE);
        var entry = Current().Of(guild.Id);
        Require(entry is { Applied: true }, ERR_GUILD_RACE_NOT_APPLY);
        Require(entry.MemberOf(player.Id) is null, ERR_GUILD_RACE_JOIN_STATE);
        entry.Join(player.Id);
        player.Send(Success(SC_GUILD_RACE_JOIN_ACK));
    }

    /// <summary>Tells a player the own guild's state in one competition.</summary>
    public void SendState(Character player, int competition)
    {
        var season = Current();
        var guild = GuildOf(player);
        var entry = guild is null ? null : season.Of(guild.Id);
        var member = entry?.MemberOf(player.Id);
        var standing = entry is null ? null : Standings.Live(competition).Find(place => place.GuildId == entry.GuildId);
        var answer = Success(SC_GUILD_RACE_INFO_ACK).Add(competition).Add(season.ScheduleId);
        answer.Add(entry?.TierMarks[competition] ?? 0);
        answer.Add(entry?.Applied ?? false).Add(member is not null);
        answer.Add(member?.Rewards.Exists(reward => reward.Competition == competition) ?? false);
        answer.Add(season.Competitions[competition].HasLastRanking);
        answer.Add(standing?.Points ?? 0L).Add(standing?.Synergy ?? 0L);
        player.Send(answer);
    }

    /// <summary>
    /// Tells the guild's members who play its state in every competition, as a zone entry would ask for it, so that
    /// an open race window shows the points that the guild has just earned.
    /// </summary>
    public void TellStanding(RaceGuild entry)
    {
        if (Roll.Find(entry.GuildId) is not { } guild)
            return;

        var playing = guild
            .Members.Select(member => Roster.Find(member.CharacterId))
            .Where(character => character is { IsSimulated: false, IsOnline: true });
        foreach (var player in playing.OfType<Character>())
        {
            for (int competition = 0; competition < GuildRaceCalendar.Competitions; competition++)
                SendState(player, competition);
        }
    }

    private static int ReadCompetition(CNetMsg request)
    {
        int competition = request.GetInt();
        Require(competition is >= 0 and < GuildRaceCalendar.Competitions, ERR_GUILD_RACE_INVALID_STATE);
        return competition;
    }

    private void SendGuildRanking(Character player, CNetMsg request)
    {
        int competition = ReadCompetition(request);
        var season = Current();
        var ranking = Standings.Ranking(competition);
        var answer = Success(SC_GUILD_RACE_GUILD_CUR_RANKING_ACK).Add(competition).Add(season.ScheduleId);
        answer.Add(season.Competitions[competition].NextRankingAt);
        player.Send(answer.AddList(ranking, GuildRaceStandings.Write));
    }

    private void SendLastRanking(Character player, CNetMsg request)
    {
        int competition = ReadCompetition(request);
        var ranking = Current().Competitions[competition].LastRanking;
        player.Send(
            Success(SC_GUILD_RACE_LAST_RANKING_ACK).Add(competition).AddList(ranking, GuildRaceStandings.Write)
        );
    }

    private void SendMemberRanking(Character player, CNetMsg request)
    {
        int competition = ReadCompetition(request);
        var guild = GuildOf(player);
        Require(guild is not null, ERR_NO_GUILD);
        var entry = Current().Of(guild.Id);
        Require(entry is { Applied: true }, ERR_GUILD_RACE_NOT_APPLY);
        var answer = Success(SC_GUILD_RACE_MEMBER_CUR_RANKING_ACK).Add(competition);
        player.Send(answer.AddList(entry.Members, (message, member) =>
            {
                var hero = Roster.Find(member.CharacterId);
                message.Add(member.CharacterId).Add(hero?.Name ?? "", Widths.Name);
                message.Add(member.Points[competition]).Add((int)(hero?.Class ?? 0));
            }));
    }

    /// <summary>The rewards go by post; the answer names the competition whether or not there was one to take.</summary>
    private void TakeReward(Character player, CNetMsg request)
    {
        int competition = request.GetInt();
        var member = GuildOf(player) is { } guild ? Current().Of(guild.Id)?.MemberOf(player.Id) : null;
        var earned = member?.Rewards.Find(reward => reward.Competition == competition);
        if (member is null || earned is null)
        {
            player.Send(new CNetMsg(SC_GUILD_RACE_REWARD_ACK).Add((int)ERR_GUILD_RACE_INVALID_REWARD).Add(competition));
            return;
        }

        member.Rewards.Remove(earned);
        foreach (var goods in GuildRaceTiers.RewardsOf(earned))
            Use<PostBox>().Deliver(player, goods, "Mail_GuildRaceReward");
        player.Send(Success(SC_GUILD_RACE_REWARD_ACK).Add(competition));
    }
}
