using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// What the entry guilds earned in the war last fought here: each guild's furthest round and the dia of its place.
/// Guilds that went further place first, and of two that got as far the one that won its last match; each place
/// takes the dia of its band in the reward table.
/// </summary>
public sealed class MonarchWarRewards
{
    /// <summary>The guilds in the order of their places; empty until a war has been fought.</summary>
    public List<Row> Rows { get; } = [];

    public DateTimeOffset PaidOn { get; set; }

    public long Pot => Rows.Sum(row => row.Cash);

    /// <summary>Rewards the guilds of the decided matches of the war's rounds.</summary>
    public void Settle(IEnumerable<MonarchRound> rounds, DateTimeOffset day)
    {
        var furthest = new Dictionary<uint, (MonarchWarDraw.Entry Guild, int Round, bool Won, int Match)>();
        foreach (var round in rounds.OrderBy(round => round.Number))
        {
            foreach (var match in round.Matches.Where(match => match.IsDecided))
            {
                foreach (var side in match.Sides)
                {
                    if (side.Entry is { } guild)
                        furthest[guild.GuildId] = (guild, round.Number, guild.GuildId == match.WinnerId, match.Index);
                }
            }
        }

        var placed = furthest
            .Values.OrderByDescending(reached => reached.Round)
            .ThenByDescending(reached => reached.Won)
            .ThenBy(reached => reached.Match);
        Rows.Clear();
        foreach (var (place, reached) in placed.Index())
            Rows.Add(new Row(reached.Round, reached.Guild, CashOfPlace(place + 1)));
        PaidOn = day;
    }

    private static long CashOfPlace(int place) =>
        TableSet
            .Sample["MonarchReward"]
            .Where(band => band.Int("MonarchRank_Min") <= place && place <= band.Int("MonarchRank_Max"))
            .Select(band => (long)band.Int("Value"))
            .FirstOrDefault();

    /// <summary>One guild's reward: the round it reached and the dia of its place.</summary>
    public sealed record Row(int Round, MonarchWarDraw.Entry Guild, long Cash);
}
