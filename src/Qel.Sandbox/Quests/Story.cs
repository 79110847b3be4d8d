using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Where in the main story a character begins, and the commands that move it elsewhere.</summary>
public sealed class Story : Feature
{
    public const uint FirstQuest = 1000001;

    /// <summary>The first quest of the story that lies beyond the glade: all before it are the glade's lessons.</summary>
    public const uint FirstQuestBeyondTheGlade = 1000008;
    public const uint FirstTownQuest = 1000009;

    /// <summary>
    /// The level of the hero that the first quest in town is written for: a hero who starts there, having skipped the
    /// glade, starts at that level, as one who played the glade would arrive.
    /// </summary>
    public static int FirstTownQuestLevel => Quests.Table.Get(FirstTownQuest).Int("Level_Min");

    protected internal override void SetUp()
    {
        Listen<CharacterCreated>(e => Begin(e.Character), order: 100);
        Listen<MapEntered>(ReplayIfDue);
        Listen<MapEntered>(LeaveTheGladeBehind);
        Command("tutorial", "Starts the story again in the glade", (player, _) => Replay(player));
        Command("quest INDEX", "Jumps to a quest, as if all before it were done", (player, args) =>
            Jump(player, (uint)args.Int(0))
        );
        Command("questdone", "Finishes the missions that are under way", (player, _) => FinishMissions(player));
    }

    private static void Begin(Character player)
    {
        switch (player.Sample)
        {
            case Sample.None:
                player.Saved<Whereabouts>().MapId = Zones.Tutorial;
                SkipTo(player, FirstQuest);
                break;
            case Sample.Newcomer or Sample.Hero:
                SkipTo(player, FirstTownQuest);
                break;
            case Sample.Veteran:
                Place(player);
                break;
        }
    }

    /// <summary>The main quests from the first, each followed by its next.</summary>
    public static List<TableRow> InOrder()
    {
        List<TableRow> story = [];
        for (var index = FirstQuest; index != 0; index = Quests.NextOf(story[^1]))
            story.Add(Quests.Table.Get(index));
        return story;
    }

    /// <summary>
    /// Puts a hero made at a level where a hero of that level stands in the story: at the last quest written for his
    /// level, and never before the town, or past the story's end once he has outgrown its last quest.
    /// </summary>
    public static void Place(Character player)
    {
        var beyondTheGlade = InOrder().SkipWhile(row => row.UInt("Index") != FirstTownQuest).ToList();
        if (player.Level > beyondTheGlade[^1].Int("Level_Min"))
        {
            Finish(player);
            return;
        }

        var due = beyondTheGlade.TakeWhile(row => row.Int("Level_Min") <= player.Level).LastOrDefault();
        SkipTo(player, due?.UInt("Index") ?? FirstTownQuest);
    }

    /// <summary>
    /// A hero at the story's end holds its last quest, done. One who came to the end before the story went on is given
    /// its next quest when he comes back into the world, and one who finished it before the end was kept holds it again.
    /// </summary>
    public static void GoOn(Character player)
    {
        var log = player.Saved<QuestLog>();
        if (log.Of(EQuestType.QT_MAIN) is { State: not EQuestState.QS_DONE } || !log.IsBehind(FirstQuest))
            return;

        var next = InOrder().FirstOrDefault(row => !log.IsBehind(row.UInt("Index")));
        if (next is null)
            KeepTheEnd(player);
        else
            Quests.Offer(player, next.UInt("Index"));
    }

    /// <summary>
    /// The story's last quest stays held once it is done, in place of a next one: that is how the client tells a
    /// finished story from one that is under way when the hero comes into the world. The hand-in does not list it
    /// again, as the client's tracker then shows its all-clear row in the quest's place.
    /// </summary>
    public static HeldQuest KeepTheEnd(Character player)
    {
        var end = Quests.Hold(player, InOrder()[^1].UInt("Index"));
        end.State = EQuestState.QS_DONE;
        return end;
    }

    /// <summary>
    /// Every quest that the world gives once done, the story's, the favours and the seasons', and none of them held but
    /// the story's end: a hero who has outgrown the story has had his time for all of them. Repeated quests come round
    /// again as usual.
    /// </summary>
    private static void Finish(Character player)
    {
        var log = player.Saved<QuestLog>();
        var once = Quests
            .Table.Where(row => row.Enum<EQuestCycleType>("Cycle_Type") == EQuestCycleType.QCT_NONE)
            .Select(row => row.UInt("Index"))
            .ToList();
        log.Held.RemoveAll(quest => once.Contains(quest.Index));
        log.Completed.RemoveAll(once.Contains);
        log.PassedOver.RemoveAll(once.Contains);
        log.Completed.AddRange(once);
        KeepTheEnd(player);
    }

    private static HeldQuest SkipTo(Character player, uint index)
    {
        var (log, quest) = (player.Saved<QuestLog>(), Quests.Hold(player, index));
        var chain = Quests
            .Table.Where(row => Quests.TypeOf(row) == quest.Type)
            .Select(row => row.UInt("Index"))
            .ToList();
        log.Completed.RemoveAll(chain.Contains);
        log.PassedOver.RemoveAll(chain.Contains);
        log.Completed.AddRange(chain.Where(earlier => earlier < index));
        return quest;
    }

    private static void Jump(Character player, uint index)
    {
        if (Quests.Table.Find(index) is not { } row)
            throw new CommandException($"No quest {index}. The story begins with {FirstQuest}.");

        if (player.Saved<QuestLog>().Of(Quests.TypeOf(row)) is { } dropped)
            player.Send(new CNetMsg(SC_QUEST_ABANDON_ACK).Add(1).Add(dropped.Index));
        Quests.SendNew(player, SkipTo(player, index));
    }

    private static void FinishMissions(Character player)
    {
        foreach (var quest in player.Saved<QuestLog>().Held.Where(quest => quest.State == EQuestState.QS_ING))
            QuestProgress.SetCount(player, quest, quest.Goal);
    }

    /// <summary>No road leads to the glade, so the first quest is given once the player is there.</summary>
    private void Replay(Character player)
    {
        if (player.MapId == Zones.Tutorial)
            Jump(player, FirstQuest);
        else
            player.Live<Rewind>().IsDue = true;
        Use<Travel>().Send(player, Zones.Tutorial);
    }

    private static void ReplayIfDue(MapEntered entry)
    {
        var rewind = entry.Character.Live<Rewind>();
        if (rewind.IsDue && entry.MapId == Zones.Tutorial)
            Jump(entry.Character, FirstQuest);
        rewind.IsDue = false;
    }

    /// <summary>
    /// No road leads back to the glade. A hero whom something other than the story takes out of it before its lessons
    /// are done, as a command does, goes on with the story beyond it, so that no lesson waits where he cannot go.
    /// </summary>
    private static void LeaveTheGladeBehind(MapEntered entry)
    {
        var player = entry.Character;
        if (entry.MapId == Zones.Tutorial || player.Saved<QuestLog>().Of(EQuestType.QT_MAIN) is not { } main)
            return;
        if (main.Index is < FirstQuest or >= FirstQuestBeyondTheGlade)
            return;

        player.Tell("The glade's lessons are left behind. The story goes on beyond it.");
        Jump(player, FirstQuestBeyondTheGlade);
    }

    private sealed class Rewind
    {
        public bool IsDue { get; set; }
    }
}
