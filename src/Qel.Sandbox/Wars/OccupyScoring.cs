using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// The end of an occupy war: each battlefield goes to the team with the most points, every fighter is ranked on
/// each battlefield it fought on, earns a bonus for each of those that its world took, and is graded by the sum.
/// </summary>
public static class OccupyScoring
{
    /// <summary>Ranks beyond this earn no rank bonus.</summary>
    private const int RankedForBonus = 10;
    private const int PointsPerRankPoint = 10;
    private const int LowestGrade = 16;

    public static void Score(OccupyStandings standings, TableRow rules)
    {
        foreach (var field in standings.Fields)
            field.WonBy = Winner(field);

        foreach (var field in standings.Fields)
            RankOn(field.Map, standings.Fighters, rules.Int("Ranking_Default"));

        int winBonus = rules.Int("Occupy_WinScore");
        foreach (var fighter in standings.Fighters)
        {
            int taken = fighter.Deeds.Count(deeds => standings.FieldOf(deeds.Map)?.WonBy == fighter.World);
            fighter.OccupyScore = (long)taken * winBonus;
            fighter.GlobalScore = fighter.TotalScore + fighter.OccupyScore;
            fighter.Grade = GradeOf(fighter.GlobalScore);
        }

        var order = standings.Fighters.OrderByDescending(fighter => fighter.GlobalScore).ThenBy(fighter => fighter.Id);
        foreach (var (place, fighter) in order.Index())
            fighter.Rank = place + 1;
        standings.IsScored = true;
    }

    /// <summary>The world with the most points; on equal points the earlier team. Nobody takes a field without points.</summary>
    public static int Winner(OccupyField field)
    {
        int best = -1;
        for (int team = 0; team < field.Scores.Count; team++)
        {
            if (
                field.Worlds[team] != 0
                && field.Scores[team] > 0
                && (best < 0 || field.Scores[team] > field.Scores[best])
            )
                best = team;
        }
        return best < 0 ? 0 : field.Worlds[best];
    }

    /// <summary>The best grade whose band holds the score; below every band, the lowest grade.</summary>
    public static int GradeOf(long score)
    {
        var bands = TableSet.Sample["OccupyGrade_Reward"];
        var grade = bands
            .Where(band => score >= band.Int("Score_Min") && score <= band.Int("Score_Max"))
            .Select(band => band.Int("Reward_Grade"))
            .DefaultIfEmpty(score > 0 && bands.Any(band => score > band.Int("Score_Max")) ? 1 : LowestGrade)
            .Min();
        return grade;
    }

    private static void RankOn(uint map, List<OccupyFighter> fighters, int rankBonus)
    {
        var ranked = fighters
            .Select(fighter => (Fighter: fighter, Deeds: fighter.Deeds.Find(deeds => deeds.Map == map)))
            .Where(entry => entry.Deeds is not null)
            .OrderByDescending(entry => entry.Deeds!.Score)
            .ThenBy(entry => entry.Fighter.Id);
        foreach (var (place, (_, deeds)) in ranked.Index())
        {
            deeds!.Rank = place + 1;
            int bonus = deeds.Rank <= RankedForBonus ? (RankedForBonus + 1 - deeds.Rank) * rankBonus : 0;
            deeds.RankScore = deeds.Score / PointsPerRankPoint + bonus;
        }
    }
}
