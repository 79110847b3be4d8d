using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// Ranks the guilds that applied, by their members' race points, then the co-operation bonus those earn. Guilds of
/// heroes, who have no player among them, apply by themselves and score on their own dice.
/// </summary>
public sealed class GuildRaceStandings(
    GuildRaceSeason season,
    GuildRoll roll,
    Roster roster,
    ServerClock time,
    Random heroes
)
{
    private const int HeroPointsLeast = 40;
    private const int HeroPointsMost = 400;

    /// <summary>The heroes score for at most this many rankings missed, so that a long pause does not run away.</summary>
    private const int MostRankingsMissed = 6;

    private static Table Synergies => TableSet.Sample["GuildRace_Synergy"];

    /// <summary>The ranking that the client is shown, drawn up afresh once it is due.</summary>
    public List<RankedGuild> Ranking(int competition)
    {
        var state = season.Competitions[competition];
        if (time.Now >= state.NextRankingAt)
            DrawUp(competition);
        return state.Ranking;
    }

    /// <summary>The standings as they are this moment, for a guild's own points.</summary>
    public List<RankedGuild> Live(int competition) => Rank(competition);

    private void DrawUp(int competition)
    {
        var state = season.Competitions[competition];
        if (GuildRaceCalendar.PeriodOf(season.ScheduleId) == GameDefine.EGuildRacePeriodType.Progress)
            LetHeroesScore(competition, state);
        state.Ranking = Rank(competition);
        state.RankedAt = time.Now;
        state.NextRankingAt = (time.Now / GuildRace.RankingSeconds + 1) * GuildRace.RankingSeconds;
    }

    private void LetHeroesScore(int competition, RaceCompetition state)
    {
        foreach (var guild in roll.Guilds.Where(IsOfHeroes))
            season.Enter(guild.Id).Applied = true;

        long missed = state.RankedAt == 0 ? 1 : (time.Now - state.RankedAt) / GuildRace.RankingSeconds;
        int rounds = (int)Math.Clamp(missed, 1, MostRankingsMissed);
        foreach (
            var entry in season.Guilds.Where(entry =>
                entry.Applied && roll.Find(entry.GuildId) is { } guild && IsOfHeroes(guild)
            )
        )
        {
            for (int round = 0; round < rounds; round++)
                entry.HeroPoints[competition] += heroes.Next(HeroPointsLeast, HeroPointsMost);
        }
    }

    private bool IsOfHeroes(Guild guild) =>
        guild.Members.All(member => roster.Find(member.CharacterId) is not { IsSimulated: false });

    private List<RankedGuild> Rank(int competition)
    {
        var places = new List<RankedGuild>();
        foreach (var entry in season.Guilds.Where(entry => entry.Applied))
        {
            if (roll.Find(entry.GuildId) is not { } guild)
                continue;

            var (points, scorers) = PointsOf(entry, guild, competition);
            places.Add(
                new RankedGuild
                {
                    GuildId = guild.Id,
                    Name = guild.Name,
                    Mark = guild.Mark,
                    Points = points,
                    Synergy = SynergyOf(competition, points, scorers),
                }
            );
        }

        // The ranking lists each guild with its earned points, so those are what it is ranked by; the co-operation
        // bonus only parts equal points.
        var ranked = places
            .OrderByDescending(place => place.Points)
            .ThenByDescending(place => place.Synergy)
            .ThenBy(place => place.GuildId)
            .ToList();
        foreach (var (position, place) in ranked.Index())
            place.Rank = position + 1;
        return ranked;
    }

    /// <summary>A guild's points and how many of its members earned some; every hero of a heroes' guild races.</summary>
    private (long Points, int Scorers) PointsOf(RaceGuild entry, Guild guild, int competition)
    {
        if (IsOfHeroes(guild))
            return (entry.HeroPoints[competition], guild.Members.Count);

        var scoring = entry.Members.Where(member => member.Points[competition] > 0).ToList();
        return (scoring.Sum(member => member.Points[competition]), scoring.Count);
    }

    /// <summary>The largest bonus of the competition's group whose members and points the guild reaches.</summary>
    private long SynergyOf(int competition, long points, int scorers)
    {
        int group = GuildRaceCalendar.SynergyGroup(season.ScheduleId, competition);
        if (group == 0)
            return 0;

        return Synergies
            .Where(row => row.Int("Synergy_Group") == group)
            .Where(row => row.Int("Min_Player") <= scorers && scorers <= row.Int("Max_Player"))
            .Where(row => points >= row.Int("Cut_Point"))
            .Select(row => (long)row.Int("Synergy_Point"))
            .DefaultIfEmpty(0)
            .Max();
    }

    /// <summary>
    /// Ends a competition: the final ranking is kept as the last one, each guild takes the tier of its rank, each
    /// member who joined earns the rewards of tier, guild rank and own rank, and the points start again from nothing.
    /// </summary>
    public void Finish(int competition, int endedRow)
    {
        var state = season.Competitions[competition];
        DrawUp(competition);
        state.LastRanking = state.Ranking;
        state.HasLastRanking = true;
        state.Ranking = [];
        state.RankedAt = 0;
        state.NextRankingAt = 0;

        int tierGroup = GuildRaceCalendar.TierGroup(endedRow, competition);
        foreach (var place in state.LastRanking)
        {
            if (season.Of(place.GuildId) is not { } entry)
                continue;

            var tier = GuildRaceTiers.TierFor(tierGroup, place.Rank);
            entry.TierMarks[competition] = tier?.Int("TierImg_Index") ?? 0;
            var members = entry.Members.OrderByDescending(member => member.Points[competition]).ToList();
            foreach (var (position, member) in members.Index())
            {
                if (tier is not null)
                {
                    member.Rewards.Add(
                        new PendingRaceReward
                        {
                            Competition = competition,
                            Tier = tier.Int("Index"),
                            GuildRank = place.Rank,
                            MemberRank = position + 1,
                        }
                    );
                }
            }
        }

        foreach (var entry in season.Guilds)
        {
            entry.HeroPoints[competition] = 0;
            foreach (var member in entry.Members)
                member.Points[competition] = 0;
        }
    }

    public static void Write(CNetMsg message, RankedGuild place)
    {
        message.Add((int)place.GuildId).Add(place.Rank).Add(place.Name, Widths.Name);
        message.Add(place.Points).Add(place.Synergy).Add(place.Total).Add(place.Mark);
    }
}
