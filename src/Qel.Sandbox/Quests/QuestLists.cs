using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// Lists quests to the client. One that comes back into its zone after a lost line or a change of server asks for all its
/// quests again as it reads the entry's answer, and takes the next list for the whole of them. So a list of a few, such
/// as the chains that a hand-in opens or one that the lost line swallowed, waits while that request may be on its way:
/// the whole list that answers it names them already, and a client that finishes its entry without asking gets them then.
/// </summary>
public sealed class QuestLists : Feature
{
    private readonly Dictionary<Character, List<CNetMsg>> _heldBack = [];

    protected internal override void SetUp()
    {
        On(CS_QUEST_ING_LIST_REQ, SendWhole);
        Listen<CompletingEntry>(e => Release(e.Character));
        Listen<LoggedOut>(e => _heldBack.Remove(e.Character));
    }

    public static CNetMsg ListOf(List<HeldQuest> quests) =>
        Quests.Prefixed(SC_QUEST_ING_LIST_ACK).AddList(quests, (message, quest) => quest.AddTo(message));

    /// <summary>From this zone entry's answer on, until the client asks for its quests or has entered.</summary>
    public void HoldBackFor(Character player) => _heldBack.TryAdd(player, []);

    /// <summary>Lists some of the player's quests, which come in beside those that the client holds.</summary>
    public void SendSome(Character player, List<HeldQuest> quests) => Send(player, ListOf(quests));

    /// <summary>Sends a message of the player's own, unless it is a list that must wait.</summary>
    public void Send(Character player, CNetMsg message)
    {
        if (message.MsgID == SC_QUEST_ING_LIST_ACK && _heldBack.TryGetValue(player, out var waiting))
            waiting.Add(message);
        else
            player.Send(message);
    }

    private void SendWhole(Character player)
    {
        _heldBack.Remove(player);
        player.Send(ListOf(player.Saved<QuestLog>().Held));
    }

    private void Release(Character player)
    {
        if (_heldBack.Remove(player, out var waiting))
            waiting.ForEach(player.Send);
    }
}
