using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// Ranks the heroes of the world and the player by level and by battle power. Like a live world, the order is
/// worked out once a day, at the daily reset, and a rank's change is measured against the day before.
/// </summary>
public sealed class Rankings : Feature
{
    private const int Places = 100;
    private const int RowsPerPart = 20;
    private const int NameSize = 12;
    private const int AllClasses = 0;
    private const int LastPart = 1;
    private const int MorePartsFollow = 0;

    private readonly Dictionary<RankingOrder, Standings> _standings = [];

    protected internal override void SetUp()
    {
        Answer(CS_PLAYER_CHARACTER_RANK_LIST_REQ, SC_PLAYER_CHARACTER_RANK_LIST_ACK, RankingOrder.Level, false);
        Answer(CS_PLAYER_POWER_RANK_LIST_REQ, SC_PLAYER_POWER_RANK_LIST_ACK, RankingOrder.Power, false);
        Answer(CS_WORLD_CHARACTER_RANK_LIST_REQ, SC_WORLD_CHARACTER_RANK_LIST_ACK, RankingOrder.Level, true);
        Answer(CS_WORLD_POWER_RANK_LIST_REQ, SC_WORLD_POWER_RANK_LIST_ACK, RankingOrder.Power, true);
    }

    private void Answer(int request, int answer, RankingOrder order, bool acrossWorlds) =>
        On(request, (player, message) => SendRanking(player, message, answer, order, acrossWorlds));

    private void SendRanking(Character player, CNetMsg request, int answerId, RankingOrder order, bool acrossWorlds)
    {
        request.GetUInt();
        int classFilter = request.GetInt();
        var standings = Today(order);
        var ranked = InClass(standings.Order, classFilter);
        var yesterday = InClass(standings.Before, classFilter);

        // A long list comes in parts; only the last one tells the window to draw it.
        var parts = ranked.Index().Chunk(RowsPerPart).ToList();
        if (parts.Count == 0)
            parts.Add([]);
        for (int part = 0; part < parts.Count; part++)
        {
            var answer = new CNetMsg(answerId)
                .Add(player.Id)
                .Add(standings.Until.ToUnixTimeSeconds())
                .Add(classFilter)
                .Add(part == parts.Count - 1 ? LastPart : MorePartsFollow);
            answer.AddList(parts[part], (msg, place) =>
                Write(msg, place.Index + 1, LastRank(yesterday, place.Item), place.Item, acrossWorlds)
            );
            player.Send(answer);
        }
    }

    private static int LastRank(List<Character> yesterday, Character character)
    {
        int index = yesterday.IndexOf(character);
        return index < 0 ? 0 : index + 1;
    }

    private void Write(CNetMsg msg, int rank, int lastRank, Character character, bool acrossWorlds)
    {
        msg.Add((uint)lastRank)
            .Add((uint)rank)
            .Add((int)character.Class)
            .Add(character.Id)
            .Add(character.Name, NameSize)
            .Add(World.Saved<GuildRoll>().GuildNameOf(character.Id), NameSize);
        if (acrossWorlds)
            msg.Add(HomeWorld);
    }

    /// <summary>The sandbox runs a single world, so every hero of a cross-world list comes from it.</summary>
    private static int HomeWorld => TableSet.Sample["WorldList"].First().Int("World");

    private static List<Character> InClass(IEnumerable<Character> order, int classFilter) =>
        [
            .. order
                .Where(character => classFilter == AllClasses || (int)character.Class == classFilter + 1)
                .Take(Places),
        ];

    private Standings Today(RankingOrder order)
    {
        var until = Time.NextReset;
        if (_standings.TryGetValue(order, out var kept) && kept.Until == until)
            return kept;

        var today = Rank(order);
        // On the first day the world is taken to have stood as it does now.
        var standings = new Standings(today, kept?.Order ?? today, until);
        _standings[order] = standings;
        return standings;
    }

    private List<Character> Rank(RankingOrder order)
    {
        var characters = Roster.Characters.Where(character => character.Level > 0);
        var best =
            order == RankingOrder.Level
                ? characters
                    .OrderByDescending(character => character.Level)
                    .ThenByDescending(character => character.Exp)
                : characters.OrderByDescending(character => character.Abilities.Power);
        return [.. best.ThenBy(character => character.Id)];
    }

    private sealed record Standings(
        IReadOnlyList<Character> Order,
        IReadOnlyList<Character> Before,
        DateTimeOffset Until
    );
}
