/*
 * Answers a rank request with the asking player's own row, followed by the rows of the first 30
 * heroes. The scores are those that ColosseumMatch records when a fight ends, its simulated
 * rivals' included, and Ranked gives their order.
 */
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>The colosseum's ranks: the heroes by the best score that each has made in a pit's fight.</summary>
public sealed class ColosseumRanks : Feature
{
    private const int NameSize = 12;
    private const int Unranked = 0;
    private const int Places = 30;

    protected internal override void SetUp() => On(CS_COLOSSEUM_RANK_GET_REQ, Answer);

    private void Answer(Character player)
    {
        // Entries whose character is not found drop out before places are counted, so the ranks
        // have no gaps: if the second of three is gone, the third gets rank 2.
        var ranked = World
            .Saved<ColosseumScores>()
            .Ranked()
            .Select(entry => (Hero: Roster.Find(entry.CharacterId), entry.Score))
            .Where(entry => entry.Hero is not null)
            .Select((entry, place) => (Hero: entry.Hero!, entry.Score, Rank: place + 1))
            .ToList();
        // Looks through the whole list, not just the places shown, so a hero ranked 45th still
        // sees that rank. Without an entry, Find gives the default tuple: no hero and a score of
        // 0.
        var own = ranked.Find(entry => entry.Hero == player);
        var answer = new CNetMsg(SC_COLOSSEUM_RANK_GET_ACK);
        Write(answer, player, own.Score, own.Hero is null ? Unranked : own.Rank);
        answer.AddList(ranked.Take(Places), (msg, entry) => Write(msg, entry.Hero, entry.Score, entry.Rank));
        player.Send(answer);
    }

    /// <summary>
    /// Writes the own row and the listed rows alike, so a change in the order of fields reaches
    /// both. A hero without a guild gets 0, an empty name and 0.
    /// </summary>
    private void Write(CNetMsg msg, Character hero, int score, int rank)
    {
        var guild = World.Saved<GuildRoll>().Of(hero.Id);
        msg.Add(hero.Id)
            .Add(hero.Name, NameSize)
            .Add(hero.Level)
            .Add((int)hero.Abilities.Power)
            .Add(guild?.Id ?? 0)
            .Add(guild?.Name ?? "", NameSize)
            .Add(guild?.Mark ?? 0)
            .Add(score)
            .Add((int)hero.Class)
            .Add(rank);
    }
}
