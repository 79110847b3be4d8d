using System.Buffers.Binary;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The messages of a character's own progress that a lost line swallowed. No request of the client asks for them again,
/// so they go again once it is back in its zone: else a quest finished, a level reached or a piece put on meanwhile
/// would never show.
/// </summary>
internal sealed class LostProgress
{
    /// <summary>More than a cut line loses in practice; a client that stays away longer comes back to a fresh entry.</summary>
    private const int MostKept = 64;

    private static readonly HashSet<int> ProgressIds =
    [
        SC_QUEST_ING_LIST_ACK,
        SC_QUEST_NEW_ACK,
        SC_QUEST_ING_ACK,
        SC_QUEST_TALK_ACK,
        SC_QUEST_CHANGE_ACK,
        SC_QUEST_CHANGE_CNT_ACK,
        SC_QUEST_REWARD_ACK,
        SC_QUEST_DISCARD_ACK,
        SC_QUEST_ABANDON_ACK,
        SC_QUEST_COMPL_LIST_ACK,
        SC_PLAYER_LEVELUP_INFO_ACK,
        SC_SKILL_NEW_ACK,
        SC_ITEM_EQUIP_ACK,
        SC_ITEM_UNEQUIP_ACK,
        SC_ITEM_UNEQUIP_PARTSET_ACK,
    ];

    /// <summary>Those that everyone in sight hears of too, and that begin with the player they name.</summary>
    private static readonly HashSet<int> NamingIds =
    [
        SC_PLAYER_LEVELUP_INFO_ACK,
        SC_ITEM_EQUIP_ACK,
        SC_ITEM_UNEQUIP_ACK,
        SC_ITEM_UNEQUIP_PARTSET_ACK,
    ];

    private readonly List<CNetMsg> _kept = [];

    public void Keep(CNetMsg message, Character? player)
    {
        if (player is not null && IsProgressOf(message, player) && _kept.Count < MostKept)
            _kept.Add(message);
    }

    /// <summary>Hands the kept messages over, in the order they were sent, and forgets them.</summary>
    public List<CNetMsg> TakeAll()
    {
        var kept = _kept.ToList();
        _kept.Clear();
        return kept;
    }

    public void Clear() => _kept.Clear();

    private static bool IsProgressOf(CNetMsg message, Character player)
    {
        if (!ProgressIds.Contains(message.MsgID))
            return false;

        // Everyone who sees a player is told of its level-up and its gear; only the player's own is its progress. A
        // refusal names nobody, and changed nothing.
        return !NamingIds.Contains(message.MsgID) || FirstUInt(message) == player.Id;
    }

    private static uint FirstUInt(CNetMsg message)
    {
        var frame = message.GetBuffer(out _);
        return BinaryPrimitives.ReadUInt32LittleEndian(frame.AsSpan(PGNG.PACKET_HEADER_LENGTH));
    }
}
