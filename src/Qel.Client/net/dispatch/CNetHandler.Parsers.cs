using static Qel.Protocol;

namespace Qel;

// The rules of each message group. A parser returns whether it knew the id.
public sealed partial class CNetHandler
{
    private void ParseByGroup(CNetMsg rmg)
    {
        int id = rmg.MsgID;
        bool known = GroupOf(id) switch
        {
            TAG_PROTOCOL_ZONE => Parsing_Zone(rmg),

            // These two groups drop what they do not know without a word.
            TAG_PROTOCOL_POST or TAG_PROTOCOL_BOARD => RunHandler(rmg) || Drop(rmg),
            _ => RunHandler(rmg),
        };

        if (known)
            return;

        Log.Error($"parsing default {GroupOf(id)} - {id}");
        Drop(rmg);
    }

    private bool Parsing_Zone(CNetMsg rmg) =>
        !CGameManager.s_blInGameStart && NeedsRunningWorld(rmg.MsgID) ? Drop(rmg) : RunHandler(rmg);

    private bool RunHandler(CNetMsg rmg)
    {
        if (!HandlerTable.ById.TryGetValue(rmg.MsgID, out var handle))
            return false;

        handle(this, rmg);
        return true;
    }

    private static bool Drop(CNetMsg rmg)
    {
        rmg.SkipRest();
        return true;
    }

    /// <summary>The lists and updates of the zone's objects, which mean nothing before the map has started.</summary>
    private static bool NeedsRunningWorld(int id) =>
        id
            is SC_ZONE_PLAYER_LIST_ACK
                or (>= SC_ZONE_MONSTER_LIST_ACK and <= SC_ZONE_OBJECT_INFO_NOTI)
                or SC_ZONE_ACTOR_MOVE_ACK
                or (>= SC_ZONE_ACTOR_ATTACK_ACK and <= SC_ZONE_ACTOR_REACT_ACK)
                or SC_ZONE_PLAYER_SET_TARGET_OBJ_ACK
                or (>= SC_ZONE_MAPITEM_UPDATE_ACK and <= SC_ZONE_ACTOR_EFFECT__NOTI)
                or SC_ZONE_PLAYER_ACTION_ACK
                or SC_ZONE_PLAYER_ACTION_NOTI
                or SC_ZONE_PLAYER_SELECT_ACK
                or (>= SC_ZONE_INTERACTION_NOTI and <= SC_ZONE_INTERACTION_UPDATE)
                or SC_ZONE_POSITION_NOTI;

    [Handles(SC_SVR_ALIVE_ACK, SC_GUILD_SIEGEWARFARE_SIMPLE_LIST_ACK)]
    private static void IgnoreMessage(CNetMsg rmg) => rmg.SkipRest();
}
