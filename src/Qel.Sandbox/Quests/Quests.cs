using Qel.Content;
using static Qel.GameDefine.EQuestState;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Gives quests, moves them from state to state, and follows one with the next.</summary>
public sealed class Quests : Feature
{
    public static Table Table => TableSet.Sample["QuestData_New"];

    protected internal override void SetUp()
    {
        OnEntry(EntryStage.Quests, SendAll);
        OnPrefixed(CS_QUEST_ING_REQ, SC_QUEST_ING_ACK, Accept);
        OnPrefixed(CS_QUEST_TALK_REQ, SC_QUEST_TALK_ACK, Talk);
        OnPrefixed(CS_QUEST_REWARD_REQ, SC_QUEST_REWARD_ACK, HandIn);
        On(CS_QUEST_DISCARD_REQ, Discard).RefusesWith(SC_QUEST_DISCARD_ACK);
        Listen<DayChanged>(_ => Roster.Playing.ToList().ForEach(RenewAndTell));
    }

    public static EQuestType TypeOf(TableRow row) => row.Enum<EQuestType>("QuestType");

    /// <summary>Most quest messages begin with a value that the client ignores.</summary>
    public static CNetMsg Prefixed(int id) => new CNetMsg(id).Add(0);

    /// <summary>Holds a quest in place of the one of its type. The client is not told.</summary>
    public static HeldQuest Hold(Character player, uint index)
    {
        var (log, quest) = (player.Saved<QuestLog>(), new HeldQuest { Index = index });
        log.Held.RemoveAll(held => held.Type == quest.Type);
        log.Held.Add(quest);
        return quest;
    }

    /// <summary>
    /// Starts each chain whose first quest has all that it asks for behind it, those that the latest chapters of the
    /// story opened first. A chain passed over may leave another one due, so the table is read again until nothing more
    /// is passed over.
    /// </summary>
    public static List<HeldQuest> OpenChains(Character player)
    {
        var log = player.Saved<QuestLog>();
        List<HeldQuest> opened = [];
        int passed;
        do
        {
            passed = log.PassedOver.Count;
            var due = Table.Where(row => IsDue(log, row)).OrderByDescending(StandingOffers.OpenedAt).ToList();
            foreach (var row in due)
                if (StandingOffers.MakeRoom(player, row) && Offer(player, row.UInt("Index")) is { } quest)
                    opened.Add(quest);
        } while (log.PassedOver.Count > passed);
        return opened;
    }

    /// <summary>
    /// Holds the first quest of a chain, from the one given, that the hero has not outgrown. Those that he has are
    /// passed over, so that what waits for them can follow. Gives nothing when he has outgrown the rest of the chain.
    /// </summary>
    public static HeldQuest? Offer(Character player, uint index)
    {
        var log = player.Saved<QuestLog>();
        while (index != 0 && Table.Get(index) is var row && IsOutgrownBy(row, player))
        {
            if (!log.PassedOver.Contains(index))
                log.PassedOver.Add(index);
            index = NextOf(row);
        }
        return index == 0 ? null : Hold(player, index);
    }

    /// <summary>A quest is offered up to its highest level, which the story's own quests leave where no hero passes it.</summary>
    public static bool IsOutgrownBy(TableRow row, Character player) => player.Level > row.Int("Level_Max");

    public static uint NextOf(TableRow row) => row.List<uint>("ListNext_Id").FirstOrDefault();

    private static bool IsDue(QuestLog log, TableRow row)
    {
        var before = row.List<uint>("ListPre_Id").ToList();
        return before.Count > 0 && before.All(log.IsBehind) && !log.IsBehind(row.UInt("Index"));
    }

    public static void SendNew(Character player, HeldQuest quest) =>
        player.Send(quest.AddTo(Prefixed(SC_QUEST_NEW_ACK)));

    private static CNetMsg Granted(int answer) => Prefixed(answer).Add((int)ERR_SUCCESS);

    private static HeldQuest Requested(Character player, uint index, EQuestState state)
    {
        var quest = player.Saved<QuestLog>().Find(index);
        Require(quest is not null, ERR_NO_QUEST);
        Require(quest.State == state, ERR_NOT_QUEST_STATE);
        return quest;
    }

    /// <summary>For answers whose result comes second, which the usual refusal cannot write.</summary>
    private void OnPrefixed(int id, int answer, Action<Character, CNetMsg> handle) => On(id, (player, request) =>
        {
            try
            {
                handle(player, request);
            }
            catch (Refusal refusal)
            {
                player.Send(Prefixed(answer).Add((int)refusal.Code));
            }
        });

    private void SendAll(Character player)
    {
        OutgrownQuests.PassOver(player);
        Story.GoOn(player);
        RenewDailies(player);
        var log = player.Saved<QuestLog>();
        foreach (var done in log.Completed.GroupBy(index => TypeOf(Table.Get(index))))
        {
            var list = new CNetMsg(SC_QUEST_COMPL_LIST_ACK).Add((int)done.Key);
            player.Send(list.AddList(done.ToList(), (message, index) => message.Add(index)));
        }
        player.Send(QuestLists.ListOf(log.Held));
    }

    private void Accept(Character player, CNetMsg request)
    {
        var quest = Requested(player, request.GetUInt(), QS_NEW);
        quest.State = QS_ING;
        player.Send(Granted(SC_QUEST_ING_ACK).Add(quest.Index));
        Raise(new QuestAccepted(player, quest));
    }

    private void Talk(Character player, CNetMsg request)
    {
        var (index, npc) = (request.GetUInt(), request.GetUInt());
        var quest = Requested(player, index, QS_ING);
        Require(
            quest.Mission == EQuestMissionType.QMT_TALK && npc == quest.Row.UInt("Mission_Batch_Id"),
            ERR_NOT_ING_QUEST
        );
        (quest.State, quest.Count) = (QS_COMPLETE, 1);
        player.Send(Granted(SC_QUEST_TALK_ACK).Add(index).Add(npc));
    }

    private void HandIn(Character player, CNetMsg request)
    {
        var (log, quest) = (player.Saved<QuestLog>(), Requested(player, request.GetUInt(), QS_COMPLETE));
        quest.State = QS_DONE;
        log.Held.Remove(quest);
        log.Completed.Add(quest.Index);

        // The answer removes whatever quest of the type the client holds, so the next one must come after it.
        player.Send(quest.AddTo(Granted(SC_QUEST_REWARD_ACK).Add(quest.Index)));
        Use<QuestRewards>().Pay(player, quest.Row);
        if (Offer(player, NextOf(quest.Row)) is { } next)
            SendNew(player, next);
        else if (quest.Type == EQuestType.QT_MAIN)
            Story.KeepTheEnd(player);

        // Listed rather than given, so that they never draw the player away from the story.
        if (OpenChains(player) is { Count: > 0 } opened)
            Use<QuestLists>().SendSome(player, opened);
        Raise(new QuestCompleted(player, quest.Index, quest.Type));
    }

    private void Discard(Character player, CNetMsg request)
    {
        var quest = Requested(player, request.GetUInt(), QS_ING);
        Require(quest.Row.Bool("DisCard"), ERR_NOT_QUEST_STATE);
        (quest.State, quest.Count) = (QS_NEW, 0);
        player.Send(Success(SC_QUEST_DISCARD_ACK).Add(quest.Index));
    }

    private void RenewAndTell(Character player)
    {
        foreach (var quest in RenewDailies(player))
            player.Send(quest.AddTo(Success(SC_QUEST_REP_INIT_ACK)));
    }

    private List<HeldQuest> RenewDailies(Character player)
    {
        var log = player.Saved<QuestLog>();
        if (log.Day != Time.Day)
            log.Completed.RemoveAll(index =>
                Table.Get(index).Enum<EQuestCycleType>("Cycle_Type") == EQuestCycleType.QCT_DAY
            );
        log.Day = Time.Day;
        return OpenChains(player);
    }
}
