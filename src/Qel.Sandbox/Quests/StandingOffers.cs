using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// An offer that the hero lets stand holds its type's row until he outgrows it, so a favour that a later chapter of the
/// story brings due would wait behind it, at the story's end for as long as the old offer's levels last. Once the hero
/// has reached the new favour's levels, the standing offer makes way for it. It is withdrawn, not passed over, and comes
/// round again when the row is free, unless he has outgrown it by then.
/// </summary>
public static class StandingOffers
{
    private static readonly Lazy<Dictionary<uint, int>> s_chapters = new(() =>
        Story.InOrder().Select((row, place) => (row.UInt("Index"), place)).ToDictionary()
    );

    /// <summary>How far into the story the quests that a quest waits for lie; -1 when it waits for none of them.</summary>
    public static int OpenedAt(TableRow quest) =>
        quest
            .List<uint>("ListPre_Id")
            .Select(index => s_chapters.Value.GetValueOrDefault(index, -1))
            .DefaultIfEmpty(-1)
            .Max();

    /// <summary>Whether a quest that has come due finds its type's row free, once an offer that must make way has gone.</summary>
    public static bool MakeRoom(Character player, TableRow due)
    {
        var log = player.Saved<QuestLog>();
        if (log.Of(Quests.TypeOf(due)) is not { } standing)
            return true;
        if (standing.State != EQuestState.QS_NEW || !Suits(player, due) || OpenedAt(standing.Row) >= OpenedAt(due))
            return false;

        log.Held.Remove(standing);
        player.Send(new CNetMsg(SC_QUEST_ABANDON_ACK).Add(1).Add(standing.Index));
        // A chat line holds fifty letters, so the two names go on a line each.
        player.Tell($"You did not take up {standing.Row.Text("Sub_Category_Name")}.");
        player.Tell($"{due.Text("Sub_Category_Name")} is offered in its place.");
        return true;
    }

    private static bool Suits(Character player, TableRow quest) =>
        player.Level >= quest.Int("Level_Min") && !Quests.IsOutgrownBy(quest, player);
}
