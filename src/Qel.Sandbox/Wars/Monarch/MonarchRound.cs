namespace Qel.Sandbox;

/// <summary>One round of the monarch war: its number and its matches, in the order of the draw.</summary>
public sealed class MonarchRound(int number, IReadOnlyList<MonarchMatch> matches)
{
    public int Number { get; } = number;

    public IReadOnlyList<MonarchMatch> Matches { get; } = matches;

    public bool IsDecided => Matches.All(match => match.IsDecided);

    /// <summary>The guilds that won their matches, in the order of the matches; they make the next round's draw.</summary>
    public IReadOnlyList<MonarchWarDraw.Entry> Winners() =>
        [.. Matches.Select(match => match.SideOf(match.WinnerId)?.Entry).OfType<MonarchWarDraw.Entry>()];

    /// <summary>Pairs the guilds in their order, red first; a guild left over meets an empty side.</summary>
    public static MonarchRound Draw(int number, IEnumerable<MonarchWarDraw.Entry> guilds) =>
        new(
            number,
            [
                .. guilds
                    .Chunk(2)
                    .Select(
                        (pair, index) =>
                            new MonarchMatch(
                                index,
                                new MonarchSide(RedTeam, pair[0]),
                                new MonarchSide(BlueTeam, pair.Length > 1 ? pair[1] : null)
                            )
                    ),
            ]
        );

    private const int RedTeam = (int)GameDefine.EMonarchWarTeam.MONARCH_TEAM_RED;
    private const int BlueTeam = (int)GameDefine.EMonarchWarTeam.MONARCH_TEAM_BLUE;
}
