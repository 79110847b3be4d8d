using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// What the entry guilds earned in the war last fought here: each guild's furthest round and the dia of its place.
/// The winners of the round place first, in the order of their matches, then those they beat; each place takes the
/// dia of its band in the reward table.
/// </summary>
public sealed class MonarchWarRewards
{
    private readonly List<Row> _rows = [];

    /// <summary>The guilds in the order of their places; empty until a war has been fought.</summary>
    public IReadOnlyList<Row> Rows => _rows;

    public DateTimeOffset PaidOn { get; private set; }

    public long Pot => _rows.Sum(row => row.Cash);

    /// <summary>Rewards the guilds of the decided matches of the round that the war ends with.</summary>
    public void Settle(IEnumerable<MonarchMatch> matches, int round, DateTimeOffset day)
    {
        var decided = matches.Where(match => match.IsDecided).ToList();
        var winners = decided.Select(match => SideOf(match, match.WinnerId)).OfType<MonarchWarDraw.Entry>();
        var losers = decided.Select(match => SideOf(match, match.LoserId)).OfType<MonarchWarDraw.Entry>();
        var placed = winners.Select(guild => (guild, round + 1)).Concat(losers.Select(guild => (guild, round)));

        _rows.Clear();
        foreach (var (place, (guild, reached)) in placed.Index())
            _rows.Add(new Row(reached, guild, CashOfPlace(place + 1)));
        PaidOn = day;
    }

    private static MonarchWarDraw.Entry? SideOf(MonarchMatch match, uint guildId) =>
        guildId == 0 ? null : match.SideOf(guildId)?.Entry;

    private static long CashOfPlace(int place) =>
        TableSet
            .Sample["MonarchReward"]
            .Where(band => band.Int("MonarchRank_Min") <= place && place <= band.Int("MonarchRank_Max"))
            .Select(band => (long)band.Int("Value"))
            .FirstOrDefault();

    /// <summary>One guild's reward: the round it reached and the dia of its place.</summary>
    public sealed record Row(int Round, MonarchWarDraw.Entry Guild, long Cash);
}
