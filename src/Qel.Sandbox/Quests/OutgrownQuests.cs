using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// Withdraws a favour that the hero outgrows before he takes it up, and offers what comes after it instead, so that
/// the townsfolk do not go on asking a seasoned hero to chase goblins for a kite.
/// </summary>
public sealed class OutgrownQuests : Feature
{
    protected internal override void SetUp() => Listen<LevelGained>(e => Withdraw(e.Character));

    /// <summary>Passes over the offers that the hero has outgrown, and gives what follows them in their place.</summary>
    public static (List<HeldQuest> Outgrown, List<HeldQuest> Offered) PassOver(Character player)
    {
        var log = player.Saved<QuestLog>();
        var outgrown = log.Held.FindAll(quest =>
            quest.State == EQuestState.QS_NEW && Quests.IsOutgrownBy(quest.Row, player)
        );
        List<HeldQuest> offered = [];
        foreach (var quest in outgrown)
        {
            log.Held.Remove(quest);
            log.PassedOver.Add(quest.Index);
            if (Quests.Offer(player, Quests.NextOf(quest.Row)) is { } next)
                offered.Add(next);
        }

        offered.AddRange(Quests.OpenChains(player));
        return (outgrown, offered);
    }

    /// <summary>The offers are listed rather than given, as the chains that a hand-in opens are.</summary>
    private void Withdraw(Character player)
    {
        var (outgrown, offered) = PassOver(player);
        if (outgrown.Count > 0)
            player.Send(
                new CNetMsg(SC_QUEST_ABANDON_ACK).AddList(outgrown, (message, quest) => message.Add(quest.Index))
            );
        foreach (var quest in outgrown)
            player.Tell($"You have outgrown {quest.Row.Text("Sub_Category_Name")}.");
        if (offered.Count > 0)
            Use<QuestLists>().SendSome(player, offered);
    }
}
